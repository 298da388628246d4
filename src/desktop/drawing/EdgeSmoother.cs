using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing;

/// <summary>Gives the world smooth edges: by multisampling on a graphics card, and by a filter where that would be too slow.</summary>
public sealed class EdgeSmoother
{
    private const uint Samples = 4;

    private readonly bool filters = IsSoftware && Environment.GetEnvironmentVariable("MSAA") is null;
    private readonly ShaderProgram filter = ShaderProgram.Load("smooth");
    private readonly uint noVertices = Gl.GenVertexArray();
    private RenderTarget? canvas;

    /// <summary>Where to draw the world for a window of this size.</summary>
    public RenderTarget CanvasFor(RenderTarget window)
    {
        if (canvas?.Size == window.Size)
            return canvas;

        canvas?.Dispose();
        return canvas = filters
            ? RenderTarget.Colored(window.Width, window.Height, withDepth: true)
            : RenderTarget.Multisampled(window.Width, window.Height, Samples);
    }

    /// <summary>Puts the drawn world into the window, and leaves the window bound.</summary>
    public void Resolve(RenderTarget window)
    {
        if (!filters)
        {
            CanvasFor(window).CopyTo(window, ClearBufferMask.ColorBufferBit);
            return;
        }

        window.Bind();
        SetMode(testsDepth: false, blends: false, culls: false);
        filter.Use();
        filter.Set("pixel", Vector2.One / window.Size);
        BindTexture(0, CanvasFor(window).Texture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }
}
