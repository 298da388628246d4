namespace Kestrum.Simpls;

// Percentages, and a curve sampled at even steps over its span.
public static partial class TMath
{
    private const float WholePercent = 100;

    /// <summary>The share of the whole, as a percentage when asked for; a zero whole is not guarded.</summary>
    public static float GetPercent(float MaxTime, float OnTime, bool give_0_100 = true) =>
        AsPercent(OnTime / MaxTime, give_0_100);

    /// <summary>How far the value has come from the start towards the end, as a percentage when asked for.</summary>
    public static float GetPercent(float MinTime, float MaxTime, float OnTime, bool give_0_100 = true) =>
        AsPercent((OnTime - MinTime) / Distance(MaxTime, MinTime), give_0_100);

    /// <summary>The time between the curve's first and last keys.</summary>
    public static float Get_Curve_Lenght(Curve curve) => Distance(curve.Keys[^1].Time, curve.Keys[0].Time);

    /// <summary>The curve's value at that share of its span, given as a percentage or, without the flag, a fraction.</summary>
    public static float Get_CurveTime_Percent(float onPercentTime, Curve curve, bool give_0_100 = true)
    {
        var share = give_0_100 ? onPercentTime / WholePercent : onPercentTime;
        return curve.Evaluate(curve.Keys[0].Time + share * Get_Curve_Lenght(curve));
    }

    /// <summary>
    /// The curve's values at even steps. With <paramref name="Bitwin"/>, at the n inner points that cut the span
    /// into n + 1 parts; without, at the n points from the first key on that cut it into n parts.
    /// </summary>
    public static List<float> GetBitwinTimes(int onPercentTime, Curve curve, bool Bitwin = true)
    {
        List<float> samples = [];
        if (Bitwin)
        {
            var step = WholePercent / (onPercentTime + 1);
            for (var k = 0; k <= onPercentTime; k++)
                samples.Add(Get_CurveTime_Percent(step * k, curve));

            // The first key's own value is no inner point.
            samples.RemoveAt(0);
        }
        else
        {
            var step = WholePercent / onPercentTime;
            for (var k = 0; k < onPercentTime; k++)
                samples.Add(Get_CurveTime_Percent(step * k, curve));
        }

        return samples;
    }

    private static float AsPercent(float share, bool give_0_100) => give_0_100 ? share * WholePercent : share;
}
