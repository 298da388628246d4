namespace Duskhold.Platform.Maths;

/// <summary>A half-line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line crosses the level plane at that height.</summary>
    public Vector3 PointAtHeight(float height) => PointAt((height - Origin.Y) / Direction.Y);
}
