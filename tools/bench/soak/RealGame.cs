using System.Diagnostics;

namespace Duskhold.Bench.Soak;

/// <summary>The real executable, started on a preferences folder of its own and played through xdotool.</summary>
public sealed class RealGame : IDisposable
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    /// <summary>Clicks on continue, a second apart: a loaded machine may take this long to bring the menu up.</summary>
    private const int ClickTries = 40;

    /// <summary>Tenths of a second a window may take to come.</summary>
    private const int WindowPatienceTenths = 300;

    private static readonly Lock Screen = new();

    private readonly Process process;

    private RealGame(string dataHome, Process process)
    {
        DataHome = dataHome;
        this.process = process;
    }

    public string DataHome { get; }

    public string Folder => Path.Combine(DataHome, "Duskhold");

    public string FilePath => Path.Combine(Folder, PreferenceFile.FileName);

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Where the menu's continue button lies in the window, from its top left, as the rig finds it.</summary>
    public static (int X, int Y) ContinueButton { get; } = FindContinue();

    public static RealGame Start(string executable, string dataHome)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return new RealGame(dataHome, Process.Start(start)!);
    }

    /// <summary>Writes the stored values as the game's own file would hold them.</summary>
    public static void Store(string dataHome, PreferenceSet values)
    {
        var folder = Path.Combine(dataHome, "Duskhold");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, PreferenceFile.FileName), PreferenceFormat.Write(values));
    }

    /// <summary>Waits for the window and clicks continue on the menu until the game saves; false when it never did.</summary>
    public bool Continue() => WhyNotContinued() is null;

    /// <summary>As <see cref="Continue"/>; what stopped it, or none when the game continued.</summary>
    public string? WhyNotContinued()
    {
        var window = "";
        for (var waited = 0; waited < WindowPatienceTenths && window.Length == 0 && !process.HasExited; waited++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.1));
            window = Run("xdotool", "search", "--onlyvisible", "--pid", $"{Id}").Split('\n')[0].Trim();
        }

        if (window.Length == 0)
            return process.HasExited ? "the game ended before its window came" : "no window came";

        // Continuing saves at once; until the file changes, the click came before the menu could take it.
        var (x, y) = ContinueButton;
        var before = File.GetLastWriteTimeUtc(FilePath);
        for (var tries = 0; tries < ClickTries && File.GetLastWriteTimeUtc(FilePath) == before && !process.HasExited; tries++)
        {
            // Games played side by side share one screen: the click must reach the window it is meant for.
            lock (Screen)
                Run("xdotool", "windowraise", window, "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        if (File.GetLastWriteTimeUtc(FilePath) != before)
            return null;
        return process.HasExited ? "the game ended on the menu" : $"{ClickTries} clicks on continue saved nothing";
    }

    /// <summary>SIGKILL, and the wait until the system has let go of the process and its lock.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the game to end as the system would; its exit code and what it printed.</summary>
    public (int Code, string Printed) Stop()
    {
        if (!process.HasExited)
            Run("kill", "-TERM", $"{Id}");
        var printed = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, printed);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }

    internal static string Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(TimeSpan.FromSeconds(30));
        return output;
    }

    private static (int X, int Y) FindContinue()
    {
        var point = new System.Runtime.CompilerServices.StrongBox<Vector2>();
        new Profile { ScreenSize = (WindowWidth, WindowHeight) }.With("IsHaveAcaunt", 1).With("HaveGame", 1)
            .Launch(game => point.Value = ShownWidgets.Named("Continue")!.ScreenRect.Center);
        return ((int)point.Value.X, WindowHeight - (int)point.Value.Y);
    }
}
