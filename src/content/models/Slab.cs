namespace Duskhold.Content.Models;

/// <summary>Flat shapes of any convex outline, drawn out upwards: marks on the ground such as arrows, ticks and stripes.</summary>
public static class Slab
{
    /// <summary>A convex outline of x and z corners, in turn, drawn from the bottom height up to the top.</summary>
    public static void Draw(ModelBuilder model, ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint)
    {
        var middle = Vector2.Zero;
        foreach (var corner in outline)
            middle += corner / outline.Length;
        var inside = new Vector3(middle.X, (bottom + top) / 2, middle.Y);
        for (var i = 0; i < outline.Length; i++)
        {
            var (here, next) = (outline[i], outline[(i + 1) % outline.Length]);
            if (i >= 1 && i + 1 < outline.Length)
            {
                model.Triangle(At(outline[0], top), At(here, top), At(next, top), paint, paint, paint, inside)
                    .Triangle(At(outline[0], bottom), At(here, bottom), At(next, bottom), paint, paint, paint, inside);
            }

            model.Quad(At(here, bottom), At(next, bottom), At(next, top), At(here, top), _ => paint, inside);
        }
    }

    /// <summary>A straight band from one point to another, of the width, lying between the heights.</summary>
    public static void Band(ModelBuilder model, Vector2 from, Vector2 to, float width, float bottom, float top, Paint paint)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * width / 2;
        Draw(model, [from - side, to - side, to + side, from + side], bottom, top, paint);
    }

    /// <summary>The part of a convex outline on the side of the line through the point that the normal points to.</summary>
    public static List<Vector2> Clipped(IReadOnlyList<Vector2> outline, Vector2 point, Vector2 normal)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (here, next) = (outline[i], outline[(i + 1) % outline.Count]);
            var (a, b) = (Vector2.Dot(here - point, normal), Vector2.Dot(next - point, normal));
            if (a >= 0)
                kept.Add(here);
            if (a * b < 0)
                kept.Add(Vector2.Lerp(here, next, a / (a - b)));
        }

        return kept;
    }

    private static Vector3 At(Vector2 corner, float height) => new(corner.X, height, corner.Y);
}
