using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>
/// Kills the real game with SIGKILL at random moments while it plays a day and saves. The next launch must find a
/// whole file, at most about a second behind what was stored, and continue from its autosaved map.
/// </summary>
public static class Kills
{
    /// <summary>The day's autosave step in game seconds, and how long the file may follow a change, with some room.</summary>
    private const double AutosaveSeconds = 2;
    private const double FileLagSeconds = 1.2;

    private const int WatchMilliseconds = 50;

    private const int LongestPlayMilliseconds = 9000;

    /// <summary>From the click on continue, time enough on a busy machine to load the map and run past an autosave.</summary>
    private const double DayUnderWaySeconds = 8;

    public static int Run(int count, int parallel, string executable)
    {
        Console.WriteLine($"kills of the running game: {count}, {parallel} at a time");
        var saved = BigBase.Make(80, 10, cycle: 3).With("AcauntName", "Kill").Stored;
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
        return failed;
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
            double cadence;
            using (var game = RealGame.Start(executable, dataHome))
            {
                file = game.FilePath;
                if (!game.Continue())
                    return $"the game never continued: {game.Stop().Printed.Trim()}";
                clicked = DateTime.UtcNow;
                cadence = WatchWrites(file, TimeSpan.FromMilliseconds(random.Next(LongestPlayMilliseconds)));
                if (game.HasExited)
                    return "the game ended by itself";
                game.Kill();
                killed = DateTime.UtcNow;
            }

            return Check(file, clicked, killed, objects, cadence) ?? Relaunch(executable, dataHome);
        }
        finally
        {
            Directory.Delete(dataHome, recursive: true);
        }
    }

    /// <summary>
    /// Watches the file for the given time; returns the longest gap, in seconds, between the click on continue and the
    /// first write or between two writes. The day's autosave comes every 2 s of game time, which a busy machine
    /// stretches: the stored values change no faster.
    /// </summary>
    private static double WatchWrites(string file, TimeSpan time)
    {
        var began = DateTime.UtcNow;
        var (last, longest) = (File.GetLastWriteTimeUtc(file), 0.0);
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
        }

        return longest;
    }

    /// <param name="cadence">Seconds between the stored values' changes, as the file showed them.</param>
    private static string? Check(string file, DateTime clicked, DateTime killed, int objects, double cadence)
    {
        var (values, health) = PreferenceFormat.Read(File.ReadAllBytes(file));
        if (health != FileHealth.Sound)
            return $"the file was left {health}";

        // Until the day's first autosave the file holds what was stored before the launch, which is no lag.
        var written = File.GetLastWriteTimeUtc(file);
        var behind = (killed - written).TotalSeconds;
        if (written > clicked && behind > Math.Max(cadence, AutosaveSeconds) + FileLagSeconds)
            return $"the file was {behind:0.0} s behind";
        if (written <= clicked && (killed - clicked).TotalSeconds > DayUnderWaySeconds)
            return "nothing was saved in the day after continuing";
        return Json.Read<SaveAll>(values.Strings[TData.MapSceneKey]) is { } map && map.ID.Count == objects
            ? null
            : "the autosaved map lost objects";
    }

    /// <summary>The next launch must find the file whole: a repaired one is reported, and a healthy run prints nothing.</summary>
    private static string? Relaunch(string executable, string dataHome)
    {
        using var game = RealGame.Start(executable, dataHome);
        if (!game.Continue())
            return $"the next launch never continued: {game.Stop().Printed.Trim()}";
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (code, printed) = game.Stop();
        if (File.Exists(game.FilePath + ".damaged"))
            return "the next launch found a damaged file";
        return code != 0 || printed.Length > 0 ? $"the next launch said: {printed.Trim()} (exit {code})" : null;
    }
}
