namespace Kestrum.Simpls;

/// <summary>
/// The framework's small numeric routines. Every random draw goes to the engine's shared generator, in the order
/// written here, so that a seed repeats the results.
/// </summary>
public static partial class TMath
{
    /// <summary>The nearest integer; a value halfway between two goes to the even one.</summary>
    public static int ToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The value per second turned into the value for the last frame.</summary>
    public static float ToDeltaTime(float value) => value * Time.Delta;

    public static float ToDeltaTime(int value) => value * Time.Delta;

    /// <summary>A random index into a list of that length; 0 for an empty list.</summary>
    public static int RangeList(int Lenght) => RandomGenerator.Int(0, Lenght);

    /// <summary>The absolute difference of the two.</summary>
    public static float Distance(float V1, float V2) => MathF.Abs(V1 - V2);

    /// <summary>Steps from the current value towards the target by at most the delta, landing on it when near enough.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        if (MathF.Abs(target - current) <= maxDelta)
            return target;

        return target >= current ? current + maxDelta : current - maxDelta;
    }
}
