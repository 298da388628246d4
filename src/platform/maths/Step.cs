namespace Duskhold.Platform.Maths;

/// <summary>Moves a value towards a target by at most a given amount, without overshooting. A negative amount moves away.</summary>
public static class Step
{
    public static float Towards(float current, float target, float maxDelta) =>
        Math.Abs(target - current) <= maxDelta ? target : current + MathF.CopySign(1, target - current) * maxDelta;

    public static Vector3 Towards(Vector3 current, Vector3 target, float maxDelta)
    {
        var difference = target - current;
        var distance = difference.Length();
        return distance == 0 || distance <= maxDelta ? target : current + difference / distance * maxDelta;
    }
}
