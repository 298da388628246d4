namespace Duskhold.Desktop.Drawing;

/// <summary>What an orthographic view takes in: a rectangle across its direction, at any depth that matters.</summary>
/// <param name="Center">The middle of the rectangle, measured along right and up from the world's origin.</param>
public readonly record struct ViewBox(Vector3 Right, Vector3 Up, Vector3 Forward, Vector2 Center, Vector2 HalfSize)
{
    /// <summary>Depth runs this far to either side of the world's origin, so nothing is cut off behind the camera.</summary>
    public const float DepthReach = 500;

    public Matrix4x4 WorldToClip => new(
        Right.X / HalfSize.X, Up.X / HalfSize.Y, Forward.X / DepthReach, 0,
        Right.Y / HalfSize.X, Up.Y / HalfSize.Y, Forward.Y / DepthReach, 0,
        Right.Z / HalfSize.X, Up.Z / HalfSize.Y, Forward.Z / DepthReach, 0,
        -Center.X / HalfSize.X, -Center.Y / HalfSize.Y, 0, 1);

    public static ViewBox Of(Camera camera)
    {
        var view = Along(camera.Transform.Forward, camera.Transform.Right);
        var halfSize = new Vector2(camera.Aspect, 1) * camera.OrthographicSize;
        return view with { Center = view.Flatten(camera.Transform.Position), HalfSize = halfSize };
    }

    /// <summary>An empty box that looks along a direction, with its right as near the given one as can be.</summary>
    public static ViewBox Along(Vector3 forward, Vector3 roughRight)
    {
        var up = Vector3.Normalize(Vector3.Cross(forward, roughRight));
        return new(Vector3.Cross(up, forward), up, forward, default, default);
    }

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    public bool Touches(Vector3 center, float radius)
    {
        var outside = Vector2.Abs(Flatten(center) - Center) - HalfSize;
        return outside.X <= radius && outside.Y <= radius;
    }

    public bool Holds(in ViewBox other)
    {
        var outside = Vector2.Abs(other.Center - Center) + other.HalfSize - HalfSize;
        return Forward == other.Forward && Right == other.Right && outside.X <= 0 && outside.Y <= 0;
    }

    /// <summary>The smallest box with these directions around the points.</summary>
    public ViewBox Around(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, Flatten(point)), Vector2.Max(max, Flatten(point)));
        return this with { Center = (min + max) / 2, HalfSize = (max - min) / 2 };
    }

    /// <summary>The smallest box with these directions around all that another view sees between two heights.</summary>
    public ViewBox Around(in ViewBox view, float lowest, float highest) => Around(
    [
        view.CornerAt(-1, -1, lowest), view.CornerAt(1, -1, lowest), view.CornerAt(-1, 1, lowest), view.CornerAt(1, 1, lowest),
        view.CornerAt(-1, -1, highest), view.CornerAt(1, -1, highest), view.CornerAt(-1, 1, highest), view.CornerAt(1, 1, highest),
    ]);

    private Vector3 CornerAt(int x, int y, float height)
    {
        // A level view would never meet the height.
        const float LeastSlope = -0.1f;
        var corner = Right * (Center.X + x * HalfSize.X) + Up * (Center.Y + y * HalfSize.Y);
        return corner + Forward * ((height - corner.Y) / Math.Min(Forward.Y, LeastSlope));
    }
}
