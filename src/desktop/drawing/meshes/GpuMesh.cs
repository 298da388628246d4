/*
 * Turns a mesh's loose triangles into an indexed vertex buffer. The constructor takes the vertices
 * three at a time, winds each triangle to agree with its normals, drops those facing away if
 * asked, merges equal packed vertices and uploads the result. Describe then ties the buffers to a
 * vertex array, and IndexCount tells how many 32-bit indices there are to draw.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>A mesh's triangles in GPU buffers, with equal vertices shared.</summary>
public sealed class GpuMesh
{
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private readonly uint indexBuffer = Gl.GenBuffer();

    /// <param name="shapeOnly">Drops normals and colours, which lets a shadow share far more vertices.</param>
    /// <param name="seenAlong">When given, triangles that face away from this direction of view are left out.</param>
    public GpuMesh(Mesh mesh, bool shapeOnly, Vector3? seenAlong)
    {
        List<Vertex> vertices = [];
        List<uint> indices = [];
        Dictionary<Vertex, uint> known = [];
        for (var rest = mesh.Vertices; !rest.IsEmpty; rest = rest[3..])
        {
            var face = Vector3.Cross(rest[1].Position - rest[0].Position, rest[2].Position - rest[0].Position);
            // Corners (0, 0, 0), (0, 0, 1), (1, 0, 0) give a face of (0, 1, 0). If the normals
            // point down, it is reversed and its corners are taken as 2, 1, 0, so that culling
            // sees one winding throughout.
            var isReversed = Vector3.Dot(face, rest[0].Normal + rest[1].Normal + rest[2].Normal) < 0;
            // Triangles seen edge-on or without area give 0 and are left out too.
            if (seenAlong is { } view && Vector3.Dot(isReversed ? -face : face, view) >= 0)
                continue;

            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = Vertex.Of(rest[isReversed ? 2 - corner : corner], shapeOnly);
                // The count before adding is the new vertex's index. By shape alone a cube needs 8
                // vertices, where flat normals take 24.
                if (known.TryAdd(vertex, (uint)vertices.Count))
                    vertices.Add(vertex);
                indices.Add(known[vertex]);
            }
        }

        IndexCount = (uint)indices.Count;
        Upload(vertexBuffer, vertices);
        Upload(indexBuffer, indices);
    }

    public uint IndexCount { get; }

    /// <summary>Makes this the geometry of the bound vertex array, as attributes 0 to 3.</summary>
    public void Describe()
    {
        var stride = Unsafe.SizeOf<Vertex>();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array records this binding, so it must already be bound.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, stride, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, 16);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, 20);
    }

    private static void Upload<T>(uint buffer, List<T> items) where T : unmanaged
    {
        // Indices go through the array buffer target too, since binding the element target would
        // change the bound vertex array.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(items), BufferUsageARB.StaticDraw);
    }

    private readonly record struct Vertex(Vector3 Position, uint Normal, uint Color, uint Glow)
    {
        public static Vertex Of(in MeshVertex vertex, bool shapeOnly) => shapeOnly
            ? new(vertex.Position, 0, 0, 0)
            : new(
                vertex.Position,
                Bytes(new Vector4(vertex.Normal, 0) * sbyte.MaxValue),
                Fractions(vertex.Color.Rgba),
                Fractions(new(vertex.Glow, vertex.NightGlow, 0, 0)));

        private static uint Fractions(Vector4 parts) => Bytes(Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * byte.MaxValue);

        private static uint Bytes(Vector4 parts)
        {
            // Going through int wraps negatives: -127 becomes 129, which a signed byte attribute
            // reads as -127 again. The normal (0, 1, 0) packs to 0x7F00.
            var whole = Vector4.Round(parts);
            return (uint)((byte)(int)whole.X | (byte)(int)whole.Y << 8 | (byte)(int)whole.Z << 16 | (byte)(int)whole.W << 24);
        }
    }
}
