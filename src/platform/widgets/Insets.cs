/*
 * Holds four edge distances, built from four, two or one number, and takes them off a rectangle.
 */
namespace Duskhold.Platform.Widgets;

/// <summary>Distances from the four edges of a rectangle, in canvas units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Insets larger than the rectangle give a size of 0, not a negative one.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Top, Math.Max(0, rect.Width - Total.X), Math.Max(0, rect.Height - Total.Y));
}
