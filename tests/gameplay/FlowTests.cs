/*
 * Runs the whole cycle of days and nights: a new game, the switches between scenes, leaving to the
 * menu and continuing. A switch started through TController takes several frames, so the tests
 * wait with Homestead.WaitForSwitch or stage.Until before they read the scene, the rebuilt map or
 * the pop-up queue. Level, phase and clock are static state; in these stories even levels are days
 * and odd ones nights.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class FlowTests
{
    [Fact]
    public void A_new_game_starts_the_first_day_with_the_start_map_and_a_fresh_purse() => Launch.Bare(static stage =>
    {
        stage.Frames();
        // Values left from an earlier game, which the new one must replace: 900 coins become 50
        // and level 12 becomes 0.
        Preferences.SetInt("Coin1", 900);
        Preferences.SetInt("Last_Scene_Levl", 12);

        Homestead.NewGame(stage);

        Assert.Equal((0, DayTuyp.Day, 50, 50), (TData.Levl, TController.OnDay, TData.Coin0, TData.Coin1));
        Assert.Equal(Homestead.DayScene, Scenes.Active.Name);
        var rebuilt = Homestead.Rebuilt();
        Assert.Equal(14, rebuilt.Count);
        Assert.Equal(["Home", "Tree_0", "Rock_0"], rebuilt.Take(3));
        var home = RK_Scene_Controller.W!.Home_Object!;
        Assert.Equal(new Vector3(53, 0, 64), home.Transform.Position);
        Assert.Equal("Home by day", home.Object.Tag);
        Assert.Equal(Homestead.HomeHealth, home.Require<Duskhold.Gameplay.Defence.RK_HealthSystem>().HP);
        // The clock is already running when the switch ends, so up to a second may be gone.
        Assert.InRange(TController.clock, Homestead.DayLength - 1, Homestead.DayLength);
        Assert.True(TData.HaveGame);
        Assert.Equal(Preferences.GetString("MapScene"), Preferences.GetString("LastDayMap"));
        Assert.Equal(14, Homestead.StoredMap().ID.Count);
    });

    [Fact]
    public void The_day_ends_into_the_night_with_the_map_rebuilt_from_the_night_templates() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        var dayMap = RK_Scene_Controller.W;
        // Half a second above the limit of one second, so the day ends within the wait below.
        TController.clock = 1.5f;

        stage.Until(() => TController.isLoding, withinSeconds: 1);
        // Level, phase and clock change as soon as loading starts, before the night scene is in
        // place.
        Assert.Equal((1, DayTuyp.Night, 0f), (TData.Levl, TController.OnDay, TController.clock));
        Homestead.WaitForSwitch(stage);

        Assert.Equal(Homestead.NightScene, Scenes.Active.Name);
        // The variable still refers to the day's controller, so Exists is asked whether that
        // object was destroyed.
        Assert.False(dayMap.Exists());
        Assert.Equal("Home by night", RK_Scene_Controller.W!.Home_Object!.Object.Tag);
        Assert.Equal(14, Homestead.Rebuilt().Count);
        Assert.InRange(TController.clock, Homestead.NightLength - 1, Homestead.NightLength);
        Assert.Equal(1, TData.Night_Record);
        Assert.Empty(TUI.UIEvents.Evevents_ToShow.ToArray());
    });

    [Fact]
    public void A_won_night_queues_the_new_days_pop_ups_and_a_replayed_day_only_the_home_upgrade() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        TController.ChangeMetod(1, false);
        Homestead.WaitForSwitch(stage);

        // Without arguments the switch moves on to the next level, here from night 1 to day 2, and
        // queues three pop-ups.
        TController.ChangeMetod();
        Homestead.WaitForSwitch(stage);
        Assert.Equal((2, DayTuyp.Day), (TData.Levl, TController.OnDay));
        Assert.Equal(3, TUI.UIEvents.Evevents_ToShow.Count);

        // Emptied so that the count at the end comes from the replayed day alone.
        TUI.UIEvents.Evevents_ToShow.Clear();
        TController.ChangeMetod(3, false);
        Homestead.WaitForSwitch(stage);
        TController.On_Home_Destroyed();
        // After the home falls in night 3, day 2 is played again: one pop-up instead of three, and
        // GameOver is false by the end.
        TController.ChangeMetod(2, false);
        Homestead.WaitForSwitch(stage);
        Assert.False(TController.GameOver);
        Assert.Equal(1, TUI.UIEvents.Evevents_ToShow.Count);
    });

    [Fact]
    public void Leaving_to_the_menu_empties_the_scene_and_a_continue_starts_like_a_first_day() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        TController.ChangeMetod(1, false);
        Homestead.WaitForSwitch(stage);
        TController.ChangeMetod();
        Homestead.WaitForSwitch(stage);
        // The won night queued pop-ups; they are removed so that the empty queue after continuing
        // says something about the continue itself.
        TUI.UIEvents.Evevents_ToShow.Clear();

        TController.UnLodeToMineMenu();
        // The phase becomes None at once, while the scene change is still under way.
        Assert.Equal(DayTuyp.None, TController.OnDay);
        stage.Until(() => !TController.isLoding, withinSeconds: 1);
        Assert.Equal(Homestead.DayScene, Scenes.Active.Name);

        TController.ContinumGamePlay();
        Homestead.WaitForSwitch(stage);
        // Continuing returns to level 2 with a full day on the clock.
        Assert.Equal((2, DayTuyp.Day), (TData.Levl, TController.OnDay));
        Assert.Empty(TUI.UIEvents.Evevents_ToShow.ToArray());
        Assert.InRange(TController.clock, Homestead.DayLength - 1, Homestead.DayLength);
    });

    [Fact]
    public void A_failing_step_of_a_switch_is_logged_and_the_switch_still_ends() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        // No scene has this name, so loading the night scene fails in the middle of the switch.
        SceneManagement2.c!.NightSceneName = "Nowhere";

        TController.ChangeMetod(1, false);
        Homestead.WaitForSwitch(stage);

        stage.ExpectError("Problem_2");
        // The phase is not rolled back: it says night while the day scene stays active.
        Assert.Equal(DayTuyp.Night, TController.OnDay);
        Assert.Equal(Homestead.DayScene, Scenes.Active.Name);
    });
}
