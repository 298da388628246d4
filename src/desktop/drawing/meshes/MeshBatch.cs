/*
 * Keeps one mesh's vertex array together with a buffer of per-instance data, so that many copies
 * cost one instanced draw. The constructor records the attribute layout once. After that,
 * instances gather in a plain list, Draw uploads the whole list, and it stays filled until Clear,
 * so the same contents can be drawn again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>The copies of one mesh that go out in one draw call.</summary>
public sealed class MeshBatch
{
    private const uint FirstInstanceAttribute = 4;

    private readonly List<MeshInstance> instances = [];
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint instanceBuffer = Gl.GenBuffer();
    private readonly GpuMesh mesh;

    public MeshBatch(GpuMesh mesh)
    {
        this.mesh = mesh;
        Gl.BindVertexArray(vertexArray);
        mesh.Describe();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < MeshInstance.VectorCount; i++)
        {
            // An instance is five Vector4s in a row, its four loose floats forming the fifth, so
            // attribute 4 + i starts at byte 16 * i: the last one is attribute 8 at offset 64.
            var (stride, offset) = (Unsafe.SizeOf<MeshInstance>(), i * Unsafe.SizeOf<Vector4>());
            Attribute(FirstInstanceAttribute + (uint)i, 4, VertexAttribPointerType.Float, stride, offset, perInstance: true);
        }
    }

    public bool IsEmpty => instances.Count == 0;

    public void Add(in MeshInstance instance) => instances.Add(instance);

    public void Clear() => instances.Clear();

    public unsafe void Draw()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Count);
        DrawCalls++;
    }
}
