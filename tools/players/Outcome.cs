using System.Text.Json;

namespace Duskhold.Players;

/// <summary>What one campaign came to. It travels between processes as one line of JSON.</summary>
public sealed class Outcome
{
    public string Player { get; set; } = "";

    public int Difficulty { get; set; }

    public int Seed { get; set; }

    /// <summary>The cycle of the night the home fell in, or the cap when it never fell.</summary>
    public int Reached { get; set; }

    public int StartDiamonds { get; set; }

    public int StartEmeralds { get; set; }

    public int FirstDayDiamondsSpent { get; set; }

    public int FirstDayEmeraldsSpent { get; set; }

    public int Diamonds { get; set; }

    public int Emeralds { get; set; }

    /// <summary>Both purses at the end of each day's shopping.</summary>
    public List<(int Diamonds, int Emeralds)> Purses { get; set; } = [];

    /// <summary>What each day's shopping spent of each currency.</summary>
    public List<(int Diamonds, int Emeralds)> Spent { get; set; } = [];

    public List<NightOutcome> Nights { get; set; } = [];

    /// <summary>Why the player could not go on, when a gesture failed; empty when the game ran its course.</summary>
    public string Stuck { get; set; } = "";

    /// <summary>Errors the game logged during the campaign, each once.</summary>
    public List<string> Errors { get; set; } = [];

    public static string Write(Outcome outcome) => JsonSerializer.Serialize(outcome, Options);

    public static Outcome Read(string line) => JsonSerializer.Deserialize<Outcome>(line, Options)!;

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}

/// <param name="DefencesLost">Walls and towers destroyed.</param>
/// <param name="BuildingsLost">Every building destroyed but the mines, which are spent when they go off.</param>
/// <param name="HomeHealth">The home's share of its health left when the night ended.</param>
public sealed record NightOutcome(int Cycle, int DefencesLost, int BuildingsLost, float HomeHealth);
