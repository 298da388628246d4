using System.Diagnostics;

namespace Duskhold.Platform.Diagnostics;

/// <summary>The game's log. Listeners get every line; everything but plain information is also printed.</summary>
public static class Log
{
    private const int MostLinesRemembered = 256;

    private static readonly Dictionary<string, int> Repeats = [];

    public static event Action<LogEntry>? MessageLogged;

    /// <summary>Where warnings, errors and failures are printed.</summary>
    public static TextWriter Output { get => field ??= Console.Error; set; }

    public static void Info(string message) => Write(new(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new(LogKind.Error, message, new StackTrace(1).ToString()));

    public static void Failure(Exception failure) =>
        Write(new(LogKind.Failure, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    /// <summary>Runs game code for the platform: a failure in it is logged and the frame goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Failure(failure);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            Print(entry);
        MessageLogged?.Invoke(entry);
    }

    /// <summary>A line that keeps coming is printed in full once, then only at its 10th, 100th, ... time.</summary>
    private static void Print(LogEntry entry)
    {
        if (Repeats.Count >= MostLinesRemembered)
            Repeats.Clear();

        var times = Repeats[entry.Message] = Repeats.GetValueOrDefault(entry.Message) + 1;
        if (times == 1)
            Output.WriteLine($"{entry.Kind}: {entry.Message}\n{(entry.Kind == LogKind.Failure ? entry.StackTrace : "")}".TrimEnd());
        else if (double.IsInteger(Math.Log10(times)))
            Output.WriteLine($"{entry.Kind}: {entry.Message} ({times} times)");
    }
}
