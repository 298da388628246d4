/*
 * Lets a clock stand in expressions beside numbers, text and other clocks. Conversions out of a
 * clock and comparisons read OnTime, while conversions into one build a new clock. Arithmetic with
 * a whole number, text or clock on the right reduces it to seconds and hands it to the float form
 * of the same operator, which writes the result into the left clock through Set and returns that
 * clock. Clock operands must not be null, since OnTime is read on them.
 */
using Kestrum.Simpls;

namespace Kestrum;

// A clock operand stands for its up-to-date time, a text operand for the seconds it reads as.
public partial class Clock
{
    public static implicit operator float(Clock clock) => clock.OnTime;

    /// <summary>
    /// The cast drops the fraction toward zero: 7.9 gives 7 and -7.9 gives -7.
    /// </summary>
    public static implicit operator int(Clock clock) => (int)clock.OnTime;

    public static implicit operator string(Clock clock) => clock.ToString();

    /// <summary>
    /// The new clock is stopped and has speed 1, so assigning a number to a clock variable replaces
    /// a running clock instead of setting its time.
    /// </summary>
    public static implicit operator Clock(float time) => new(time);

    public static implicit operator Clock(int time) => new(time);

    public static implicit operator Clock(string time) => new(time);

    /// <summary>
    /// With the clock at 10, clock + 5f leaves that clock at 15, and a variable given the result
    /// refers to the same clock.
    /// </summary>
    public static Clock operator +(Clock left, float right) => left.Set(left.OnTime + right);

    public static Clock operator +(Clock left, int right) => left + (float)right;

    public static Clock operator +(Clock left, string right) => left + Seconds(right);

    public static Clock operator +(Clock left, Clock right) => left + right.OnTime;

    public static Clock operator -(Clock left, float right) => left.Set(left.OnTime - right);

    public static Clock operator -(Clock left, int right) => left - (float)right;

    public static Clock operator -(Clock left, string right) => left - Seconds(right);

    public static Clock operator -(Clock left, Clock right) => left - right.OnTime;

    /// <summary>
    /// Scales the time reached so far; Speed, and so the later pace, is unchanged.
    /// </summary>
    public static Clock operator *(Clock left, float right) => left.Set(left.OnTime * right);

    public static Clock operator *(Clock left, int right) => left * (float)right;

    public static Clock operator *(Clock left, string right) => left * Seconds(right);

    public static Clock operator *(Clock left, Clock right) => left * right.OnTime;

    /// <summary>
    /// Float division does not throw on zero: a clock at 10 becomes infinite, and one at 0 becomes
    /// NaN.
    /// </summary>
    public static Clock operator /(Clock left, float right) => left.Set(left.OnTime / right);

    public static Clock operator /(Clock left, int right) => left / (float)right;

    public static Clock operator /(Clock left, string right) => left / Seconds(right);

    public static Clock operator /(Clock left, Clock right) => left / right.OnTime;

    /// <summary>
    /// The comparison is exact, without tolerance, so a running clock can pass from 4.99 to 5.01
    /// without ever equalling 5.
    /// </summary>
    public static bool operator ==(Clock left, Clock right) => left.OnTime == right.OnTime;

    public static bool operator !=(Clock left, Clock right) => !(left == right);

    public static bool operator ==(Clock left, int right) => left.OnTime == right;

    public static bool operator !=(Clock left, int right) => !(left == right);

    public static bool operator ==(int left, Clock right) => left == right.OnTime;

    public static bool operator !=(int left, Clock right) => !(left == right);

    public static bool operator ==(Clock left, float right) => left.OnTime == right;

    public static bool operator !=(Clock left, float right) => !(left == right);

    public static bool operator ==(float left, Clock right) => left == right.OnTime;

    public static bool operator !=(float left, Clock right) => !(left == right);

    public static bool operator >(Clock left, Clock right) => left.OnTime > right.OnTime;

    public static bool operator <(Clock left, Clock right) => left.OnTime < right.OnTime;

    public static bool operator >=(Clock left, Clock right) => left.OnTime >= right.OnTime;

    public static bool operator <=(Clock left, Clock right) => left.OnTime <= right.OnTime;

    public static bool operator >(Clock left, string right) => left.OnTime > Seconds(right);

    public static bool operator <(Clock left, string right) => left.OnTime < Seconds(right);

    public static bool operator >=(Clock left, string right) => left.OnTime >= Seconds(right);

    public static bool operator <=(Clock left, string right) => left.OnTime <= Seconds(right);

    public static bool operator >(string left, Clock right) => Seconds(left) > right.OnTime;

    public static bool operator <(string left, Clock right) => Seconds(left) < right.OnTime;

    public static bool operator >=(string left, Clock right) => Seconds(left) >= right.OnTime;

    public static bool operator <=(string left, Clock right) => Seconds(left) <= right.OnTime;

    public static bool operator >(Clock left, int right) => left.OnTime > right;

    public static bool operator <(Clock left, int right) => left.OnTime < right;

    public static bool operator >=(Clock left, int right) => left.OnTime >= right;

    public static bool operator <=(Clock left, int right) => left.OnTime <= right;

    public static bool operator >(int left, Clock right) => left > right.OnTime;

    public static bool operator <(int left, Clock right) => left < right.OnTime;

    public static bool operator >=(int left, Clock right) => left >= right.OnTime;

    public static bool operator <=(int left, Clock right) => left <= right.OnTime;

    /// <summary>
    /// The mirrored form, 5f &gt; clock, is resolved by turning 5f into a stopped clock and
    /// comparing two clocks, with the same answer.
    /// </summary>
    public static bool operator >(Clock left, float right) => left.OnTime > right;

    public static bool operator <(Clock left, float right) => left.OnTime < right;

    public static bool operator >=(float left, Clock right) => left >= right.OnTime;

    public static bool operator <=(float left, Clock right) => left <= right.OnTime;

    /// <summary>
    /// Text that is no time counts as 0 here, so multiplying by it sets the clock to 0.
    /// </summary>
    private static float Seconds(string time) => TMath.ReadTime(time);

    /// <summary>
    /// Writing through OnTime also renews the stamp, and returning the same instance lets += keep
    /// the clock's speed and running state.
    /// </summary>
    private Clock Set(float time)
    {
        OnTime = time;
        return this;
    }
}
