namespace Duskhold.Bench;

/// <summary>Durations in milliseconds, and the figures read from them.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public void Add(double milliseconds) => values.Add(milliseconds);

    public double Median => Percentile(50);

    /// <summary>The value that the given share of the samples, in percent, does not exceed.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
            return double.NaN;

        var sorted = values.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    /// <summary>Times the work, in milliseconds.</summary>
    public static double Time(Action work)
    {
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
