namespace Duskhold.Platform.Maths;

public readonly record struct CurveKey(float Time, float Value);

/// <summary>A value over time, through keys in rising time order. Outside the keys it holds the nearest one's value.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly bool smooth;

    /// <summary>A smooth curve that never overshoots its keys.</summary>
    public Curve(params ReadOnlySpan<(float Time, float Value)> points) : this(points, smooth: true)
    {
    }

    private Curve(ReadOnlySpan<(float Time, float Value)> points, bool smooth)
    {
        this.smooth = smooth;
        keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new(points[i].Time, points[i].Value);
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key; 0 without keys.</summary>
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) => new(points, smooth: false);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, time);
        }

        return keys[^1].Value;
    }

    private float Between(int index, float time)
    {
        var (from, to) = (keys[index], keys[index + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!smooth)
            return float.Lerp(from.Value, to.Value, t);

        var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(index) - t * SlopeAt(index + 1));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The harmonic mean of the slopes on both sides, and level at a peak, which rules out overshoot.</summary>
    private float SlopeAt(int index)
    {
        var before = SlopeAfter(Math.Max(index - 1, 0));
        var after = SlopeAfter(Math.Min(index, keys.Length - 2));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / Math.Max(keys[index + 1].Time - keys[index].Time, 1e-6f);
}
