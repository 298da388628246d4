using System.Globalization;

namespace Duskhold.Players;

/// <summary>
/// Plays scripted campaigns without a window. "play PLAYER DIFFICULTY SEED [CAP]" prints one campaign's outcome as a
/// line of JSON; "report FILE" reads such lines, prints the table and the balance targets, and fails on a miss.
/// </summary>
internal static class Program
{
    private const int DefaultCap = 40;

    private const string Usage = "usage: Duskhold.Players play PLAYER DIFFICULTY SEED [CAP] | report FILE";

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["play", var player, var difficulty, var seed, .. var rest] when Player.All.ContainsKey(player):
                var cap = rest is [var given] ? int.Parse(given, CultureInfo.InvariantCulture) : DefaultCap;
                Console.WriteLine(Campaign.Play(player, int.Parse(difficulty, CultureInfo.InvariantCulture), int.Parse(seed, CultureInfo.InvariantCulture), cap));
                return 0;
            case ["report", var file]:
                return Report.Print([.. File.ReadLines(file).Where(static line => line.StartsWith('{')).Select(Outcome.Read)]) ? 0 : 1;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
