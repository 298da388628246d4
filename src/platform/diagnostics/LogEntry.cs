namespace Duskhold.Platform.Diagnostics;

public enum LogKind
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Info = 3,
    Failure = 4,
}

/// <summary>One line of the log. Only errors and failures carry a stack trace; for the others it is empty.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);
