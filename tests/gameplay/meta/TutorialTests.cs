/*
 * Plays the tutorial through the real game, from the first day to the morning after the first
 * night, and then along its side paths. Newcomer supplies the account, the start of a game and
 * purchases by clicks; the guide's progress is read from static state in ui_tutorial_helper. Steps
 * 10 to 15 cover the tower, the wall, two mines and the call to the night, and step 16 is the
 * farewell. LastTutorial turns to 1 on the farewell or on skipping, not when the tour merely
 * stops. Tests of later steps jump there with PlayStep.
 */
using Duskhold.Content.Screens;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Tests.Gameplay.Meta.Newcomer;

namespace Duskhold.Tests.Gameplay.Meta;

public class TutorialTests
{
    /// <summary>
    /// The second Launch runs on the profile that the first one leaves, so it continues the saved
    /// game and checks that the tour does not start again.
    /// </summary>
    [Fact]
    public void The_guide_leads_a_new_game_from_the_first_day_to_the_night_and_says_goodbye_after_it() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        Assert.True(ui_tutorial_helper.tutorial_active);
        Assert.True(game.IsShown("tut_text_1"));
        // Game time stands still while the tour runs and goes back to 1 when it ends.
        Assert.Equal(0, DeltaTime.GameTime);

        game.TalkToTheGuideUntil(step: 2);
        // ToList takes the answer now, while the forecast is on screen; a lazy query would look
        // only at the comparison after the night has begun.
        var warned = MonsterKinds.Where(kind => game.IsShown("Tonight/" + kind)).ToList();
        game.TalkToTheGuideUntil(step: 10);
        var tower = Buy(game, "Crossbow Tower");
        Assert.Equal(11, ui_tutorial_helper.CurrentStep);
        // Buying moves the guide from 10 to 11, but Apply stays hidden until the tower stands on
        // its marked spot.
        Assert.False(game.IsShown("Apply"));
        PlaceTower(game, tower);
        Assert.True(game.IsShown("Apply"));
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal(12, ui_tutorial_helper.CurrentStep);

        game.TalkToTheGuideUntil(step: 13);
        var wall = Buy(game, "Wood wall");
        Assert.Equal([(41, 46)], Cells("Wood wall"));
        DragWallOut(game, wall, cells: 9);
        Assert.True(Cells("Wood wall").Count > 1, string.Join(",", Cells("Wood wall")));
        // The wall may grow only along X: its cells keep row 46, although the drag ends one unit
        // further in Z.
        Assert.All(Cells("Wood wall"), static cell => Assert.Equal(46, cell.Z));
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal(14, ui_tutorial_helper.CurrentStep);

        // Step 14 needs two mines, so the first one applied leaves the step as it is and the
        // second moves it to 15.
        Buy(game, "Mine");
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal(14, ui_tutorial_helper.CurrentStep);
        Buy(game, "Mine");
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal([(41, 42), (51, 42)], Cells("Mine"));
        Assert.Equal(15, ui_tutorial_helper.CurrentStep);

        game.Click("Continue");
        Assert.False(ui_tutorial_helper.tutorial_active);
        Assert.Equal(1, DeltaTime.GameTime);
        // The tour is over but not yet recorded as finished, because the farewell is still to come
        // after the night.
        Assert.Equal(0, Data.Int("LastTutorial"));

        game.Click("Start the night");
        game.Until(() => TController.OnDay == DayTuyp.Night && !TController.isLoding, 15);
        game.Seconds(1);
        game.Click("To arms");
        Assert.False(game.IsShown("tut_text_17"));
        var spawned = new HashSet<string>();
        // Gathered on each drawn frame, since a single look at the end would miss monsters that
        // are already gone.
        game.Draw = () => spawned.UnionWith(Rig.Game.Monsters.Select(static monster => monster.ID_Enmy));
        game.Until(() => RK_Ai_Controller.W is { EndOfCreating: true }, 60);
        // Both sides are filtered from MonsterKinds and so share its order, which lets the lists
        // be compared directly.
        Assert.Equal(MonsterKinds.Where(spawned.Contains), warned);
        // Brings the day at once, so the test need not fight the night to its end.
        TController.ChangeMetod();
        game.Until(() => TController.OnDay == DayTuyp.Day && !TController.isLoding, 5);

        // The morning's pop-ups come first, each alone; the guide's closing word follows them.
        var overlaps = 0;
        // Counts the frames on which the farewell and a morning pop-up are visible together; the
        // expected count is zero.
        game.Draw = () => overlaps += game.IsShown("tut_text_17") && MorningPopUps.Any(game.IsShown) ? 1 : 0;
        Assert.Equal(["After night", "New items"], game.TakeTheMorningPopUps());
        game.Until(() => game.IsShown("tut_text_17"), 2);
        game.Draw = null;
        Assert.Equal((0, 16, 1), (overlaps, ui_tutorial_helper.CurrentStep, Data.Int("LastTutorial")));
        game.Click("tut_text_17/Continue");
        Assert.False(game.IsShown("tut_text_17"));
    }).Launch(static game =>
    {
        game.Seconds(0.5f);
        game.Click("Continue");
        game.Until(() => TController.OnDay == DayTuyp.Day && !TController.isLoding, 5);
        game.Seconds(0.5f);
        Assert.False(ui_tutorial_helper.tutorial_active);
    });

    private static readonly string[] MonsterKinds = [.. Duskhold.Content.Table.Monsters.All.Select(static kind => kind.Id)];

    /// <summary>
    /// Holds Home upgrade too, so an overlap with it would be counted, although this morning shows
    /// just the first two.
    /// </summary>
    private static readonly string[] MorningPopUps = ["After night", "New items", "Home upgrade"];

    /// <summary>
    /// The tower is gripped two units in from its position on both axes. The end point is therefore
    /// where the pointer lets go, not where the tower's position ends up; the marked position
    /// itself is 51, 53.
    /// </summary>
    private static void PlaceTower(Stage game, RK_Objects tower)
    {
        var from = tower.Transform.Position + new Vector3(2, 0, 2);
        game.Drag(from, new Vector3(52, 0, 55), frames: 40);
        game.Frames(3);
    }

    /// <summary>
    /// Pulls the wall out by the cursor's right-hand button. The button stays pressed for 30 frames
    /// at the far point before the release, so the wall has time to follow. The cells argument sets
    /// the length of the pull and does not promise that many pieces.
    /// </summary>
    private static void DragWallOut(Stage game, RK_Objects wall, int cells)
    {
        var add = RK_Object_Controller.W!.Scroller!.T_Right!.Object.GetInChildren<CursorButton>()!.Transform.Position;
        game.Press(add);
        game.MoveTo(wall.Transform.Position with { Y = 0 } + new Vector3(cells, 0, 1), frames: 6);
        game.Frames(30);
        game.Release();
        game.Frames(2);
    }

    /// <summary>
    /// The target lies at 4, 0, 0 and the spark must come to rest three units above it, at 4, 3, 0.
    /// </summary>
    [Fact]
    public void Each_press_of_q_sends_a_particle_to_stop_just_above_its_target() => Launch.Bare(static stage =>
    {
        var target = new SceneObject("Target").At(new Vector3(4, 0, 0));
        List<SceneObject> sparks = [];
        var shooter = new tutorial_shooter
        {
            ParticleOrginal = new Template("Spark", () =>
            {
                // The template's factory keeps each spark it makes, so the test can follow the
                // object that the shooter launched.
                sparks.Add(new SceneObject("Spark"));
                return sparks[^1];
            }),
            needShootElements = [target.Transform],
            speed = 10,
        };
        new SceneObject("Shooter").With(shooter);
        stage.Frames();

        stage.Tap(Key.Q);
        var spark = Assert.Single(sparks);
        Assert.Equal(1, shooter.FlyingCount);
        stage.Seconds(1);
        var arrived = spark.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(4, 3, 0), arrived) < 0.001f, arrived.ToString());
        Assert.Equal(0, shooter.FlyingCount);

        // The target moves only after the arrival, to show that a spark that has landed no longer
        // follows it.
        target.Transform.Position = new Vector3(9, 0, 0);
        stage.Seconds(1);
        Assert.Equal(arrived, spark.Transform.Position);
    });
}

/// <summary>
/// Covers skipping, leaving, cancelling, removing and acting ahead of the guide. Speech numbers
/// differ from step numbers: step 10 shows tut_text_12 and step 16 shows tut_text_17.
/// </summary>
public class TutorialDetoursTests
{
    [Fact]
    public void Skipping_restores_time_and_the_whole_store_and_purchases_no_longer_report() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        game.TalkToTheGuideUntil(step: 10);
        game.Click("Skip the tour");
        Assert.Equal((false, 1f, 1), (ui_tutorial_helper.tutorial_active, DeltaTime.GameTime, Data.Int("LastTutorial")));
        // With no handler left here, later purchases are not reported to the tutorial.
        Assert.Null(ui_tutorial_helper.OnStartBuilding);
        // During the tour the store is cut down, to a single item at its start, so more than one
        // item shows that the full list is back.
        Assert.True(ShopAviables.giveCurrentItems(0).Count > 1);
        Assert.False(game.IsShown("tut_text_12"));
    });

    [Fact]
    public void What_the_guide_says_of_the_store_stands_over_the_open_store() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        game.TalkToTheGuideUntil(step: 10);
        game.Click("Store");
        game.Seconds(0.5f);

        // A click reaches only what lies on top: the store's dimmed backdrop would take it from a speech below.
        game.Click("tut_text_12/Continue");
        game.Frames(2);
        Assert.False(game.IsShown("tut_text_12"));
    });

    [Fact]
    public void Leaving_for_the_menu_ends_the_tutorial_and_a_second_start_begins_clean() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        game.TalkToTheGuideUntil(step: 10);
        // Leaves a handler behind on purpose; the second start must clear it, or an old listener
        // would answer the new tour's Apply.
        ui_eventer.Follow(ui_tutorial_helper.ApplyEvent, static () => { });
        Scenes.Find<RK_Comands>()!._OnExitGameplayButton();
        game.Until(() => TController.OnDay == DayTuyp.None && !TController.isLoding, 5);
        game.Frames(2);
        // Leaving stops the tour and restores time, but unlike skipping it does not record the
        // tour as finished.
        Assert.Equal((false, 1f, 0), (ui_tutorial_helper.tutorial_active, DeltaTime.GameTime, Data.Int("LastTutorial")));

        ui_eventer.CallEvent(ui_tutorial_helper.StartEvent);
        Assert.Equal((true, 0, 0), (ui_tutorial_helper.tutorial_active, ui_tutorial_helper.CurrentStep, Scenes.Find<ui_tutorial_helper>()!.setedMineCount));
        Assert.Null(ui_eventer.Calls[ui_tutorial_helper.ApplyEvent]);
        var offered = ShopAviables.giveCurrentItems(0);
        Assert.Equal((1, "Crossbow Tower"), (offered.Count, offered[0].id));
    });

    [Fact]
    public void A_tower_cancelled_before_it_stands_can_be_bought_again_and_the_guide_covers_the_price() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        game.TalkToTheGuideUntil(step: 10);
        // The purse is set low so that the purchase can succeed only if the guide makes up the
        // difference.
        TData.Coin0 = 3;
        Buy(game, "Crossbow Tower");
        Assert.Equal(11, ui_tutorial_helper.CurrentStep);
        RK_Object_Controller.W!._Otmen_Buying_Destroy();
        game.Frames(3);
        // Cancelling takes the guide one step back, from 11 to 10, so that the purchase can be
        // made again.
        Assert.Equal(10, ui_tutorial_helper.CurrentStep);
        Assert.Empty(Cells("Crossbow Tower"));

        Buy(game, "Crossbow Tower");
        Assert.Equal(11, ui_tutorial_helper.CurrentStep);
        // One cell off on both axes must still hide Apply. Setting the position directly raises no
        // drag event, so the test calls the change handler itself.
        RK_Object_Controller.W.OnSellectObject!.Transform.Position = new Vector3(52, 0, 54);
        ui_tutorial_helper.OnChangeBuildingPosition!();
        Assert.False(game.IsShown("Apply"));
        RK_Object_Controller.W.OnSellectObject!.Transform.Position = new Vector3(51, 0, 53);
        ui_tutorial_helper.OnChangeBuildingPosition!();
        Assert.True(game.IsShown("Apply"));
    });

    [Fact]
    public void The_cursors_tick_looks_refused_and_does_nothing_until_the_tower_stands_on_its_marked_spot() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        game.TalkToTheGuideUntil(step: 10);
        game.Buy("Crossbow Tower");
        var tower = Rig.Game.Selected!;
        var appeared = tower.Transform.Position;
        // The place is free by the ordinary building rule, so the refusal comes from the tutorial
        // alone.
        Assert.True(tower.CanStayHere());
        Assert.Equal(Theme.Off, TickFace().Color);

        // Left where it appeared, a free place but not the marked one: the tick keeps the tower in the cursor.
        game.Apply();
        game.Frames(3);
        // A refused tick changes nothing: same step, still buying, same position.
        Assert.Equal((11, true, appeared), (ui_tutorial_helper.CurrentStep, Rig.Game.Builder._isBuying, tower.Transform.Position));

        game.DragSelectedTo(Rig.Game.GuidedTowerMiddle);
        Assert.Equal(Theme.Go, TickFace().Color);
        game.Apply();
        game.Frames(3);
        Assert.Equal((12, false), (ui_tutorial_helper.CurrentStep, Rig.Game.Builder._isBuying));
    });

    /// <summary>The face of the cursor's tick on the map.</summary>
    private static SpriteRenderer TickFace() =>
        Rig.Game.Builder.Scroller!.Object.GetAllInChildren<SpriteRenderer>()
            .Single(static layer => layer.Object.Name == "Face" && layer.Transform.Parent?.Object.Name == "Cursor_ApleyButton");

    [Fact]
    public void The_free_gems_button_never_shows_while_the_tour_runs_and_comes_back_after_it() => WithAccount.Launch(static game =>
    {
        var shownInTheTour = 0;
        // Checked on each drawn frame, so even a brief appearance during the tour is counted.
        game.Draw = () => shownInTheTour += ui_tutorial_helper.tutorial_active && game.IsShown("Free coins") ? 1 : 0;
        StartNewGame(game);
        game.Seconds(4);
        Assert.True(ui_tutorial_helper.tutorial_active);
        game.Click("Skip the tour");
        game.Seconds(4);
        game.Draw = null;
        Assert.Equal((0, true), (shownInTheTour, game.IsShown("Free coins")));
    });

    [Fact]
    public void Each_speech_leaves_with_its_step_when_the_player_acts_without_pressing_it_away() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        game.TalkToTheGuideUntil(step: 10);
        // The purchase itself moves the step on; nobody presses Continue on the speech.
        var tower = Buy(game, "Crossbow Tower");
        Assert.False(game.IsShown("tut_text_12"));
        // Only X and Z go to the marked spot; the tower keeps its own height.
        tower.Transform.Position = new Vector3(51, tower.Transform.Position.Y, 53);
        ui_tutorial_helper.OnChangeBuildingPosition!();
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal((12, false), (ui_tutorial_helper.CurrentStep, game.IsShown("tut_text_13")));

        game.TalkToTheGuideUntil(step: 13);
        Buy(game, "Wood wall");
        Assert.True(game.IsShown("TutorialWall"));
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal((14, false), (ui_tutorial_helper.CurrentStep, game.IsShown("TutorialWall")));
    });

    [Fact]
    public void A_mine_given_back_is_not_counted_and_the_next_one_takes_its_place() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        Scenes.Find<ui_tutorial_helper>()!.PlayStep(14);
        // Both mines are still bought with an empty purse, because the guide covers the price at
        // this step.
        TData.Coin0 = 0;
        Buy(game, "Mine");
        game.Seconds(0.3f);
        // Removed before Apply, so it must not count: the next mine gets the first place, 41, 42,
        // and the step stays at 14.
        game.Click("Remove");
        game.Frames(3);
        Buy(game, "Mine");
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal(14, ui_tutorial_helper.CurrentStep);
        Assert.Equal([(41, 42)], Cells("Mine"));

        Buy(game, "Mine");
        game.Click("Apply");
        game.Frames(2);
        Assert.Equal(15, ui_tutorial_helper.CurrentStep);
        Assert.Equal([(41, 42), (51, 42)], Cells("Mine"));
    });

    /// <summary>
    /// The night button can be pressed without closing the speech first; it must end the tour,
    /// restore time and still start the night.
    /// </summary>
    [Fact]
    public void The_night_button_the_last_step_points_at_ends_the_tutorial_and_brings_the_night() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        Scenes.Find<ui_tutorial_helper>()!.PlayStep(15);
        game.Frames(2);
        game.Click("Start the night");
        game.Frames(2);
        Assert.Equal((false, 1f, false), (ui_tutorial_helper.tutorial_active, DeltaTime.GameTime, game.IsShown("tut_text_16")));
        game.Until(() => TController.OnDay == DayTuyp.Night, 10);
    });

    [Fact]
    public void A_third_mine_goes_beside_the_second_and_the_closing_word_shows_once() => WithAccount.Launch(static game =>
    {
        StartNewGame(game);
        var tutorial = Scenes.Find<ui_tutorial_helper>()!;
        tutorial.PlayStep(14);
        var places = new List<Vector3>();
        for (var i = 0; i < 3; i++)
        {
            var mine = new SceneObject("Mine").At(new Vector3(60, 0.5f, 60));
            // The handler is called directly with a bare object, which stands in for a purchase
            // and needs no store.
            ui_tutorial_helper.OnStartBuilding!(mine.Transform);
            game.Seconds(0.3f);
            places.Add(mine.Transform.Position);
        }

        // The third mine is sent to the same place as the second, as there are only two marked
        // places. The height of 0.5 is kept.
        Assert.Equal([new(41, 0.5f, 42), new(51, 0.5f, 42), new(51, 0.5f, 42)], places);
        // A stored 1 means that the farewell has already been given, so playing step 16 must show
        // nothing.
        Data.Int("LastTutorial", 1);
        tutorial.PlayStep(16);
        Assert.False(game.IsShown("tut_text_17"));
    });
}
