/*
 * Drives the GA_QN facade on bare launches and checks two effects: what it writes to Preferences
 * and which events it builds. StartFacade puts the component in a scene and returns the static
 * GA_QN.rk, while Watch listens to the static Dropped event and turns each event into one line of
 * text. Writes are detected by comparing Preferences.Revision before and after the calls.
 */
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay;

public class AnalyticsTests
{
    [Fact]
    public void A_returning_player_is_marked_and_the_day_of_each_later_start_is_kept()
    {
        var firstRun = Launch.Bare(static stage =>
        {
            StartFacade(stage);
            Assert.Equal(1, Preferences.GetInt(GA_QN.OldUserKey));
            Assert.False(Preferences.Has(GA_QN.LastActiveDayKey));
        });

        // The second launch falls one day after the first, and only then is a last active day
        // stored.
        var nextDay = firstRun.DaysLater(1).LaunchBare(static stage =>
        {
            StartFacade(stage);
            Assert.Equal(stage.Date.DayOfYear, Preferences.GetInt(GA_QN.LastActiveDayKey));
        });

        nextDay.LaunchBare(static stage =>
        {
            // Read before the facade starts, so a write made while starting would show. No day has
            // passed since the previous launch, so there is nothing new to store.
            var revision = Preferences.Revision;
            StartFacade(stage);
            Assert.Equal(revision, Preferences.Revision);
        });
    }

    [Fact]
    public void Level_events_name_the_difficulty_and_the_cycle_and_go_nowhere() => Launch.Bare(static stage =>
    {
        // Watching begins before the facade starts, so the exact list below also shows that
        // starting drops no event.
        var built = Watch();
        var facade = StartFacade(stage);

        facade.LevelWin(7, 1);
        facade.ForgeUpgrade(4, 2, 3);
        // The leading space belongs to the argument, hence "Type= fromEnmy"; the building's name
        // does not appear in the event.
        facade.BuildingDestroyed(2, 0, "Wood wall", " fromEnmy");
        facade.NewProtectionBuild(5, 1, "Stone wall", 6);

        Assert.Equal(
        [
            "LevelWin Difficulty=LevelNormal Level=7",
            "ForgeUpgrade Level=4 Difficulty=LevelHard NewForgeLevel=3",
            "BuildingDestroyed Level=2 Difficulty=LevelEasy Type= fromEnmy",
            "NewProtectionBuild Level=5 Difficulty=LevelNormal Count=6",
        ], built);
    });

    [Fact]
    public void No_event_fails_or_changes_anything_the_game_keeps() => Launch.Bare(static stage =>
    {
        var built = Watch();
        var facade = StartFacade(stage);
        var revision = Preferences.Revision;

        facade.LevelLose(3, 0);
        facade.NightStarted(3, 2);
        facade.NewBuild(3, 0, "Crossbow Tower");
        facade.BoosterBuy(3, 1, "shield");
        facade.BoosterUsage(3, 1, "shield");
        facade.MonsterKill(3, 2, "Mudfoot");
        facade.NewGameStart();
        facade.OPEN_UI("Store");
        facade.NewDiamonds("loot", 5);
        facade.NewEmeralds("loot", 5);
        facade.EcEvent(1, GA_QN.CurrencyName(1), 50, "reward", "StartGame");
        stage.Seconds(3);

        Assert.Equal(revision, Preferences.Revision);
        Assert.Equal(6, built.Count);
        // NewGameStart is the last line, so the four calls after it and the three seconds added
        // none.
        Assert.Equal("NewGameStart Difficulty=Easy", built[^1]);
        Assert.Equal((GA_QN.Diamonds, GA_QN.Emeralds), (GA_QN.CurrencyName(0), GA_QN.CurrencyName(1)));
    });

    private static GA_QN StartFacade(Stage stage)
    {
        new SceneObject("Analytics").Add<GA_QN>();
        // A frame has to pass before rk is read, because the return takes it as already set.
        stage.Frames();
        return GA_QN.rk!;
    }

    private static List<string> Watch()
    {
        List<string> built = [];
        GA_QN.Dropped += (name, parameters) =>
            built.Add(string.Join(' ', [name, .. parameters.Select(static pair => $"{pair.Key}={pair.Value}")]));
        return built;
    }
}
