namespace Duskhold.Platform.Rendering;

/// <summary>An unchanging list of triangles. Objects that share a mesh are drawn together, so keep meshes in statics.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;

    /// <param name="triangles">Three vertices to a triangle.</param>
    public Mesh(string name, ReadOnlySpan<MeshVertex> triangles)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"The mesh {name} has a triangle with corners missing.", nameof(triangles));

        Name = name;
        vertices = triangles.ToArray();
        var min = triangles.IsEmpty ? Vector3.Zero : triangles[0].Position;
        var max = min;
        foreach (var vertex in triangles)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new(min, max);
    }

    /// <summary>A white cube one unit wide, centred on the origin.</summary>
    public static Mesh Cube => field ??= BasicShapes.Cube();

    /// <summary>A white, smooth ball one unit across, centred on the origin.</summary>
    public static Mesh Sphere => field ??= BasicShapes.Ball(rings: 16, segments: 40);

    public string Name { get; }

    public Bounds Bounds { get; }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;
}
