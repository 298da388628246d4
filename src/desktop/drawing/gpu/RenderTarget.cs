/*
 * Wraps an OpenGL framebuffer with its size and the textures or renderbuffers attached to it. The
 * constructor binds the framebuffer because the attach methods work on whatever is bound, so a
 * factory leaves its new target bound. Bind, Clear and CopyTo choose where later drawing goes, and
 * CopyTo is also how a multisampled picture reaches a texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Duskhold.Desktop.Drawing.Gpu;

/// <summary>Something to draw into: the window, or textures of our own.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(uint framebuffer, int width, int height)
    {
        (this.framebuffer, Width, Height) = (framebuffer, width, height);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>What was drawn; 0 for the window and for multisampled targets.</summary>
    public uint Texture { get; private set; }

    /// <summary>
    /// Framebuffer 0 belongs to the context; Dispose does not harm it, since OpenGL ignores the
    /// name 0 when deleting.
    /// </summary>
    public static RenderTarget Window(int width, int height) => new(0, width, height);

    public static RenderTarget Colored(int width, int height, bool withDepth)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), width, height);
        target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        if (withDepth)
            target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        return target;
    }

    /// <summary>
    /// Colour and depth must have the same sample count, or the framebuffer would be incomplete.
    /// </summary>
    public static RenderTarget Multisampled(int width, int height, uint samples)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), width, height);
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    /// <summary>Depth alone, read by a shadow sampler.</summary>
    public static RenderTarget Depth(int width, int height)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), width, height);
        target.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        // CreateTexture left the texture bound to unit 0, so these settings reach it. A lookup
        // then compares a reference depth with the stored one, and passes if it is no greater,
        // instead of returning the depth.
        SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        SetTexture(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        // With no colour attachment, draw and read buffers that still named one would make the
        // framebuffer incomplete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Also binds it.</summary>
    public void Clear(Color color)
    {
        Bind();
        // SetMode turns depth writes off for blending, and a clear obeys that mask.
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies into a target of the same size, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask parts)
    {
        other.Bind();
        // Bind sets both the drawing and the reading side, so the reading side has to be changed
        // after it.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, parts, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The pixels, top row first.</summary>
    public unsafe SKBitmap Read(SKAlphaType alpha)
    {
        Bind();
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, alpha);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Width * Height);
        // OpenGL gives the bottom row first. Reversing everything and then each row flips only the
        // order of rows: in a 2 by 2 picture, a b c d becomes d c b a, then c d a b.
        pixels.Reverse();
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(Texture);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void AttachTexture(FramebufferAttachment place, InternalFormat format)
    {
        Texture = CreateTexture(Width, Height, format);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, Texture, 0);
    }

    private void AttachBuffer(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        renderbuffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        // With 0 samples this is ordinary storage, as Colored needs for its depth.
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
