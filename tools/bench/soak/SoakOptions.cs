/*
 * Turns the soak's command line into an immutable record of sizes. Parse starts from the defaults
 * and reads the arguments as pairs of name and value, copying the record for each pair, so a
 * repeated option keeps its last value. Soak then asks Runs before each part.
 */
using System.Globalization;

namespace Duskhold.Bench.Soak;

/// <summary>The soak's sizes. The defaults are the full soak; CI passes smaller ones.</summary>
public sealed record SoakOptions
{
    /// <summary>
    /// Shared among the seeds: by default 2,000,000 over 200 gives each 10,000.
    /// </summary>
    public int Frames { get; init; } = 2_000_000;

    public int Seeds { get; init; } = 200;

    public int FirstSeed { get; init; } = 1;

    public int Kills { get; init; } = 200;

    public int Files { get; init; } = 1000;

    /// <summary>
    /// One processor halves to 0, which Parallel.For would refuse as a limit, hence the floor of 1.
    /// </summary>
    public int Parallel { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>The real executable, for the kills and the disk.</summary>
    public string Game { get; init; } = "";

    public string? Only { get; init; }

    public bool Runs(string part) => Only is null || Only == part;

    public static SoakOptions Parse(string[] arguments)
    {
        var options = new SoakOptions();
        for (var i = 0; i + 1 < arguments.Length; i += 2)
        {
            var value = arguments[i + 1];
            // Called only by the numeric options, so a path or a part's name is never parsed; text
            // that is no number throws.
            int Number() => int.Parse(value, CultureInfo.InvariantCulture);
            options = arguments[i] switch
            {
                "--frames" => options with { Frames = Number() },
                "--seeds" => options with { Seeds = Number() },
                "--first-seed" => options with { FirstSeed = Number() },
                "--kills" => options with { Kills = Number() },
                "--files" => options with { Files = Number() },
                "--parallel" => options with { Parallel = Number() },
                "--game" => options with { Game = value },
                "--only" => options with { Only = value },
                _ => throw new ArgumentException($"Unknown option {arguments[i]}."),
            };
        }

        return options;
    }
}
