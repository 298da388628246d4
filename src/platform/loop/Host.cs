namespace Duskhold.Platform.Loop;

public enum HostPlatform
{
    Desktop,
    Android,
    Ios,
}

/// <summary>What the game asks of the machine it runs on. The window and the test rig each plug in their own answers.</summary>
public static class Host
{
    public static HostPlatform Platform { get; set; }

    public static Func<DateTime> LocalClock { get; set; } = static () => DateTime.Now;

    public static Func<string, string?> SettingSource { get; set; } = Environment.GetEnvironmentVariable;

    public static Action<string>? UrlOpener { get; set; }

    /// <summary>
    /// Collects the garbage in full while nothing moves on the screen. A host that runs other work in the same process
    /// replaces it, since a full collection stops every thread of the process.
    /// </summary>
    public static Action FullCollection { get; set; } = static () => GC.Collect();

    public static DateTime LocalNow => LocalClock();

    public static DateTime UniversalNow => LocalNow.ToUniversalTime();

    /// <summary>The value of a setting; empty when it is not set.</summary>
    public static string Setting(string name) => SettingSource(name) ?? "";

    /// <summary>Opens a "mailto:" or "https:" address. Anything else could start a program, so it is ignored.</summary>
    public static void OpenUrl(string url)
    {
        var isSafe = url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
            || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        if (isSafe && !url.Any(char.IsControl))
            UrlOpener?.Invoke(url);
    }
}
