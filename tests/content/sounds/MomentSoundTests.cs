using Duskhold.Content.Effects;
using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Duskhold.Tests.Gameplay.Defence;
using static Duskhold.Tests.Content.NightRoadTests;

namespace Duskhold.Tests.Content.Sounds;

/// <summary>The moments of play that the player hears: each once, when it happens, and never when it does not.</summary>
public class MomentSoundTests
{
    /// <summary>Long enough for a window's entrance or exit, and for a closing to be heard.</summary>
    private const float WindowSeconds = 0.5f;

    [Fact]
    public void The_tour_the_nightfall_a_night_won_and_the_morning_each_sound_once() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        var ear = Earshot.On(game);
        game.StartNewGame(takeTheTour: true);
        game.Until(() => ui_tutorial_helper.tutorial_active, what: "the guide");
        game.FollowTheGuide();
        Assert.Equal((1, 1), (ear.Heard(SoundIds.DayStart), ear.Heard(SoundIds.Tutorial)));

        // The night button leaves six seconds of day; the last whole ones tick away.
        game.StartTheNight();
        game.Frames(2);
        Assert.Equal((1, 1, 4), (ear.Heard(SoundIds.DayStart), ear.Heard(SoundIds.NightStart), ear.Heard(SoundIds.Tick)));

        game.HoldTheNight();
        game.Seconds(WindowSeconds);
        Assert.Equal((1, 0, 0), (ear.Heard(SoundIds.Win), ear.Heard(SoundIds.Lose), ear.Heard(SoundIds.DayStart) - 1));

        game.GoOnToTheDay();
        Assert.Equal(2, ear.Heard(SoundIds.DayStart));
        var morning = Earshot.On(game);
        Assert.Equal(["After night", "New items"], game.TakeTheMorningPopUps());
        game.Seconds(WindowSeconds);

        // The reward's window comes in with the morning's sound; closing it gives way to the news, which closes last.
        Assert.Equal((1, 1, 0, 1), (morning.Heard(SoundIds.Reward), morning.Heard(SoundIds.NewItems), morning.Heard(SoundIds.Open), morning.Heard(SoundIds.Close)));
        Assert.Equal((0, 0, 0), (morning.Heard(SoundIds.NightStart), morning.Heard(SoundIds.Win), morning.Heard(SoundIds.DayStart)));
    });

    [Fact]
    public void The_calendar_that_opens_with_the_morning_is_heard_after_the_mornings_sound_not_over_it()
    {
        var saved = Launch.Fresh(static game =>
        {
            game.StartFirstDay();
            game.Seconds(3);
        });

        // The next day of the calendar: a continued game offers it as soon as the day's clock runs.
        saved.DaysLater(1).Launch(static game =>
        {
            game.Until(() => game.IsShown("Main menu"), what: "the main menu");
            game.Click("Continue");
            var ear = Earshot.On(game);
            game.Until(() => game.IsShown("Calendar"), what: "the calendar");
            Assert.Equal((1, 0), (ear.Heard(SoundIds.DayStart), ear.Heard(SoundIds.Open)));

            game.Seconds(0.5f);
            Assert.Equal(0, ear.Heard(SoundIds.Open));
            game.Seconds(WindowSeconds);
            Assert.Equal((1, 1), (ear.Heard(SoundIds.DayStart), ear.Heard(SoundIds.Open)));
        });
    }

    [Fact]
    public void A_home_left_undefended_falls_to_the_sound_of_the_loss_once_and_the_replayed_day_begins_with_the_morning() => OnTheSeventhDayWithEmeralds(static game =>
    {
        game.StartTheNight();
        var ear = Earshot.On(game);
        game.HoldTheNight();
        game.Until(() => game.IsShown("Game over"), withinSeconds: 5);
        game.Seconds(2);
        Assert.Equal((1, 0), (ear.Heard(SoundIds.Lose), ear.Heard(SoundIds.Win)));

        game.Click("Game over/Replay the day");
        game.Until(() => TController.OnDay == DayTuyp.Day && !TController.isLoding, withinSeconds: 20);
        game.Seconds(WindowSeconds);
        Assert.Equal((1, 1, 0), (ear.Heard(SoundIds.Lose), ear.Heard(SoundIds.DayStart), ear.Heard(SoundIds.Reward)));
    });

    [Fact]
    public void Each_booster_sounds_when_it_is_spent_and_not_when_its_use_comes_to_nothing() => OnTheSeventhDayWithEmeralds(static game =>
    {
        game.BuyBooster("Potion");
        game.BuyBooster("LaserWall");
        game.BuyBooster("NightSkip");
        var ear = Earshot.On(game);

        game.UseBooster(Buster_Tuyp.potion);
        Assert.Equal(1, ear.Heard(SoundIds.Potion));

        // A pillar refused on the home's cells spends nothing; the wall sounds as it goes up.
        game.UseBooster(Buster_Tuyp.laserWall);
        game.Seconds(0.6f);
        game.Click(new Vector3(55.5f, 0, 66.5f));
        game.Until(() => !game.IsShown("Booster pause"), withinSeconds: 1, what: "the booster card to go");
        Assert.Equal(0, ear.Heard(SoundIds.LaserWall));
        game.UseBooster(Buster_Tuyp.laserWall);
        game.Seconds(0.6f);
        game.Press(new Vector3(56.5f, 0, 58.5f));
        game.MoveTo(new Vector3(62.5f, 0, 58.5f), frames: 6);
        game.Frames(5);
        game.Release();
        game.Frames(2);
        Assert.Equal((1, 1), (ear.Heard(SoundIds.LaserWall), ear.Heard(SoundIds.Potion)));

        // The night's first badge comes with its nightfall, and is heard after it.
        game.Click("Start the night");
        game.AwaitNightfall();
        game.Seconds(1);
        Assert.Equal((1, 1), (ear.Heard(SoundIds.NightStart), ear.Heard(SoundIds.Badge)));
        game.Click("To arms");

        // A second shield while the first stands does nothing, and is not heard.
        var shields = tools.Count(Buster_Tuyp.shield);
        game.UseBooster(Buster_Tuyp.shield);
        game.UseBooster(Buster_Tuyp.shield);
        Assert.Equal((1, shields - 1), (ear.Heard(SoundIds.Shield), tools.Count(Buster_Tuyp.shield)));

        // The skip's own sound is not trodden on by a tick of the seconds it jumped to.
        var ticks = ear.Heard(SoundIds.Tick);
        game.UseBooster(Buster_Tuyp.nightSkip);
        game.Seconds(0.9f);
        Assert.Equal((1, ticks), (ear.Heard(SoundIds.NightSkip), ear.Heard(SoundIds.Tick)));
    });

    /// <summary>Window stories from the day: the presses, and how often a window was then heard opening and closing.</summary>
    public static TheoryData<string[], int, int> Windows => new()
    {
        { ["Pause", "Pause/Resume"], 1, 1 },
        // Moving from one window to the next, and back, is one opening each, and nothing closing until the last.
        { ["Pause", "Pause/Settings", "Settings/Back", "Pause/Resume"], 3, 1 },
        { ["Bottom bar/Store", "Tabs/Boosters", "Close store"], 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_sounds_once_as_it_opens_and_once_as_it_closes(string[] presses, int opened, int closed) => Launch.Fresh(game =>
    {
        game.StartFirstDay();
        var ear = Earshot.On(game);
        foreach (var press in presses)
        {
            game.Click(press);
            game.Seconds(WindowSeconds);
        }

        Assert.Equal((opened, closed), (ear.Heard(SoundIds.Open), ear.Heard(SoundIds.Close)));
        Assert.Equal(presses.Length, ear.Heard(SoundIds.Button) + ear.Heard(SoundIds.Page));
    });

    [Fact]
    public void A_building_chosen_sounds_its_choice_and_a_press_that_cannot_act_is_refused_aloud() => Launch.Fresh(static game =>
    {
        game.CreateAccount("Mira");
        var ear = Earshot.On(game);

        // With no game saved, the menu's continue button looks and acts disabled.
        game.Click("Continue");
        game.Frames(2);
        Assert.Equal((1, 0), (ear.Heard(SoundIds.Refuse), ear.Heard(SoundIds.Button)));

        // The piece a purchase begins with comes with the purchase's sound; set on the home it may not stay.
        game.StartNewGame();
        var home = Game.Placed(Items.Home)[0];
        game.Buy(Items.CrossbowTower);
        game.DragSelectedTo(Game.MiddleOf(home));
        game.Click("Selection/Apply");
        game.Frames(2);
        Assert.Equal((0, 2, 0), (ear.Heard(SoundIds.Select), ear.Heard(SoundIds.Refuse), ear.Heard(SoundIds.Place)));

        game.Cancel();
        game.Seconds(WindowSeconds);
        game.Pick(home);
        Assert.Equal(1, ear.Heard(SoundIds.Select));
    });

    [Fact]
    public void A_mine_going_off_is_heard_and_seen_as_its_blast_alone() => Launch.Bare(static stage =>
    {
        Resources.Add(GameSounds.Folder, GameSounds.Catalogue());
        ParticleCatalogue.Install();
        NightFight.Open(stage);
        TController.clock = 120;
        var ear = new Earshot();
        var mine = NightFight.Place(Items.Mine, 59, 50);
        Battlefield.Monster(Monsters.Ironhide, new Vector3(60.5f, 0, 46));

        ear.ListenUntil(stage, () => !mine.Exists(), withinSeconds: 20);
        ear.Listen(stage, 0.1f);

        Assert.Equal((1, 0), (ear.Heard(SoundIds.MineExplosion), ear.Heard(SoundIds.BuildingFalls)));
        var effects = Scenes.FindAll<ParticleSystem>().Select(static effect => effect.Object.Name).ToList();
        Assert.Contains("Mine blast", effects);
        Assert.DoesNotContain("Building falls", effects);
    });
}
