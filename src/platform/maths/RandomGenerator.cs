namespace Duskhold.Platform.Maths;

/// <summary>The one source of chance for the rules, so that a seed repeats a whole game.</summary>
public static class RandomGenerator
{
    private const int FloatSteps = 1 << 24;

    private static Random rules = new();

    /// <summary>For sparks, pitches and the like. It is kept apart so that a change of looks never changes play.</summary>
    public static Random Decor { get; private set; } = new();

    public static void Seed(int seed) => (rules, Decor) = (new Random(seed), new Random(~seed));

    /// <summary>A whole number from min up to but without the upper bound; min when the range is empty.</summary>
    public static int Int(int min, int maxExclusive) => maxExclusive <= min ? min : rules.Next(min, maxExclusive);

    /// <summary>A number between the two, both included.</summary>
    public static float Float(float min, float max) => min + (max - min) * (rules.Next(FloatSteps + 1) / (float)FloatSteps);
}
