namespace Duskhold.Platform.Rendering;

/// <summary>A range that a value is drawn from by chance. Write it as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => float.Lerp(Min, Max, RandomGenerator.Decor.NextSingle());
}
