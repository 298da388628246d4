using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing.Gpu;

/// <summary>The process's one OpenGL context.</summary>
public static class Device
{
    public const int TextureUnits = 3;

    public static GL Gl { get; private set; } = null!;

    /// <summary>The processor does the drawing, so every pixel and triangle counts.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Our own draw calls since launch; those of the interface are not among them.</summary>
    public static int DrawCalls { get; set; }

    public static void Attach(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        var renderer = Gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = Array.Exists(
            ["llvmpipe", "softpipe", "software", "basic render"], name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Puts back what the interface's painter may have changed: it shares the context.</summary>
    public static void ResetState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);

        // The world is left-handed, so a face turned towards the camera runs clockwise.
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (var unit = 0u; unit < TextureUnits; unit++)
            Gl.BindSampler(unit, 0);
    }

    /// <summary>Blending always expects premultiplied colours; one with alpha 0 is thereby added as light.</summary>
    public static void SetMode(bool testsDepth, bool blends, bool culls)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, culls);
        Gl.DepthMask(!blends);
    }

    public static void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>An empty texture, filtered and clamped, left bound to unit 0.</summary>
    public static unsafe uint CreateTexture(int width, int height, InternalFormat format)
    {
        var texture = Gl.GenTexture();
        BindTexture(0, texture);
        var (layout, type) = format == InternalFormat.Rgba8
            ? (PixelFormat.Rgba, PixelType.UnsignedByte)
            : (PixelFormat.DepthComponent, PixelType.UnsignedShort);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Declares an attribute in the bound array buffer. Whole-number types are read as fractions.</summary>
    public static void Attribute(uint index, int parts, VertexAttribPointerType type, int stride, int offset, bool perInstance = false)
    {
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, parts, type, type != VertexAttribPointerType.Float, (uint)stride, offset);
        Gl.VertexAttribDivisor(index, perInstance ? 1u : 0u);
    }

    private static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
