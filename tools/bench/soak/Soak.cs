using System.Diagnostics;
using System.Globalization;

namespace Duskhold.Bench.Soak;

/// <summary>
/// The reliability soak: random play over many seeds in parallel processes, kills of the real game while it saves,
/// damaged preference files, and a full or read-only disk. Prints what it tried and what failed with the seed that
/// repeats it.
/// usage: soak [--frames N] [--seeds N] [--kills N] [--files N] [--parallel N] [--game PATH] [--only play|kills|files|disk]
/// </summary>
public static class Soak
{
    private const string FailedPrefix = "failed ";

    /// <summary>The frames a seed of random play played, its way back to the menu and into the next game included.</summary>
    private const string PlayedFigure = "play.frames";

    public static int Run(string[] arguments)
    {
        var options = SoakOptions.Parse(arguments);
        var failures = 0;
        if (options.Runs("play"))
            failures += Plays(options);
        if (options.Runs("files"))
            failures += DamagedFiles.Run(options.Files, options.Parallel);
        if (options.Runs("kills"))
            failures += Kills.Run(options.Kills, options.Parallel, options.Game);
        if (options.Runs("disk"))
            failures += FullDisk.Run(options.Game);

        Console.WriteLine(failures == 0 ? "soak: nothing failed" : $"soak: {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One seed of random play, in this process; prints a line that starts "failed" when it fails.</summary>
    public static int PlayOne(int seed, int frames)
    {
        var (failure, played) = RandomPlay.Play(seed, frames);
        Report.Tell(PlayedFigure, played);
        if (failure is null)
            return 0;

        Console.WriteLine($"{FailedPrefix}{failure}");
        return 1;
    }

    private static int Plays(SoakOptions options)
    {
        var framesEach = Math.Max(1, options.Frames / options.Seeds);
        Console.WriteLine($"random play: {options.Seeds} seeds of {framesEach} frames, {options.Parallel} at a time");
        var failed = 0;
        var played = 0L;
        Parallel.For(0, options.Seeds, new ParallelOptions { MaxDegreeOfParallelism = options.Parallel }, index =>
        {
            var seed = options.FirstSeed + index;
            var (code, output) = Child(["--play", seed.ToString(CultureInfo.InvariantCulture), framesEach.ToString(CultureInfo.InvariantCulture)]);
            Interlocked.Add(ref played, (long)Report.Read(output).GetValueOrDefault(PlayedFigure));
            if (code == 0)
                return;

            Interlocked.Increment(ref failed);
            var reason = output.FirstOrDefault(static line => line.StartsWith(FailedPrefix, StringComparison.Ordinal))?[FailedPrefix.Length..]
                ?? string.Join('\n', output.TakeLast(12));
            Console.WriteLine($"random play failed with seed {seed} (repeat: Duskhold.Bench --play {seed} {framesEach}):\n  {reason}");
        });
        Console.WriteLine($"random play: {options.Seeds - failed} of {options.Seeds} seeds passed, {played} frames played in all");
        return failed;
    }

    /// <summary>Runs this program again with the arguments; returns its exit code and what it printed.</summary>
    internal static (int Code, List<string> Output) Child(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        List<string> output = [];
        while (process.StandardOutput.ReadLine() is { } line)
            output.Add(line);
        process.WaitForExit();
        output.AddRange(errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return (process.ExitCode, output);
    }
}
