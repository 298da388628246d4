/*
 * Runs as parent or as child. The parent starts this same executable once for each chosen
 * measurement, collects the figures each child writes to standard output, and has Targets judge
 * them together. A child, started with --measure, runs the one named measurement, and its exit
 * code tells the parent whether it succeeded. The other modes, matched first in Main, hand over to
 * the Soak tools and return without measuring against targets.
 */
using System.Diagnostics;
using System.Globalization;

namespace Duskhold.Bench;

/// <summary>
/// Measures the game's speed and memory against its targets. Each measurement runs in a process of its own, one after
/// another, so that none shares a heap, a window or the processor with another.
/// usage: bench [--quick] [only NAME...]   or   bench --measure NAME [--quick]
/// </summary>
internal static class Program
{
    /// <summary>A night of cycle 40 lasts 170 s: at 60 frames a second, this many frames.</summary>
    private const int NightFrames = 170 * 60;
    private const int QuickNightFrames = 1200;
    /// <summary>
    /// Comes to 8 days. Growth.Days takes its first reading when its loop reaches FirstDay and
    /// stops before the last day, so this must stay above FirstDay.
    /// </summary>
    private const int QuickGrowthDays = Growth.FirstDay + 3;

    /// <summary>
    /// Also the order of running. A name needs its case in Measure too, or the child started for it
    /// throws.
    /// </summary>
    private static readonly string[] Measurements = ["night", "quarter", "day", "drawn-start", "drawn-night", "switch", "startup", "growth"];

    private static int Main(string[] arguments)
    {
        if (arguments is ["soak", .. var soakArguments])
            return Soak.Soak.Run(soakArguments);
        if (arguments is ["--play", var seed, var frames])
            return Soak.Soak.PlayOne(int.Parse(seed, CultureInfo.InvariantCulture), int.Parse(frames, CultureInfo.InvariantCulture));

        if (arguments is ["--save-lag"])
            return Soak.SaveLag.Measure(Soak.Kills.Saved);

        if (arguments is ["--files", var first, var count])
            return Soak.DamagedFiles.RunHere(int.Parse(first, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture));

        var quick = arguments.Contains("--quick");
        if (arguments is ["--measure", var measured, ..])
            return Measure(measured, quick);

        // The words after "only" are the names to run; with none, the whole list runs. Targets
        // whose measurements were left out have no figures and count as missed, so such a run
        // returns 1.
        var chosen = arguments.SkipWhile(static argument => argument != "only").Skip(1).ToList();
        Dictionary<string, double> figures = [];
        var failed = false;
        foreach (var name in Measurements.Where(name => chosen.Count == 0 || chosen.Contains(name)))
            failed |= !RunApart(name, quick, figures);

        var missed = Targets.Print(figures, Console.Out);
        return failed || missed > 0 ? 1 : 0;
    }

    private static int Measure(string name, bool quick)
    {
        var nightFrames = quick ? QuickNightFrames : NightFrames;
        Action measurement = name switch
        {
            "night" => () => Headless.Night("night", BigBase.Objects, BigBase.Towers, monsters: 200, nightFrames),
            "quarter" => () => Headless.Night("quarter", BigBase.Objects / 4, BigBase.Towers / 4, monsters: 50, nightFrames),
            "day" => Headless.Day,
            "drawn-start" => Windowed.Start,
            "drawn-night" => Windowed.Night,
            "switch" => Hosted.Switch,
            "startup" => Hosted.Startup,
            "growth" => () => Growth.Days(quick ? QuickGrowthDays : Growth.LastDay),
            _ => throw new ArgumentException($"There is no measurement \"{name}\"; there are {string.Join(", ", Measurements)}."),
        };
        measurement();
        return 0;
    }

    private static bool RunApart(string name, bool quick, Dictionary<string, double> figures)
    {
        Console.Error.WriteLine($"measuring {name}...");
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["--measure", name, .. quick ? ["--quick"] : Array.Empty<string>()])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        List<string> lines = [];
        // Reading to the end comes before waiting: a child whose output pipe is full blocks on its
        // next write, and WaitForExit would then not return.
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        // Figures are merged before the exit code is looked at, so a child that failed halfway
        // still adds what it had reported.
        foreach (var (key, value) in Report.Read(lines))
            figures[key] = value;
        // The child's other output goes to standard error, which keeps the parent's standard
        // output for the table.
        foreach (var line in lines.Where(static line => !line.StartsWith(Report.Prefix, StringComparison.Ordinal)))
            Console.Error.WriteLine(line);
        if (process.ExitCode != 0)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} failed with exit code {process.ExitCode}"));
        return process.ExitCode == 0;
    }
}
