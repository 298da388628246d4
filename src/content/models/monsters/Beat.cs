namespace Duskhold.Content.Models;

/// <summary>The rhythms monsters move to, as functions of the share of a clip played (from 0 to 1).</summary>
public static class Beat
{
    /// <summary>A sine that rises from 0 at the start of the round; the offset is in rounds.</summary>
    public static float Wave(float share, float offset = 0) => MathF.Sin(MathF.Tau * (share + offset));

    /// <summary>0 as each of two feet comes down in a round and 1 between, where a walker's body rides highest.</summary>
    public static float Step(float share) => (1 - MathF.Cos(2 * MathF.Tau * share)) / 2;

    /// <summary>A turn about the sideways axis, in degrees; a positive one tips the top forward.</summary>
    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>A lean to one side, in degrees.</summary>
    public static Vector3 Roll(float degrees) => new(0, 0, degrees);

    public static Vector3 Lift(float units) => new(0, units, 0);

    /// <summary>A curve over the round through keys of (share played, value).</summary>
    public static Func<float, float> Keys(params ReadOnlySpan<(float Share, float Value)> keys) => new Curve(keys).Evaluate;
}
