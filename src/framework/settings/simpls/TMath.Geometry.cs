namespace Kestrum.Simpls;

// Distances, stepping towards a point, and two intersection tests.
public static partial class TMath
{
    /// <summary>Steps from the current point towards the target by at most the delta; a negative delta moves away.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var distance = Vector3.Distance(current, target);
        if (distance <= maxDistanceDelta || distance == 0)
            return target;

        return current + (target - current) / distance * maxDistanceDelta;
    }

    public static float Distance(Vector3 value1, Vector3 value2) => Vector3.Distance(value1, value2);

    public static float Distance(Vector2 value1, Vector2 value2) => Vector2.Distance(value1, value2);

    /// <summary>
    /// Whether the axis-aligned boxes of the two transforms (world position and world scale, rotation ignored)
    /// overlap: the point of the first box nearest the second's centre must lie strictly inside the second box,
    /// so boxes that only touch do not count. A missing or destroyed transform fails, as any read of its pose would.
    /// </summary>
    public static bool CheckIsTwoElementIntersection(Transform E1, Transform E2)
    {
        (E1, E2) = (E1.Existing(), E2.Existing());
        var (centre, half) = (E1.Position, E1.WorldScale / 2);
        var probe = MoveTowards(centre, E2.Position, half.Length());
        probe = Vector3.Clamp(probe, centre - half, centre + half);

        var (otherCentre, otherHalf) = (E2.Position, E2.WorldScale / 2);
        var (low, high) = (otherCentre - otherHalf, otherCentre + otherHalf);
        return low.X < probe.X && probe.X < high.X && low.Y < probe.Y && probe.Y < high.Y && low.Z < probe.Z && probe.Z < high.Z;
    }

    /// <summary>
    /// Whether the two segments cross strictly inside both; <paramref name="intersection"/> is the crossing,
    /// or zero when there is none. A crossing at an end point does not count.
    /// </summary>
    public static bool lineLineIntersection(
        Vector2 A_Start, Vector2 A_End, Vector2 B_Start, Vector2 B_End, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var (a1, b1) = ((double)A_End.Y - A_Start.Y, (double)A_Start.X - A_End.X);
        var c1 = a1 * A_Start.X + b1 * A_Start.Y;
        var (a2, b2) = ((double)B_End.Y - B_Start.Y, (double)B_Start.X - B_End.X);
        var c2 = a2 * B_Start.X + b2 * B_Start.Y;

        var determinant = a1 * b2 - a2 * b1;
        if (determinant == 0)
            return false;

        var x = (b2 * c1 - b1 * c2) / determinant;
        var y = (a1 * c2 - a2 * c1) / determinant;
        if (!IsWithin(x, y, A_Start, A_End) || !IsWithin(x, y, B_Start, B_End))
            return false;

        intersection = new((float)x, (float)y);
        return true;
    }

    /// <summary>
    /// Strictly between the ends on each axis along which the segment extends. A segment without extent on an
    /// axis holds the crossing there by construction, and testing it would reject every axis-parallel segment.
    /// </summary>
    private static bool IsWithin(double x, double y, Vector2 start, Vector2 end) =>
        IsStrictlyBetween(x, start.X, end.X) && IsStrictlyBetween(y, start.Y, end.Y);

    private static bool IsStrictlyBetween(double value, float one, float other) =>
        one == other || (Math.Min(one, other) < value && value < Math.Max(one, other));
}
