/*
 * Checks Clock: how it gathers game time while running, how its operators and conversions from
 * numbers and text behave, and what survives storage. Tests move time forward with stage.Seconds
 * and then read OnTime. Changes of speed or state in between must keep what was gathered before
 * them.
 */
using Kestrum;

namespace Duskhold.Tests.Framework;

public class StopwatchTests
{
    private const int Precision = 3;

    /// <summary>
    /// Assert.Equal has no precision argument for tuples, so this compares both items within a
    /// thousandth.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Close = EqualityComparer<(float, float)>.Create(
        static (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f);

    [Fact]
    public void A_running_clock_gains_its_speed_times_the_game_time() => Launch.Bare(static stage =>
    {
        // Ten seconds pass before the clocks exist, which shows that they count from their start
        // and not from the beginning of the game.
        stage.Seconds(10);
        var (plain, fast) = (new Clock(Play: true), new Clock(Play: true));
        fast.SetSpeed(2);
        stage.Seconds(2.5f);

        Assert.Equal(2.5f, plain.OnTime, Precision);
        Assert.Equal(5f, fast.OnTime, Precision);
    });

    [Fact]
    public void Starting_stopping_and_a_new_speed_count_the_time_until_then_as_it_was() => Launch.Bare(static stage =>
    {
        var (stopped, started, sped) = (new Clock(Play: true), new Clock(), new Clock(Play: true));
        stage.Seconds(2);
        Assert.Equal((2f, 0f), (stopped.OnTime, started.OnTime), Close);

        stage.Seconds(3);
        stopped.Stop();
        started.Play();
        sped.SetSpeed(3);
        stage.Seconds(4);

        Assert.Equal((5f, 4f), (stopped.OnTime, started.OnTime), Close);
        // Five seconds at speed 1 are kept, and the next four count threefold: 5 + 12 = 17.
        Assert.Equal(5 + 3 * 4f, sped.OnTime, Precision);
    });

    [Fact]
    public void Starting_anew_sets_the_time_and_a_reset_stops_at_zero() => Launch.Bare(static stage =>
    {
        var clock = new Clock();
        // The clock is stopped, so these four seconds add nothing; PlayNew then starts at 90 and
        // two seconds make 92.
        stage.Seconds(4);
        clock.PlayNew(90);
        stage.Seconds(2);
        Assert.Equal(92f, clock.OnTime, Precision);

        clock.PlayNew("01:00");
        Assert.Equal(60f, clock.OnTime, Precision);

        clock.Reset();
        stage.Seconds(1);
        Assert.Equal((0f, false), (clock.OnTime, clock.isPlaying));
    });

    [Fact]
    public void Arithmetic_changes_the_clock_on_the_left_and_comparisons_read_times() => Launch.Bare(static _ =>
    {
        Clock clock = 10;
        // The operators change and return the left clock, so the values run on: 10, 15, 10, 20,
        // and 0 when it is subtracted from itself.
        Assert.Same(clock, clock + 5);
        Assert.Equal(15f, clock.OnTime);
        Assert.Equal(10f, (clock - "00:05").OnTime);
        Assert.Equal(20f, (clock * "00:02").OnTime);
        Assert.Equal(0f, (clock - clock).OnTime);

        clock.OnTime = 10;
        Assert.True(clock > "00:05" && "00:15" > clock && 5 < clock && 12.5f >= clock);
        Assert.False(20 < clock);
        Assert.True(clock == new Clock(10f) && clock == 10 && 10f == clock);
        // Equals does not compare times as == does: two clocks at 10 are == but not Equals.
        Assert.False(clock.Equals(new Clock(10f)));
    });

    /// <summary>
    /// The fraction is cut toward zero, so -0.5 shows as 00:00 without a sign, where rounding down
    /// would give -1.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(-0.5f, "00:00")]
    [InlineData(-61f, "-01:01")]
    public void A_clock_shows_its_whole_seconds(float time, string text) => Launch.Bare(_ =>
    {
        Clock clock = time;
        Assert.Equal(text, clock.ToString());
        Assert.Equal(text, (string)clock);
    });

    [Fact]
    public void A_clock_made_from_text_is_stopped_at_that_time() => Launch.Bare(static stage =>
    {
        Clock clock = "01:30";
        stage.Seconds(1);

        Assert.Equal((false, 1f, 90f), (clock.isPlaying, clock.Speed, clock.OnTime));
        // Text that is not a time gives 0 instead of an exception.
        Assert.Equal(0f, new Clock("later").OnTime);
    });

    [Fact]
    public void A_stored_clock_keeps_its_state_but_starts_from_zero() => Launch.Bare(static _ =>
    {
        var clock = new Clock(42f, Play: true);
        clock.SetSpeed(2);

        // Running state and speed come back, but the 42 seconds do not. No time passes after
        // reading, so the running clock is still at exactly 0.
        var restored = Json.Read<Clock>(Json.Write(clock))!;

        Assert.Equal((true, 2f, 0f), (restored.isPlaying, restored.Speed, restored.OnTime));
    });
}
