/*
 * Checks the static TController.clock that counts a day down: when it ends the day, what holds it
 * still and when its movement saves the map. Most tests start a game through Homestead and then
 * set or read the clock directly. RK_Comands components made by NewHolder pause it through the
 * shared list Active_Stopers.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class ClockTests
{
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.99f, true)]
    public void The_day_ends_once_less_than_a_whole_second_is_left(float clock, bool ends) => Launch.Bare(stage =>
    {
        Homestead.NewGame(stage);
        stage.Frames(2);
        // Game time is stopped so that the frame below judges the exact value set here: 1.0 keeps
        // the day going and 0.99 ends it.
        DeltaTime.GameTime = 0;
        TController.clock = clock;

        stage.Frames();

        Assert.Equal(ends, TController.isLoding);
    });

    /// <summary>
    /// The button only ever shortens the day: more than six seconds become six, while 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(6.0f, 6.0f)]
    [InlineData(6.01f, 6.0f)]
    [InlineData(50f, 6.0f)]
    [InlineData(3f, 3f)]
    public void The_night_button_cuts_the_day_to_six_seconds(float before, float after) => Launch.Bare(stage =>
    {
        Homestead.NewGame(stage);
        TController.clock = before;

        TController.OnNightButton();

        Assert.Equal(after, TController.clock);
    });

    [Fact]
    public void The_clock_stands_still_while_paused_during_a_purchase_and_without_a_build_controller() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        var builder = RK_Object_Controller.W!;
        // Two holders show that the clock waits for the last one. One is released by disabling the
        // component, the other by deactivating its object.
        var holders = new[] { NewHolder(), NewHolder() };
        var start = TController.clock;

        stage.Seconds(1);
        holders[0].Enabled = false;
        stage.Seconds(1);
        Assert.Equal(start, TController.clock);

        holders[1].Object.SetActive(false);
        // Set before any time passes, so the clock goes from one reason to stand still straight to
        // the next.
        builder.Buying_Object = true;
        stage.Seconds(1);
        Assert.Equal(start, TController.clock);

        builder.Buying_Object = false;
        stage.Seconds(1);
        Assert.InRange(TController.clock, start - 1.05f, start - 0.95f);

        var running = TController.clock;
        builder.Object.DestroyNow();
        stage.Seconds(1);
        Assert.Equal(running, TController.clock);
    });

    [Fact]
    public void A_destroyed_holder_that_stayed_listed_goes_when_another_is_enabled() => Launch.Bare(static stage =>
    {
        Homestead.Open(stage);
        stage.Frames(2);
        var stale = new[] { NewHolder(), NewHolder() };
        RK_Comands.Active_Stopers.Clear();
        RK_Comands.Active_Stopers.Add(stale[0]);
        RK_Comands.Active_Stopers.Add(stale[1]);
        stale[0].Object.DestroyNow();
        stale[1].Object.DestroyNow();
        // Added again after the destruction, so that destroyed entries are surely listed. Two side
        // by side would reveal a clean-up that skips the entry after one it removes.
        RK_Comands.Active_Stopers.Add(stale[0]);
        RK_Comands.Active_Stopers.Add(stale[1]);

        var fresh = NewHolder();

        Assert.Equal([fresh], RK_Comands.Active_Stopers.ToArray());
    });

    [Fact]
    public void By_day_the_map_is_saved_each_time_the_clock_has_moved_more_than_two_seconds() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        // Only what the story places is to be saved, not the start map the new game rebuilt.
        RK_Object_Controller.W!.ALL_RK_objects.Clear();
        Homestead.Place("Home", new Vector3(53, 0, 64));
        var start = TData.LastDayTime;

        Homestead.Place("Rock_0", new Vector3(10, 0, 10));
        stage.Seconds(2);
        // Exactly two seconds is not enough: the stored map still has the 14 objects of the new
        // game until the next tenth of a second passes.
        Assert.Equal(start, TData.LastDayTime);
        Assert.Equal(14, Homestead.StoredMap().ID.Count);

        stage.Seconds(0.1f);
        Assert.InRange(TData.LastDayTime, start - 2.1f, start - 2f);
        Assert.Equal(["Home", "Rock_0"], Homestead.StoredMap().ID);
        Assert.Equal(Homestead.StoredMap(TData.LastDayMapKey).ID, Homestead.StoredMap().ID);
    });

    /// <summary>
    /// stop_On_Active is set before the component is added, so it already holds when the scene
    /// object receives it.
    /// </summary>
    private static RK_Comands NewHolder() => new SceneObject("Window").Add(new RK_Comands { stop_On_Active = true });
}
