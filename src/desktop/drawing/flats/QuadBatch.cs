using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>Pieces of the atlas laid out in the world, drawn in the order they were added. Colours are premultiplied.</summary>
public sealed class QuadBatch
{
    private static readonly ShaderProgram Program = ShaderProgram.Load("quad");

    private readonly List<Corner> corners = [];
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint buffer = Gl.GenBuffer();
    private readonly Atlas atlas;

    public QuadBatch(Atlas atlas)
    {
        this.atlas = atlas;
        var stride = Unsafe.SizeOf<Corner>();
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, stride, 12);
        Attribute(2, 4, VertexAttribPointerType.Float, stride, 20);
    }

    public static Vector4 Premultiply(Color color, bool additive = false) => new(color.Rgb * color.A, additive ? 0 : color.A);

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Rect picture, Vector4 color) => Add(
        new(center - right + up, picture.Min, color),
        new(center + right + up, new(picture.Max.X, picture.Min.Y), color),
        new(center + right - up, picture.Max, color),
        new(center - right - up, new(picture.Min.X, picture.Max.Y), color));

    /// <summary>The corners go round the quad.</summary>
    public void Add(in Corner first, in Corner second, in Corner third, in Corner fourth) =>
        corners.AddRange(first, second, third, first, third, fourth);

    /// <summary>Draws what was added, and forgets it.</summary>
    public void Draw(in ViewBox view, bool testsDepth)
    {
        if (corners.Count == 0)
            return;

        SetMode(testsDepth, blends: true, culls: false);
        Program.Use();
        Program.Set("worldToClip", view.WorldToClip);
        BindTexture(0, atlas.Texture);
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        DrawCalls++;
        corners.Clear();
    }

    /// <summary>As light that fills up: many pools in one place are no brighter than the brightest colour among them.</summary>
    public void DrawAsPools(in ViewBox view)
    {
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        Draw(view, testsDepth: false);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Place, Vector4 Color);
}
