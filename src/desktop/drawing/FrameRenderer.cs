using Duskhold.Desktop.Interface;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Duskhold.Desktop.Drawing;

/// <summary>Draws a whole frame into the current context's window: the world, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private readonly GRContext skia;
    private readonly WorldRenderer world;
    private readonly InterfacePainter painter;
    private RenderTarget? window;
    private SKSurface? surface;
    private bool picturesForeseen;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        Attach(findFunction);

        // Under X11 every name is answered, and Skia would go on to call EGL functions that are not there.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new GraphicsException("The graphics driver cannot draw the interface.");
        Images = new(() => skia.ResetContext());
        world = new(Images);
        painter = new(Images);
        TextGraphic.Measurer = new SkiaTextMeasurer(Fonts.Bold);
    }

    public SpriteImages Images { get; }

    /// <summary>Draws at the size of the <see cref="Screen"/>.</summary>
    public void Draw()
    {
        if (window?.Size != Screen.Size)
            Resize();

        ForeseePictures();
        world.Draw(window!);
        skia.ResetContext();
        painter.Paint(surface!.Canvas);
        skia.Flush();
        Images.EndFrame();
    }

    /// <summary>
    /// Once, has the pictures of the interface as it stands read on a worker, so that the first screen's are ready by
    /// the time it is painted: the sooner after its widgets are made, the more of the reading is hidden.
    /// </summary>
    public void ForeseePictures()
    {
        if (picturesForeseen)
            return;

        painter.ForeseePictures();
        picturesForeseen = true;
    }

    /// <summary>The frame just drawn. Call it before the frame is presented.</summary>
    public SKBitmap ReadPixels()
    {
        ResetState();
        return window!.Read(SKAlphaType.Opaque);
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
    }

    private void Resize()
    {
        window = RenderTarget.Window(Screen.Width, Screen.Height);
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(Screen.Width, Screen.Height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
