using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>
/// Kills the real game with SIGKILL at random moments while it plays a day and saves. The next launch must find a
/// whole file, at most about a second behind what was stored, and continue from its autosaved map.
/// </summary>
public static class Kills
{
    /// <summary>Seconds of the day's autosave step and of the file's write interval, with room for a busy machine.</summary>
    private const double MostSecondsBehind = 2 + 1 + 0.5;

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
            using (var game = RealGame.Start(executable, dataHome))
            {
                file = game.FilePath;
                if (!game.Continue())
                    return $"the game never continued: {game.Stop().Printed.Trim()}";
                clicked = DateTime.UtcNow;
                Thread.Sleep(random.Next(LongestPlayMilliseconds));
                if (game.HasExited)
                    return "the game ended by itself";
                game.Kill();
                killed = DateTime.UtcNow;
            }

            return Check(file, clicked, killed, objects) ?? Relaunch(executable, dataHome);
        }
        finally
        {
            Directory.Delete(dataHome, recursive: true);
        }
    }

    private static string? Check(string file, DateTime clicked, DateTime killed, int objects)
    {
        var (values, health) = PreferenceFormat.Read(File.ReadAllBytes(file));
        if (health != FileHealth.Sound)
            return $"the file was left {health}";

        // Until the day's first autosave the file holds what was stored before the launch, which is no lag.
        var written = File.GetLastWriteTimeUtc(file);
        var behind = (killed - written).TotalSeconds;
        if (written > clicked && behind > MostSecondsBehind)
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
