/*
 * Renders panel backgrounds to offscreen images and caches them by shape, state and pixel size.
 * Get cuts wide panels down to a width that still holds both ends, and PanelImage.Draw stretches
 * the middle out again, so one image serves many widths. Paint works from back to front: shadow,
 * lip, face, gloss, rim. The cache owns its images and disposes them when the scale changes, when
 * it is full and at the end, so a caller should draw an image at once and not keep it.
 */
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>Paints each panel shape once for each height, shadow and all, so that a frame only copies pixels.</summary>
internal sealed class PanelImages : IDisposable
{
    /// <summary>The share of its lip that a pressed button sinks by.</summary>
    public const float SinkShare = 0.67f;

    private const int ImagesKept = 512;
    private const float HoverBrightness = 1.13f;
    private const float LipBrightness = 0.62f;

    private static readonly SKColor ShadowColor = new(14, 10, 36, 110);
    private static readonly Color Gleam = new(1, 1, 1, 0.2f);

    private readonly Dictionary<(PanelShape, PanelState, int Width, int Height), PanelImage> images = [];

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale
    {
        get;
        set
        {
            // The keys leave out the scale, so images painted at another one must go.
            if (field != value)
                Clear();
            field = value;
        }
    }

    public PanelImage Get(PanelShape shape, PanelState state, int width, int height)
    {
        // Beyond the reach of its corners and their shadow, a panel looks the same all along.
        var ends = Math.Min(shape.Radius * Scale, height / 2f) + (shape.Shadow + shape.RimWidth + 6) * Scale;
        // At scale 2, a radius of 10, a shadow of 4 and a rim of 1 on a panel 60 pixels high give
        // ends = 20 + 11 * 2 = 42, so widths from 88 up share one image 88 pixels wide.
        var key = (shape, state, Width: Math.Min(width, 2 * (int)ends + 4), height);
        if (images.TryGetValue(key, out var known))
            return known;

        if (images.Count >= ImagesKept)
            Clear();
        return images[key] = Paint(shape, state, key.Width, height);
    }

    public void Dispose() => Clear();

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var fade = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>
    /// A disabled shape without a DisabledFill falls through to its normal colors, as a pressed one
    /// does.
    /// </summary>
    private static (Color Top, Color Bottom) FillOf(PanelShape shape, PanelState state) => (state, shape.DisabledFill) switch
    {
        (PanelState.Disabled, { } off) => (off, off),
        (PanelState.Hovered, _) => (shape.Fill.Shaded(HoverBrightness), (shape.FillBottom ?? shape.Fill).Shaded(HoverBrightness)),
        _ => (shape.Fill, shape.FillBottom ?? shape.Fill),
    };

    private PanelImage Paint(PanelShape shape, PanelState state, int width, int height)
    {
        // PanelImage.Draw inflates its box by this same bleed, so the panel itself lands on the
        // box asked for.
        var bleed = (int)MathF.Ceiling(shape.Shadow * Scale * 1.2f) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * bleed, height + 2 * bleed));
        var sink = state == PanelState.Pressed ? MathF.Round(shape.Lip * SinkShare * Scale) : 0;
        var body = new SKRect(bleed, bleed + sink, bleed + width, bleed + height);
        var radius = Math.Min(shape.Radius * Scale, Math.Min(body.Width, body.Height) / 2);
        // Pressing lowers the face without shrinking it, and less of the lip shows. With height
        // 60, lip 6 and scale 2, the sink is 8: the face moves from 0..48 to 8..56, and the lip
        // below it goes from 12 pixels to 4.
        var face = body with { Bottom = body.Bottom - shape.Lip * Scale + sink };
        var (top, bottom) = FillOf(shape, state);

        PaintShadow(surface.Canvas, body, radius, shape.Shadow * Scale);
        if (shape.Lip > 0)
            Fill(surface.Canvas, body, radius, bottom.Shaded(LipBrightness), bottom.Shaded(LipBrightness));
        Fill(surface.Canvas, face, radius, top, bottom);
        if (shape.Glossy && state != PanelState.Disabled)
            PaintGloss(surface.Canvas, face, radius);
        if (shape.RimWidth > 0)
            PaintRim(surface.Canvas, body, radius, shape);
        return new(surface.Snapshot(), bleed);
    }

    private static void PaintShadow(SKCanvas canvas, SKRect body, float radius, float spread)
    {
        if (spread <= 0)
            return;

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * 0.3f);
        using var paint = new SKPaint { IsAntialias = true, Color = ShadowColor, MaskFilter = blur };
        body.Offset(0, spread * 0.35f);
        canvas.DrawRoundRect(body, radius, radius, paint);
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var inset = Math.Min(3 * Scale, face.Height / 8);
        var gloss = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
        Fill(canvas, gloss, Math.Min(radius - inset, gloss.Height / 2), Gleam, Gleam.WithAlpha(Gleam.A / 4));
    }

    private void PaintRim(SKCanvas canvas, SKRect body, float radius, PanelShape shape)
    {
        var width = shape.RimWidth * Scale;
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = shape.Rim.ToSkia() };
        // A stroke is centered on its path, so the path moves in by half the width to keep the rim
        // inside the body. SKRect is a struct, so the caller's body is unchanged.
        body.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(body, radius - width / 2, radius - width / 2, paint);
    }

    private void Clear()
    {
        foreach (var image in images.Values)
            image.Pixels.Dispose();
        images.Clear();
    }
}
