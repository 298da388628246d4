namespace Duskhold.Content.Models;

// Round shapes, made of a few flat facets so that they catch the light in steps.
public sealed partial class ModelBuilder
{
    /// <summary>A post with a flat top: its base, on the pose, has the radius, and its top the top radius.</summary>
    /// <param name="sides">Facets around; 3 or more.</param>
    public ModelBuilder Column(Pose pose, float radius, float height, int sides, Paint paint, float? topRadius = null)
    {
        var matrix = pose.Matrix;
        var top = topRadius ?? radius;
        var inside = new Vector3(0, height * (radius + 2 * top) / (3 * (radius + top)), 0);
        for (var side = 0; side < sides; side++)
        {
            var (here, next) = (Around(side, sides), Around(side + 1, sides));
            Face(matrix, inside, paint, here * radius, next * radius, next * top + Vector3.UnitY * height,
                here * top + Vector3.UnitY * height);
        }

        Cap(matrix, inside, paint, radius, 0, sides);
        Cap(matrix, inside, paint, top, height, sides);
        return this;
    }

    /// <summary>A pointed column.</summary>
    public ModelBuilder Cone(Pose pose, float radius, float height, int sides, Paint paint) =>
        Column(pose, radius, height, sides, paint, topRadius: 0);

    /// <summary>A ball of 20 facets, or 80 with detail 1, centred on the pose.</summary>
    /// <param name="roughness">From 0 (even) to about 0.3: how far each corner strays in or out, as a share of the radius.</param>
    /// <param name="seed">Picks the strays, so that equal seeds give equal balls.</param>
    public ModelBuilder Ball(Pose pose, float radius, Paint paint, int detail = 0, float roughness = 0, int seed = 0)
    {
        var matrix = pose.Matrix;
        var (corners, faces) = Icosahedron.Subdivided(detail);
        var random = new Random(seed);
        var placed = new Vector3[corners.Count];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = corners[i] * radius * (1 + roughness * (2 * random.NextSingle() - 1));

        foreach (var (a, b, c) in faces)
            Face(matrix, Vector3.Zero, paint, placed[a], placed[b], placed[c]);
        return this;
    }

    private void Cap(in Matrix4x4 matrix, Vector3 inside, Paint paint, float radius, float height, int sides)
    {
        if (radius <= 0)
            return;

        for (var side = 0; side < sides; side++)
            polygon.Add(Around(side, sides) * radius + Vector3.UnitY * height);
        FacePolygon(matrix, inside, paint);
    }

    /// <summary>A point on the level circle of radius 1; the first lies on +x.</summary>
    private static Vector3 Around(int step, int steps)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * step / steps);
        return new(cos, 0, sin);
    }
}
