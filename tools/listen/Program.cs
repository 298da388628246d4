using System.Diagnostics;
using System.Globalization;

namespace Duskhold.Listen;

/// <summary>
/// Listens to the game: checks each music loop as it is synthesised, then records what the player hears through the
/// menu, a day and a heavy night of the real game, and checks each recording for its music, for clipping and for a
/// click where a loop starts again. Exits non-zero when any check fails.
/// usage: listen DIR [--seconds S]   or   listen --play RAW SECONDS   (the recording process itself)
/// </summary>
internal static class Program
{
    /// <summary>Longer than every loop, so that each scene passes at least one of its seams.</summary>
    private const float SceneSeconds = 60;

    private static int Main(string[] arguments)
    {
        if (arguments is ["--play", var raw, var seconds])
            return Playthrough.Play(raw, float.Parse(seconds, CultureInfo.InvariantCulture));
        if (arguments is not [var folder, .. var rest])
        {
            Console.Error.WriteLine("usage: listen DIR [--seconds S]");
            return 2;
        }

        var sceneSeconds = rest is ["--seconds", var given] ? float.Parse(given, CultureInfo.InvariantCulture) : SceneSeconds;
        Directory.CreateDirectory(folder);
        var loops = Loops.Check(Console.Out);
        var scenes = Record(Path.Combine(folder, "played.raw"), sceneSeconds, out var recorded);
        var heard = recorded && Recording.Check(folder, scenes, Console.Out);
        return loops && heard ? 0 : 1;
    }

    /// <summary>Plays the scenes in a process of its own, whose sound device writes everything it plays to the file.</summary>
    private static List<string> Record(string raw, float seconds, out bool recorded)
    {
        Console.Error.WriteLine($"recording the menu, a day and a night of {seconds} s each...");
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["--play", raw, seconds.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = raw },
        };
        using var process = Process.Start(start)!;
        List<string> lines = [];
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        recorded = process.ExitCode == 0;
        if (!recorded)
            Console.WriteLine($"not ok the game could not be played through its scenes (exit code {process.ExitCode})");
        return lines;
    }
}
