/*
 * Checks how TMath turns clock text into seconds and back, and how it computes shares, percentages
 * and curve samples. ReadTime and ShowOnClock are tested apart by tables and then together as a
 * round trip, which holds only while each unit in use is shown.
 */
using Kestrum.Simpls;

namespace Duskhold.Tests.Framework;

public class TimeTextTests
{
    private static readonly IEqualityComparer<float> Close =
        EqualityComparer<float>.Create(static (a, b) => MathF.Abs(a - b) < 1e-4f);

    /// <summary>
    /// Fields are added without a limit of 60, so 00:99 is 99, and they may hold a sign or a space,
    /// so +1: 2 is 60 plus 2. Text of the wrong shape, such as 1:30, gives 0 and logs nothing;
    /// x1:30 also gives 0 but logs.
    /// </summary>
    [Theory]
    [InlineData("01:30", 90, false)]
    [InlineData("01.30", 90, false)]
    [InlineData("-01:30", -90, false)]
    [InlineData("00:99", 99, false)]
    [InlineData("+1: 2", 62, false)]
    [InlineData("01:02:03", 3723, false)]
    [InlineData("01.02:03", 3723, false)]
    [InlineData("01:00:00:00", 86400, false)]
    [InlineData("1:30", 0, false)]
    [InlineData("01-30", 0, false)]
    [InlineData("-", 0, false)]
    [InlineData("x1:30", 0, true)]
    [InlineData("", 0, true)]
    public void Time_text_reads_as_seconds_and_what_is_no_number_is_logged(string text, int seconds, bool logs) =>
        Launch.Bare(stage =>
        {
            Assert.Equal(seconds, TMath.ReadTime(text));
            Assert.Equal(logs, stage.Logged.Exists(static entry => entry.Kind == LogKind.Info));
        });

    /// <summary>
    /// A unit left out is dropped, not carried: 3600 without hours is 00:00, and 90061, one day,
    /// hour, minute and second, shows without hours as 01:01:01 for day, minute and second.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "00:00")]
    [InlineData(59, false, false, "00:59")]
    [InlineData(60, false, false, "01:00")]
    [InlineData(3599, false, false, "59:59")]
    [InlineData(-90, false, false, "-01:30")]
    [InlineData(3600, false, false, "00:00")]
    [InlineData(3600, true, false, "01:00:00")]
    [InlineData(90000, true, false, "01:00:00")]
    [InlineData(90000, true, true, "01:01:00:00")]
    [InlineData(90061, false, true, "01:01:01")]
    [InlineData(8640000, true, true, "100:00:00:00")]
    public void Seconds_show_on_the_clock_without_carrying_the_units_left_out(int seconds, bool hours, bool days, string text) =>
        Assert.Equal(text, TMath.ShowOnClock(seconds, hours, days));

    [Theory]
    [InlineData(3599, false, false)]
    [InlineData(-3599, false, false)]
    [InlineData(86399, true, false)]
    [InlineData(-45296, true, false)]
    [InlineData(8639999, true, true)]
    public void Clock_text_reads_back_as_its_seconds_when_every_unit_used_is_shown(int seconds, bool hours, bool days) =>
        Assert.Equal(seconds, TMath.ReadTime(TMath.ShowOnClock(seconds, hours, days)));

    [Theory]
    [InlineData(60, 15, false, 0.25f)]
    [InlineData(60, 15, true, 25)]
    public void A_share_of_a_whole_is_a_fraction_or_a_percentage(float whole, float part, bool asPercent, float share) =>
        Assert.Equal(share, TMath.GetPercent(whole, part, asPercent));

    /// <summary>
    /// The result is not clamped: 5 lies half a span before the start of 10 to 20 and gives -50.
    /// </summary>
    [Theory]
    [InlineData(-10, 10, 5, 75)]
    [InlineData(10, 20, 15, 50)]
    [InlineData(10, 20, 5, -50)]
    [InlineData(0, 8, 2, 25)]
    public void A_percentage_between_two_ends_is_measured_from_the_start(float start, float end, float value, float percent) =>
        Assert.Equal(percent, TMath.GetPercent(start, end, value), 4);

    [Fact]
    public void A_curve_is_sampled_at_its_inner_points_or_from_its_first_key_on() => Launch.Bare(static _ =>
    {
        var rising = Curve.Linear((0, 0), (1, 1));

        // Inner points divide the span by the count plus one, so three fall at 1/4, 2/4 and 3/4.
        // Without Bitwin the divisor is the count, and the first key is sampled but the last is
        // not.
        Assert.Equal([0.25f, 0.5f, 0.75f], TMath.GetBitwinTimes(3, rising), Close);
        Assert.Equal([0f, 1 / 3f, 2 / 3f], TMath.GetBitwinTimes(3, rising, Bitwin: false), Close);
        Assert.Equal([20f], TMath.GetBitwinTimes(1, Curve.Linear((2, 10), (4, 30))), Close);
        Assert.Empty(TMath.GetBitwinTimes(0, rising));
        Assert.Empty(TMath.GetBitwinTimes(-2, rising, Bitwin: false));
        Assert.Throws<ArgumentOutOfRangeException>(() => TMath.GetBitwinTimes(-2, rising));
        Assert.Equal(0.5f, TMath.Get_CurveTime_Percent(0.5f, rising, give_0_100: false));
    });
}
