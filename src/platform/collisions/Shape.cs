/*
 * Answers overlap and ray queries for boxes and spheres with one set of fields: a box has radius 0
 * and a sphere has half sizes of 0, so much of the arithmetic serves both. The constructor works
 * out the world bounds once, and Overlaps tries them before anything dearer. Pairs with a sphere
 * then come down to a distance, and two boxes to a search for a separating axis.
 */
namespace Duskhold.Platform.Collisions;

/// <summary>A collider's place in the world: a turned box, or a sphere when it has a radius. Flat shapes lie at z = 0.</summary>
internal readonly struct Shape
{
    private readonly Vector3 center;
    private readonly Quaternion rotation;
    private readonly Vector3 halfSize;
    private readonly float radius;

    private Shape(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius)
    {
        (this.center, this.rotation, this.halfSize, this.radius) = (center, rotation, halfSize, radius);
        // A box of size 2 turned 45 degrees about z reaches 0.707 + 0.707 = 1.414 along x; a
        // sphere reaches just its radius.
        var reach = new Vector3(radius);
        for (var axis = 0; axis < 3; axis++)
            reach += Vector3.Abs(Axis(axis)) * halfSize[axis];
        Bounds = new(center - reach, center + reach);
    }

    public Bounds Bounds { get; }

    private bool IsSphere => radius > 0;

    /// <summary>
    /// Mirroring scales give negative sizes, but the clamps and reaches below need half sizes of at
    /// least 0.
    /// </summary>
    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) => new(center, rotation, Vector3.Abs(size) / 2, 0);

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public bool Overlaps(in Shape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.IsSphere)
            return DistanceToCore(other.center) <= radius + other.radius;
        // The distance is measured from the box, because only its nearest point depends on
        // rotation.
        return IsSphere ? other.DistanceToCore(center) <= radius : !HasSeparatingAxis(other);
    }

    /// <summary>How far along the ray it enters the shape; none when it misses or starts inside.</summary>
    public float? Entry(in Ray ray)
    {
        var toCenter = center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        // For a sphere of radius 5 centred 10 along the ray and 3 beside it, slack is 25 - 9 = 16
        // and entry is at 10 - 4 = 6. A box uses the sphere around its corners as a cheap early
        // miss.
        var slack = (IsSphere ? radius * radius : halfSize.LengthSquared()) - (toCenter - ray.Direction * along).LengthSquared();
        if (slack < 0)
            return null;

        var distance = IsSphere ? along - MathF.Sqrt(slack) : BoxEntry(ray);
        return distance >= 0 ? distance : null;
    }

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), rotation);

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    /// <summary>The distance to the box, or to a sphere's centre.</summary>
    private float DistanceToCore(Vector3 point)
    {
        var local = ToLocal(point - center);
        return Vector3.Distance(local, Vector3.Clamp(local, -halfSize, halfSize));
    }

    private float BoxEntry(in Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - center), ToLocal(ray.Direction));
        var (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > halfSize[axis])
                    return -1;
                continue;
            }

            var first = (-halfSize[axis] - origin[axis]) / direction[axis];
            var second = (halfSize[axis] - origin[axis]) / direction[axis];
            // The ray is inside the box only while it is between all three pairs of faces: from
            // the latest entry to the earliest exit.
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }

        // Entry turns any negative result into none, be it this -1 or a start inside the box.
        return enter <= leave ? enter : -1;
    }

    private bool HasSeparatingAxis(in Shape other)
    {
        for (var mine = 0; mine < 3; mine++)
        {
            if (IsApartAlong(Axis(mine), other) || IsApartAlong(other.Axis(mine), other))
                return true;

            for (var theirs = 0; theirs < 3; theirs++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(mine), other.Axis(theirs)), other))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The line need not have unit length, as both sides scale with it. Parallel edges give a cross
    /// product near zero, and the small margin keeps that from passing as a gap.
    /// </summary>
    private bool IsApartAlong(Vector3 line, in Shape other) =>
        Math.Abs(Vector3.Dot(other.center - center, line)) > ReachAlong(line) + other.ReachAlong(line) + 1e-5f;

    private float ReachAlong(Vector3 line) => Vector3.Dot(Vector3.Abs(ToLocal(line)), halfSize);
}
