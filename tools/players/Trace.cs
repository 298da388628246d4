namespace Duskhold.Players;

/// <summary>A running commentary of what the players do, on standard error, when DUSKHOLD_PLAYERS_TRACE is set.</summary>
internal static class Trace
{
    private static readonly bool IsOn = Environment.GetEnvironmentVariable("DUSKHOLD_PLAYERS_TRACE") is { Length: > 0 };

    public static void Say(Func<string> line)
    {
        if (IsOn)
            Console.Error.WriteLine(line());
    }
}
