/*
 * Holds the limits and judges a run's figures by them. Each target reads one figure, or divides
 * one by another, and Print compares the result with its limit. The keys are the names that the
 * measurements pass to Report.Tell, so renaming one there without changing it here turns its
 * target into a miss.
 */
using System.Globalization;

namespace Duskhold.Bench;

/// <summary>Each figure beside its target. A figure that is missing, as after a failed measurement, is a miss.</summary>
public static class Targets
{
    /// <summary>
    /// A night.median of 0.9 and a quarter.median of 0.3 read as 3 times, within 4.5. Targets in
    /// yardsticks divide two times taken in the same process, so much of the machine's own speed
    /// cancels out.
    /// </summary>
    private static readonly Target[] All =
    [
        new("night frame, big base, median", "ms", 1, static f => f.Get("night.median")),
        new("night frame, big base, 99th percentile", "ms", 3, static f => f.Get("night.p99")),
        new("day frame with a wall dragged, median", "ms", 1.5, static f => f.Get("drag.median")),
        new("night frame against a quarter of the base", "times", 4.5, static f => f.Get("night.median") / f.Get("quarter.median")),
        new("allocation per day frame, big base", "bytes", 1024, static f => f.Get("day.bytes")),
        new("allocation per night frame, big base", "bytes", 16 * 1024, static f => f.Get("night.bytes")),
        new("full collections in a night", "", 0, static f => f.Get("night.full")),
        new("drawn frame, start map, all in view", "yardsticks", 1, static f => f.Get("start.ms") / f.Get("start.yardstick.ms")),
        new("drawn frame, big base at night, all in view", "yardsticks", 2.5, static f => f.Get("night.drawn.ms") / f.Get("night.yardstick.ms")),
        new("draw calls for the world, big base at night", "", 250, static f => f.Get("night.drawcalls")),
        new("day to night with the big base, in the window", "s", 1.5, static f => f.Get("switch.s")),
        new("process start to the first screen", "s", 1.5, static f => f.Get("startup.s")),
        new("peak memory, big base at night, drawn", "MB", 450, static f => f.Get("peak.mb")),
        new("memory growth from the 5th to the 40th day", "%", 5, static f => f.Get("growth.percent")),
    ];

    /// <summary>Prints the table with the raw measurements under it, and returns how many targets were missed.</summary>
    public static int Print(Dictionary<string, double> figures, TextWriter output)
    {
        var missed = 0;
        output.WriteLine($"{"figure",-50} {"measured",12} {"target",12}  result");
        foreach (var target in All)
        {
            var value = target.Read(figures);
            // Reaching the limit exactly still passes, as 0 full collections must against a limit
            // of 0. Comparing NaN gives false, so a missing figure is missed without a check of
            // its own.
            var isMet = value <= target.Limit;
            missed += isMet ? 0 : 1;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{target.Name,-50} {value,12:0.###} {target.Limit,12:0.###}  {(isMet ? "ok" : "MISSED")} {target.Unit}"));
        }

        output.WriteLine();
        foreach (var (key, value) in figures.OrderBy(static pair => pair.Key, StringComparer.Ordinal))
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {key} = {value:0.###}"));
        return missed;
    }

    /// <summary>
    /// NaN stands for a missing key because 0 would pass these limits. It also survives division,
    /// so a ratio lacking either figure is a miss.
    /// </summary>
    private static double Get(this Dictionary<string, double> figures, string key) => figures.GetValueOrDefault(key, double.NaN);

    private sealed record Target(string Name, string Unit, double Limit, Func<Dictionary<string, double>, double> Read);
}
