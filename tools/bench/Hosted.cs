using System.Diagnostics;
using Duskhold.Desktop;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench;

/// <summary>The game as the player runs it: the desktop host, its window, its clock and its preferences file.</summary>
public static class Hosted
{
    private const float PatienceSeconds = 120;

    /// <summary>From the start of this process to the first screen presented in the window.</summary>
    public static void Startup()
    {
        using var preferences = PreferenceFile.Open(FreshFolder())!;
        using var host = new DesktopHost(preferences);
        do
            host.Turn();
        while (FrameLoop.Hurry);
        Report.Tell("startup.s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
    }

    /// <summary>The big base continued from the menu, then the switch from its day to its night.</summary>
    public static void Switch()
    {
        var folder = FreshFolder();
        File.WriteAllBytes(Path.Combine(folder, PreferenceFile.FileName), PreferenceFormat.Write(BigBase.Make().Stored));
        using var preferences = PreferenceFile.Open(folder)!;
        using var host = new DesktopHost(preferences);
        var hands = new Hands(host);
        hands.Click("Continue");
        hands.TurnUntil(static () => TController.OnDay == DayTuyp.Day && Session.IsLoaded, PatienceSeconds);
        hands.TurnFor(seconds: 1);

        var turnsBefore = hands.Turns;
        var began = Stopwatch.GetTimestamp();
        TController.ChangeMetod(TData.Levl + 1, false);
        hands.TurnUntil(static () => TController.OnDay == DayTuyp.Night && Session.IsLoaded, PatienceSeconds);
        Report.Tell("switch.s", Stopwatch.GetElapsedTime(began).TotalSeconds);
        Report.Tell("switch.placed", Session.PlacedCount);
        Report.Tell("switch.drawn", hands.Turns - turnsBefore);
    }

    private static string FreshFolder() => Directory.CreateTempSubdirectory("duskhold-bench-").FullName;
}
