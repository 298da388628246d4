/*
 * Checks four interface helpers that do their work as frames pass: a rolling coin counter, the
 * idle hider, the log console and the temporary marker. Each is built by hand on a scene object
 * with short limits, then driven through `stage` by frames, seconds or touches.
 */
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class InterfaceHelperTests
{
    [Fact]
    public void A_counter_rolls_towards_its_purse_no_faster_than_its_range_and_no_slower_than_its_least_step() => Launch.Bare(static stage =>
    {
        var counter = new test2 { changedTimeRange = 1, minChangeSpeed = 0.5f, content = new Text(), coinType = CoinType.Coin0 };
        new SceneObject("Counter").With(counter.content, counter);
        counter.setValueInstantly(0);
        TData.Coin0 = 100;
        stage.Frames();
        // With a range of 1 second and 100 to go, one frame covers 100 times the frame length.
        Assert.Equal(100 * stage.FrameLength, counter.needValue, 3);
        Assert.True(counter.addType);

        // Only 0.2 remains, less than the least step of 0.5, so the counter must stop at 100
        // instead of overshooting to 100.3.
        counter.setValueInstantly(99.8f);
        stage.Frames();
        Assert.Equal((100f, "100"), (counter.needValue, counter.content.Value));
        TData.Coin0 = 40;
        stage.Frames();
        Assert.False(counter.addType);
        // After one frame downwards the value is on its way, neither unchanged nor already at 40.
        Assert.True(counter.needValue is < 100 and > 40);
    });

    [Fact]
    public void The_idle_hider_keeps_the_bars_while_another_view_is_up_and_a_touch_brings_them_back() => Launch.Bare(static stage =>
    {
        var bars = new View();
        new SceneObject("Bars").With(new Widget(), bars);
        var store = new SceneObject("Store");
        var hider = new UIAutoHider { GameplayUI = bars, waitTime = 1, day_scene_name = "Day", night_scene_name = "Night", otherViews = [store] };
        new SceneObject("Hider").With(hider);
        hider.current_scene_name = "Day";
        hider.EnableIt();
        // Twice the waiting time passes, but the active store keeps the bars up.
        stage.Seconds(2);
        Assert.False(hider.notshowing);

        store.SetActive(false);
        // Slightly over the 1 second limit, now that no other view is active.
        stage.Seconds(1.2f);
        Assert.True(hider.notshowing);
        stage.Press(new Vector2(10, 10));
        Assert.False(hider.notshowing);
        Assert.True(bars.IsVisible);
        stage.Release();
    });

    [Fact]
    public void The_log_console_keeps_the_newest_part_and_names_each_line_s_kind() => Launch.Bare(static stage =>
    {
        var console = new ZUMS_LogSystem { MaxCharCount = 60, ShowPlace = new Text() };
        new SceneObject("Console").With(console.ShowPlace, console);
        console.EnableLogger();
        Log.Warning("careful");
        Assert.StartsWith("Warning:\n\n -------------->\ncareful", console.fullLog, StringComparison.Ordinal);
        console.NewLog(new string('x', 80));
        // New text goes in front and the cut is made at the end, so 80 letters leave exactly 60
        // and nothing of the older warning.
        Assert.Equal(new string('x', 60), console.fullLog);
        console.fullClear();
        Assert.StartsWith("Log cleared", console.fullLog, StringComparison.Ordinal);
        console.DisableLogger();
        Log.Info("unheard");
        Assert.DoesNotContain("unheard", console.fullLog, StringComparison.Ordinal);
    });

    /// <summary>
    /// Each cycle counts as two of `Levl`. In mode 1 the marker still points at cycle 9 but not at
    /// 10, while in mode 0 it does at 19 and no longer at 25.
    /// </summary>
    [Theory]
    [InlineData(0, 25, false)]
    [InlineData(0, 19, true)]
    [InlineData(1, 9, true)]
    [InlineData(1, 10, false)]
    public void A_marker_points_only_early_in_easy_and_normal_games_and_goes_after_twenty_seconds(int mode, int cycle, bool points) =>
        Launch.Bare(stage =>
        {
            (TController.On_Mode_Indexs, TData.Levl) = (mode, cycle * 2);
            // Starts switched off, so an enabled indicator can only be the work of
            // `deleteMeAfter`.
            var indicator = new OffScreenMarker { Enabled = false };
            var marker = new SceneObject("Marker").With(indicator, new deleteMeAfter { indc = indicator });
            stage.Seconds(2.5f);
            Assert.Equal(points, indicator.Enabled);
            // 2.5 + 18 = 20.5 seconds, just past the marker's lifetime, whether or not it pointed.
            stage.Seconds(18);
            Assert.False(marker.Exists());
        });
}
