using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>
/// Kills the real game with SIGKILL at random moments while it plays a day and saves. The next launch must find a
/// whole file that missed no autosave, and continue from its autosaved map; that the file is at most about a second
/// behind what was stored is measured first, inside a game's own process.
/// </summary>
public static class Kills
{
    /// <summary>The day's autosave step in game seconds, and how long the file may follow a change, with some room.</summary>
    private const double AutosaveSeconds = 2;
    private const double FileLagSeconds = 1.2;

    /// <summary>
    /// How many autosave gaps, as long as the longest the file showed, may pass after its last write before the game is
    /// taken to have stopped saving. A busy machine stretches one gap now and then: game time runs at most a tenth of
    /// a second a frame, so slow frames stretch the game's 2 s. How far the file lags the stored values themselves is
    /// measured inside the game's process, where both can be seen.
    /// </summary>
    private const double SilentGaps = 2;

    /// <summary>The stored day clock of two autosaves in a row lies one step apart, and the step a frame later at most.</summary>
    private const double LongestAutosaveStepSeconds = AutosaveSeconds + Time.LongestFrame;

    private const int WatchMilliseconds = 50;

    private const int LongestPlayMilliseconds = 9000;

    /// <summary>From the click on continue, time enough on a busy machine to load the map and run past an autosave.</summary>
    private const double DayUnderWaySeconds = 8;

    /// <summary>The saved game each kill continues: a small base on its third day.</summary>
    public static PreferenceSet Saved => BigBase.Make(80, 10, cycle: 3).With("AcauntName", "Kill").Stored;

    public static int Run(int count, int parallel, string executable)
    {
        var lagged = SaveLagFailure();
        if (lagged is not null)
            Console.WriteLine($"saving failed: {lagged}");
        Console.WriteLine($"kills of the running game: {count}, {parallel} at a time");
        var saved = Saved;
        var objects = Json.Read<SaveAll>(saved.Strings[TData.MapSceneKey])!.ID.Count;
        _ = RealGame.ContinueButton;
        var failed = 0;
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = parallel }, number =>
        {
            if (Once(number, executable, saved, objects) is not { } failure)
                return;

            Interlocked.Increment(ref failed);
            Console.WriteLine($"kill {number} failed: {failure}");
        });
        Console.WriteLine($"kills of the running game: {count - failed} of {count} passed");
        return failed + (lagged is null ? 0 : 1);
    }

    /// <summary>Measures, in a process of its own, how far the file lags behind the stored values; none when not too far.</summary>
    private static string? SaveLagFailure()
    {
        var (code, output) = Soak.Child(["--save-lag"]);
        var figures = Report.Read(output);
        if (code != 0 || !figures.TryGetValue(SaveLag.Figure, out var lag) || !figures.TryGetValue(SaveLag.Changes, out var changes))
            return $"the lag could not be measured: {string.Join('\n', output.TakeLast(12))}";
        Console.WriteLine($"the file lagged behind the stored values by {lag:0.00} s at most over {changes} changes, looked at once a frame");
        if (changes == 0)
            return "the stored values never changed while the lag was measured";
        return lag > FileLagSeconds ? $"the file lagged {lag:0.00} s behind the stored values" : null;
    }

    private static string? Once(int number, string executable, PreferenceSet saved, int objects)
    {
        var random = new Random(number);
        var dataHome = Directory.CreateTempSubdirectory("duskhold-kill-").FullName;
        try
        {
            RealGame.Store(dataHome, saved);
            DateTime clicked, killed;
            string file;
            Watched watched;
            using (var game = RealGame.Start(executable, dataHome))
            {
                file = game.FilePath;
                if (game.WhyNotContinued() is { } trouble)
                    return $"the game never continued ({trouble}): {game.Stop().Printed.Trim()}";
                clicked = DateTime.UtcNow;
                watched = WatchWrites(file, TimeSpan.FromMilliseconds(random.Next(LongestPlayMilliseconds)));
                if (game.HasExited)
                    return "the game ended by itself";
                game.Kill();
                killed = DateTime.UtcNow;
            }

            return Check(file, clicked, killed, objects, watched) ?? Relaunch(executable, dataHome);
        }
        finally
        {
            Directory.Delete(dataHome, recursive: true);
        }
    }

    /// <summary>
    /// Watches the file for the given time: the longest gap, in seconds, between the click on continue and the first
    /// write or between two writes, and the longest step of the stored day clock from one written file to the next.
    /// The day's autosave comes every 2 s of game time, which a busy machine stretches: the stored values change no
    /// faster. A file that kept up with them shows every autosave, so its day clock never steps further than one.
    /// </summary>
    private static Watched WatchWrites(string file, TimeSpan time)
    {
        var began = DateTime.UtcNow;
        var (last, longest, longestStep) = (File.GetLastWriteTimeUtc(file), 0.0, 0.0);
        var clock = SaveLag.DayClock(file);
        DateTime? previous = began;
        while (DateTime.UtcNow - began < time)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(WatchMilliseconds));
            var written = File.GetLastWriteTimeUtc(file);
            if (written == last)
                continue;

            if (previous is { } earlier)
                longest = Math.Max(longest, (written - earlier).TotalSeconds);
            (previous, last) = (written, written);
            var now = SaveLag.DayClock(file);
            longestStep = Math.Max(longestStep, Step(clock, now));
            clock = now;
        }

        return new Watched(longest, longestStep, clock);
    }

    private static double Step(float? before, float? after) => before is { } a && after is { } b ? Math.Abs(a - b) : 0;

    private static string? Check(string file, DateTime clicked, DateTime killed, int objects, Watched watched)
    {
        var (values, health) = PreferenceFormat.Read(File.ReadAllBytes(file));
        if (health != FileHealth.Sound)
            return $"the file was left {health}";

        // Until the day's first autosave the file holds what was stored before the launch, which is no lag.
        var written = File.GetLastWriteTimeUtc(file);
        var behind = (killed - written).TotalSeconds;
        if (written > clicked && behind > (SilentGaps * Math.Max(watched.Cadence, AutosaveSeconds)) + FileLagSeconds)
            return $"nothing was written for {behind:0.0} s before the kill, where autosaves came every {watched.Cadence:0.0} s";
        var lastStep = Step(watched.DayClock, SaveLag.DayClock(values));
        if (Math.Max(watched.LongestStep, lastStep) > LongestAutosaveStepSeconds)
            return $"the file missed an autosave: its day clock stepped {Math.Max(watched.LongestStep, lastStep):0.0} s at once";
        if (written <= clicked && (killed - clicked).TotalSeconds > DayUnderWaySeconds)
            return "nothing was saved in the day after continuing";
        return Json.Read<SaveAll>(values.Strings[TData.MapSceneKey]) is { } map && map.ID.Count == objects
            ? null
            : "the autosaved map lost objects";
    }

    /// <summary>What watching the file showed: seconds between writes, the longest day-clock step, the last day clock.</summary>
    private readonly record struct Watched(double Cadence, double LongestStep, float? DayClock);

    /// <summary>The next launch must find the file whole: a repaired one is reported, and a healthy run prints nothing.</summary>
    private static string? Relaunch(string executable, string dataHome)
    {
        using var game = RealGame.Start(executable, dataHome);
        if (game.WhyNotContinued() is { } trouble)
            return $"the next launch never continued ({trouble}): {game.Stop().Printed.Trim()}";
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (code, printed) = game.Stop();
        if (File.Exists(game.FilePath + ".damaged"))
            return "the next launch found a damaged file";
        return code != 0 || printed.Length > 0 ? $"the next launch said: {printed.Trim()} (exit {code})" : null;
    }
}
