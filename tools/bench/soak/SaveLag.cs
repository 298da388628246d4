using System.Diagnostics;
using Duskhold.Desktop;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>
/// How far the file lags behind the stored values while the real host plays a day: the game's own day clock, as the
/// last autosave stored it, against the one in the file, after every frame. A kill from outside cannot tell this, since
/// it cannot see what was stored; this looks from inside the game's process.
/// </summary>
public static class SaveLag
{
    public const string Figure = "save.lag";

    /// <summary>How many times the stored day clock changed meanwhile; without changes the lag tells nothing.</summary>
    public const string Changes = "save.changes";

    /// <summary>Long enough for a handful of the day's autosaves, 2 s of game time apart.</summary>
    private const float PlaySeconds = 12;

    private const float LoadSeconds = 60;

    private const string DayClockKey = "LastDayTime";

    /// <summary>Plays the saved game from the menu and tells the longest lag, in seconds.</summary>
    public static int Measure(PreferenceSet saved)
    {
        var folder = Directory.CreateTempSubdirectory("duskhold-lag-").FullName;
        var file = Path.Combine(folder, PreferenceFile.FileName);
        File.WriteAllBytes(file, PreferenceFormat.Write(saved));
        using (var preferences = PreferenceFile.Open(folder)!)
        using (var host = new DesktopHost(preferences))
        {
            var hands = new Hands(host);
            hands.Click("Continue");
            hands.TurnUntil(static () => TController.OnDay == DayTuyp.Day && Session.IsLoaded, LoadSeconds);
            Report.Tell(Figure, LongestLag(host, file));
        }

        Directory.Delete(folder, recursive: true);
        return 0;
    }

    /// <summary>
    /// A lag is timed from the last frame the file was seen level with the stored values, since the change may have come
    /// at any moment after it, to the first frame it is seen level again: at most a frame longer than it truly was.
    /// </summary>
    private static double LongestLag(DesktopHost host, string file)
    {
        var began = Stopwatch.GetTimestamp();
        var (longest, changes, stored) = (0.0, 0, TData.LastDayTime);
        var levelAt = began;
        while (Stopwatch.GetElapsedTime(began).TotalSeconds < PlaySeconds)
        {
            host.Turn();
            (changes, stored) = (changes + (stored == TData.LastDayTime ? 0 : 1), TData.LastDayTime);
            var isLevel = DayClock(file) == stored;
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(levelAt).TotalSeconds);
            if (isLevel)
                levelAt = Stopwatch.GetTimestamp();
        }

        Report.Tell(Changes, changes);
        return longest;
    }

    /// <summary>The day clock of the last autosave, as the file holds it; none when the file holds none.</summary>
    internal static float? DayClock(string file) => DayClock(PreferenceFormat.Read(File.ReadAllBytes(file)).Values);

    internal static float? DayClock(PreferenceSet values) => values.Floats.TryGetValue(DayClockKey, out var clock) ? clock : null;
}
