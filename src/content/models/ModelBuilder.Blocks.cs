namespace Duskhold.Content.Models;

// Shapes with straight edges. Each stands on its pose: the middle of its base is at the pose's position.
public sealed partial class ModelBuilder
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box whose edges and corners are cut off by the bevel, in units (none gives a plain box).</summary>
    public ModelBuilder Box(Pose pose, Vector3 size, Paint paint, float bevel = 0)
    {
        var matrix = pose.Matrix;
        var middle = new Vector3(0, size.Y / 2, 0);
        var cut = Math.Clamp(bevel, 0, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(cut);

        // A corner of the face that looks along the axis: the inner box's corner pushed out by the bevel.
        Vector3 Point(int x, int y, int z, int axis)
        {
            var signs = new Vector3(x, y, z);
            var push = Vector3.Zero;
            push[axis] = signs[axis] * cut;
            return middle + signs * inner + push;
        }

        Vector3 Signed(int axis, int sign, int u, int v)
        {
            var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
            var signs = Vector3.Zero;
            (signs[axis], signs[a], signs[b]) = (sign, u, v);
            return signs;
        }

        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in Signs)
            {
                var (p, q, r, s) = (Signed(axis, sign, -1, -1), Signed(axis, sign, 1, -1), Signed(axis, sign, 1, 1), Signed(axis, sign, -1, 1));
                Face(matrix, middle, paint, At(p, axis), At(q, axis), At(r, axis), At(s, axis));
            }
        }

        if (cut <= 0)
            return this;

        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var u in Signs)
            {
                foreach (var v in Signs)
                {
                    var (low, high) = (Signed(axis, -1, u, v), Signed(axis, 1, u, v));
                    Face(matrix, middle, paint, At(low, a), At(high, a), At(high, b), At(low, b));
                }
            }
        }

        foreach (var x in Signs)
        {
            foreach (var y in Signs)
            {
                foreach (var z in Signs)
                    Face(matrix, middle, paint, Point(x, y, z, 0), Point(x, y, z, 1), Point(x, y, z, 2));
            }
        }

        return this;

        Vector3 At(Vector3 signs, int axis) => Point((int)signs.X, (int)signs.Y, (int)signs.Z, axis);
    }

    /// <summary>A ramp: full height along its back (−z) edge, sloping down to nothing at its front (+z).</summary>
    public ModelBuilder Wedge(Pose pose, Vector3 size, Paint paint) =>
        Extruded(pose, size.X, new(-size.Z / 2, 0), new(size.Z / 2, 0), new(-size.Z / 2, size.Y), paint);

    /// <summary>A gable: a triangle as wide as the size's z and as high as its y, drawn out along x.</summary>
    public ModelBuilder Prism(Pose pose, Vector3 size, Paint paint) =>
        Extruded(pose, size.X, new(-size.Z / 2, 0), new(size.Z / 2, 0), new(0, size.Y), paint);

    /// <summary>A triangle given by its z and y corners, drawn out along x and centred on the pose.</summary>
    private ModelBuilder Extruded(Pose pose, float length, Vector2 first, Vector2 second, Vector2 third, Paint paint)
    {
        var matrix = pose.Matrix;
        var side = new Vector3(length / 2, 0, 0);
        var (a, b, c) = (Across(first), Across(second), Across(third));
        var inside = (a + b + c) / 3;
        Face(matrix, inside, paint, a - side, b - side, c - side);
        Face(matrix, inside, paint, a + side, b + side, c + side);
        Face(matrix, inside, paint, a - side, a + side, b + side, b - side);
        Face(matrix, inside, paint, b - side, b + side, c + side, c - side);
        Face(matrix, inside, paint, c - side, c + side, a + side, a - side);
        return this;

        static Vector3 Across(Vector2 zy) => new(0, zy.Y, zy.X);
    }
}
