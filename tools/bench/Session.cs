using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench;

/// <summary>A saved game played on a stage: continued to its day, taken into its night, and its fight kept up.</summary>
public sealed class Session(Game game)
{
    /// <summary>Game seconds of night the clock is kept above, so that the night never ends while it is measured.</summary>
    private const float NightKeptSeconds = 60;

    private const float LoadSeconds = 120;
    /// <summary>Rounds of pop-ups dismissed at most before the game must be running, and the seconds each is given to close.</summary>
    public const int PopUpRounds = 12;
    public const float PopUpSeconds = 0.5f;

    /// <summary>The buttons that close the pop-ups of a new day or night, going on without spending anything.</summary>
    public static readonly string[] PopUpClosers = ["To arms", "Collect", "Great", "Later", "Onwards"];

    public Game Game { get; } = game;

    public static bool IsLoaded => !TController.isLoding && RK_Scene_Controller.W is { } map && map.IsEndLoded();

    public static int PlacedCount
    {
        get
        {
            var placed = RK_Object_Controller.W?.ALL_RK_objects;
            var count = 0;
            for (var i = 0; i < (placed?.Count ?? 0); i++)
                count += placed![i].Done ? 0 : 1;
            return count;
        }
    }

    public static int MonsterCount => RK_Ai_Controller.W?.On_Ai_Objects.Count ?? 0;

    /// <summary>Continues the saved game from the menu, as the player does, and waits for its map to stand.</summary>
    public void ContinueToDay()
    {
        Game.Until(() => Game.IsShown("Continue"), withinSeconds: 5);
        Game.Click("Continue");
        Game.Until(static () => TController.OnDay == DayTuyp.Day && IsLoaded, withinSeconds: LoadSeconds);
        Game.Seconds(1);
        DismissPopUps();
    }

    /// <summary>Wins the night as its clock running out does, and waits for the next day to stand.</summary>
    public void GoToDay()
    {
        TController.ChangeMetod();
        Game.Until(static () => TController.OnDay == DayTuyp.Day && IsLoaded, withinSeconds: LoadSeconds);
        Game.Seconds(1);
        DismissPopUps();
    }

    /// <summary>Ends the day and takes the night's first pop-up away, so the fight begins.</summary>
    public void GoToNight()
    {
        TController.ChangeMetod(TData.Levl + 1, false);
        Game.Until(static () => TController.OnDay == DayTuyp.Night && IsLoaded, withinSeconds: LoadSeconds);
        Game.Until(() => Game.IsShown("To arms"), withinSeconds: 5);
        DismissPopUps();
    }

    /// <summary>
    /// Presses the button that closes each pop-up a new day or night brings, until none pauses the game; fails, naming
    /// what still pauses it, when something else stays.
    /// </summary>
    public void DismissPopUps()
    {
        for (var round = 0; round < PopUpRounds && !RK_Comands.Active_Stopers.IsEnpty(); round++)
        {
            // The meta game's windows, such as the intermission card, may come over the day's own pop-ups.
            Game.DismissTheInterruptions();
            if (Array.Find(PopUpClosers, name => Game.IsShown(name)) is { } closer)
                Game.Click(closer);
            Game.Seconds(PopUpSeconds);
        }

        var stoppers = RK_Comands.Active_Stopers;
        if (!stoppers.IsEnpty())
            throw new InvalidOperationException($"The game is still paused by \"{stoppers[0].Object.Name}\".");
    }

    /// <summary>
    /// Spawns monsters through the spawner until there are that many, and keeps the night and the home going. Call it
    /// between measured frames: it is the benchmark's own doing, not play.
    /// </summary>
    public static void KeepFightUp(int monsters)
    {
        if (RK_Ai_Controller.W is not { } spawner || spawner.Tabel is not { monsters.Count: > 0 } night)
            return;

        var kinds = night.monsters.FindAll(static id => genTable.data.allmonsters[genTable.indexOfEnimy(id)].prefab is not null);
        while (kinds.Count > 0 && spawner.On_Ai_Objects.Count < monsters)
            spawner.Creating_F(kinds[spawner.On_Ai_Objects.Count % kinds.Count]);
        TController.clock = Math.Max(TController.clock, NightKeptSeconds);
        if (RK_Scene_Controller.W?.Home_Object?.Get<RK_HealthSystem>() is { } home)
            home.HP = home.MaxHP;
    }
}
