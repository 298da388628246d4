namespace Duskhold.Gameplay.Meta;

/// <summary>A framed log line (SLOG: screen log), easy to spot among the others.</summary>
public static class SLOG
{
    public static void PRINT(string contentName, string content) =>
        Log.Info("|\n|\n|Logname:" + contentName + "\n|\n|" + content + "\n|\n|\n|\n|");
}
