namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>Where a flat renderer's own two axes lie in the world.</summary>
/// <param name="PixelsPerUnit">Screen pixels to one of its local units.</param>
public readonly record struct FlatPlane(Vector3 Origin, Vector3 Right, Vector3 Up, float PixelsPerUnit)
{
    public static FlatPlane Of(FlatRenderer flat, in ViewBox view, float pixelsPerUnit)
    {
        ref readonly var pose = ref flat.Transform.LocalToWorld;
        var (right, up) = flat.Facing == Facing.Ground
            ? (pose.X.AsVector3(), pose.Z.AsVector3())
            : (view.Right * pose.X.Length(), view.Up * pose.Y.Length());
        return new(pose.Translation + right * flat.Offset.X + up * flat.Offset.Y, right, up, pixelsPerUnit * right.Length());
    }

    public void Add(QuadBatch quads, Vector2 min, Vector2 max, Rect picture, Vector4 color)
    {
        var (center, half) = ((min + max) / 2, (max - min) / 2);
        quads.Add(Origin + Right * center.X + Up * center.Y, Right * half.X, Up * half.Y, picture, color);
    }
}
