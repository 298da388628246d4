/*
 * Stores a box as its lowest and highest corners, and derives the rest.
 */
namespace Duskhold.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>
    /// Boxes that only touch count as overlapping, unlike in Rect.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X
        && Min.Z <= other.Max.Z && other.Min.Z <= Max.Z
        && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
