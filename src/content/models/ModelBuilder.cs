using System.Runtime.InteropServices;

namespace Duskhold.Content.Models;

/// <summary>
/// Gathers flat-shaded, vertex-coloured shapes into one mesh. Each shape is placed by a <see cref="Pose"/>
/// within the current group, so a detail drawn once can be stood in several places.
/// </summary>
public sealed partial class ModelBuilder
{
    /// <summary>How dark a colour is where it meets the ground, as a share of its own brightness.</summary>
    private const float GroundShade = 0.66f;

    /// <summary>Units above the ground at which a colour is at its full brightness again.</summary>
    private const float ShadeHeight = 1.8f;

    /// <summary>Twice the area, in square units, below which a triangle is too thin to draw.</summary>
    private const float LeastDoubleArea = 1e-6f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<Vector3> polygon = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    public int TriangleCount => vertices.Count / 3;

    /// <summary>Draws within a frame of its own, placed by the pose inside the current one.</summary>
    public ModelBuilder Group(Pose pose, Action<ModelBuilder> draw)
    {
        var outer = frame;
        frame = pose.Matrix * outer;
        draw(this);
        frame = outer;
        return this;
    }

    /// <summary>A triangle with a colour at each corner, in the current group's frame.</summary>
    /// <param name="inside">A point on the hidden side; the visible side faces away from it.</param>
    public ModelBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Paint atA, Paint atB, Paint atC, Vector3 inside)
    {
        var (p, q, r) = (Place(a), Place(b), Place(c));
        var face = Vector3.Cross(q - p, r - p);
        if (face.Length() < LeastDoubleArea)
            return this;

        var normal = Vector3.Normalize(face);
        if (Vector3.Dot(normal, (p + q + r) / 3 - Place(inside)) < 0)
            normal = -normal;
        vertices.AddRange(Corner(p, normal, atA), Corner(q, normal, atB), Corner(r, normal, atC));
        return this;
    }

    /// <summary>Two triangles across four corners in turn, each corner coloured by where it lies.</summary>
    public ModelBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Func<Vector3, Paint> paintAt, Vector3 inside)
    {
        var (atA, atC) = (paintAt(a), paintAt(c));
        return Triangle(a, b, c, atA, paintAt(b), atC, inside).Triangle(a, c, d, atA, atC, paintAt(d), inside);
    }

    /// <summary>The mesh of everything drawn so far.</summary>
    /// <param name="groundHeight">Colours darken towards this height; none leaves them as painted.</param>
    public Mesh ToMesh(string name, float? groundHeight = 0)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        if (groundHeight is { } ground)
        {
            foreach (ref var vertex in all)
                vertex = vertex with { Color = vertex.Color.Shaded(GroundLight(vertex.Position.Y - ground)) };
        }

        return new(name, all);
    }

    /// <summary>
    /// Lets everything drawn so far shine by at least the share after dark, so that its own colour still shows under
    /// the blue moonlight.
    /// </summary>
    public ModelBuilder ShiningAtNight(float share)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex = vertex with { NightGlow = Math.Max(vertex.NightGlow, share) };
        return this;
    }

    private static float GroundLight(float height)
    {
        var t = Math.Clamp(height / ShadeHeight, 0, 1);
        return GroundShade + (1 - GroundShade) * t * (2 - t);
    }

    private static MeshVertex Corner(Vector3 position, Vector3 normal, Paint paint) =>
        new(position, normal, paint.Color, paint.Glow, paint.NightGlow);

    private Vector3 Place(Vector3 local) => Vector3.Transform(local, frame);

    /// <summary>A flat, convex polygon of the shape's own frame, fanned into triangles facing away from its inside.</summary>
    private void Face(in Matrix4x4 shape, Vector3 inside, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var outer = frame;
        frame = shape * outer;
        for (var i = 1; i + 1 < corners.Length; i++)
            Triangle(corners[0], corners[i], corners[i + 1], paint, paint, paint, inside);
        frame = outer;
    }

    /// <summary>The polygon gathered in <see cref="polygon"/>, which is then emptied.</summary>
    private void FacePolygon(in Matrix4x4 shape, Vector3 inside, Paint paint)
    {
        Face(shape, inside, paint, CollectionsMarshal.AsSpan(polygon));
        polygon.Clear();
    }
}
