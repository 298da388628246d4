/*
 * Builds the cube and ball as plain triangle lists, three vertices to a triangle with no sharing
 * between triangles, by collecting corners in a list that the Mesh constructor then checks,
 * measures and copies.
 */
using System.Runtime.InteropServices;

namespace Duskhold.Platform.Rendering;

/// <summary>White shapes one unit across, centred on the origin.</summary>
public static class BasicShapes
{
    public static Mesh Cube()
    {
        List<MeshVertex> vertices = [];
        foreach (var normal in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            AddFace(vertices, normal);
            AddFace(vertices, -normal);
        }

        return new("Cube", CollectionsMarshal.AsSpan(vertices));
    }

    /// <summary>A smooth ball of 2 x segments x (rings - 1) triangles.</summary>
    public static Mesh Ball(int rings, int segments)
    {
        List<MeshVertex> vertices = [];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                // Ring 0 is the top pole, where both upper corners coincide, so this triangle
                // would have no area; the other one collapses likewise at the bottom pole.
                if (ring > 0)
                    vertices.AddRange(Corner(ring, segment), Corner(ring, segment + 1), Corner(ring + 1, segment));
                if (ring < rings - 1)
                    vertices.AddRange(Corner(ring, segment + 1), Corner(ring + 1, segment + 1), Corner(ring + 1, segment));
            }
        }

        return new("Ball", CollectionsMarshal.AsSpan(vertices));

        MeshVertex Corner(int ring, int segment)
        {
            var (width, height) = float.SinCosPi((float)ring / rings);
            // The remainder wraps the last segment's far corner to angle 0, so the seam closes on
            // exactly equal positions.
            var (sin, cos) = float.SinCosPi(2f * (segment % segments) / segments);
            var normal = new Vector3(width * cos, height, width * sin);
            return new(normal / 2, normal, Color.White);
        }
    }

    private static void AddFace(List<MeshVertex> vertices, Vector3 normal)
    {
        // Rotating the components of an axis normal gives a perpendicular axis: (1, 0, 0) becomes
        // (0, 0, 1), and along is then (0, -1, 0). A slanted normal would break this.
        var across = new Vector3(normal.Y, normal.Z, normal.X);
        var along = Vector3.Cross(normal, across);
        foreach (var (u, v) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, -1), (1, 1), (-1, 1)])
            vertices.Add(new((normal + across * u + along * v) / 2, normal, Color.White));
    }
}
