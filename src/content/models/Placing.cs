namespace Duskhold.Content.Models;

/// <summary>Where the repeated details of a model go: the corners of a square, points round a ring, a polygon that fits a square.</summary>
public static class Placing
{
    /// <summary>The four corners of a square of the half width, in x and z.</summary>
    public static ReadOnlySpan<(float X, float Z)> Corners(float half) => new[] { (-half, -half), (half, -half), (half, half), (-half, half) };

    /// <summary>A place on a level ring of points, and the turn, in degrees, that faces a shape's +z away from the middle.</summary>
    /// <param name="phase">Degrees from +x to the first point.</param>
    public static (Vector3 Place, float Turn) OnRing(int index, int count, float radius, float phase)
    {
        var angle = phase + 360f * index / count;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return (new Vector3(cos, 0, sin) * radius, 90 - angle);
    }

    /// <summary>The corner radius of a level polygon, turned as a column is, whose corners just touch a square of the half width.</summary>
    /// <param name="turn">Degrees the polygon is turned about the upright axis.</param>
    public static float FittingRadius(int sides, float turn, float half)
    {
        var widest = 0f;
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(360f * i / sides - turn));
            widest = Math.Max(widest, Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }

        return half / widest;
    }
}
