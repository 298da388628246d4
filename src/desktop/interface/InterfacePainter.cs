/*
 * Walks the widget tree of each canvas depth first and draws it with Skia: a widget's shape, then
 * its sprite, its text and its children, so that later things cover earlier ones. Positions add up
 * in matrices that replace the canvas matrix before drawing, while box sizes are already in
 * pixels. Panels come from PanelImages, pictures from SpriteImages and glyphs from TextPainter.
 * The public Paint sets canvas and scale, on which the private painting methods rely, and one
 * SKPaint is set up anew for each use.
 */
using Duskhold.Desktop.Drawing;
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>Paints the widget trees, in pixels from the top left. A still interface allocates nothing.</summary>
public sealed class InterfacePainter(SpriteImages sprites) : IDisposable
{
    private const float DisabledContentOpacity = 0.6f;

    /// <summary>Canvas units that a pressed button without a lip sinks by.</summary>
    private const float FlatSink = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly PanelImages panels = new();
    private readonly TextPainter texts = new(Fonts.Bold);
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();

    private SKCanvas canvas = null!;
    private float scale;

    public void Paint(SKCanvas target)
    {
        (canvas, scale) = (target, Canvas.PixelsPerUnit);
        panels.Scale = scale;
        var saved = canvas.Save();
        for (var i = 0; i < Canvas.All.Count; i++)
            Paint(Canvas.All[i].Root, Matrix3x2.Identity, opacity: 1);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Has the drawings of every picture in the interface read ahead, those shown now first.</summary>
    public void ForeseePictures()
    {
        List<SvgSprite> shown = [], hidden = [];
        for (var i = 0; i < Canvas.All.Count; i++)
            CollectPictures(Canvas.All[i].Root, shown, hidden, isShown: true);
        sprites.Foresee([.. shown, .. hidden]);
    }

    public void Dispose()
    {
        panels.Dispose();
        texts.Dispose();
        paint.Dispose();
        foreach (var tint in tints.Values)
            tint.Dispose();
    }

    /// <summary>
    /// The cases are tried in order: disabled wins over hovered, and a press shows only while the
    /// button is also hovered, so a pressed button that loses its hover looks normal.
    /// </summary>
    private static PanelState StateOf(Widget widget) => widget.Control switch
    {
        Button { Interactable: false } => PanelState.Disabled,
        Button { IsHovered: true } button => button.IsPressed ? PanelState.Pressed : PanelState.Hovered,
        _ => PanelState.Normal,
    };

    private void Paint(Widget widget, Matrix3x2 parentToScreen, float opacity)
    {
        opacity *= widget.Opacity;
        if (opacity <= 0)
            return;

        var toScreen = PlaceOf(widget, parentToScreen);
        var box = new SKRect(0, 0, MathF.Round(widget.Frame.Width * scale), MathF.Round(widget.Frame.Height * scale));
        var state = StateOf(widget);
        var image = widget.Image is { Enabled: true } shown ? shown : null;
        if (image?.Shape is { } shape)
            PaintShape(shape, state, image, Use(toScreen, box), opacity);

        // The shape is already painted and its image holds its own sink, so this moves only the
        // sprite, text and children. A lip of 6 at scale 2 gives round(6 * 0.67 * 2) = 8 pixels;
        // without a lip it is round(2 * 2) = 4.
        if (state == PanelState.Pressed)
            toScreen.M32 += MathF.Round(Math.Max(FlatSink, (image?.Shape?.Lip ?? 0) * PanelImages.SinkShare) * scale);
        else if (state == PanelState.Disabled)
            opacity *= DisabledContentOpacity;

        if (image?.Sprite is { } sprite)
            PaintSprite(sprite, image, Inset(Use(toScreen, box), widget.Padding), opacity);
        // Use does more than supply the box to test: it sets the matrix under which the text is
        // then painted.
        if (widget.Text is { Enabled: true, Value.Length: > 0 } text && !canvas.QuickReject(Use(toScreen, box)))
            texts.Paint(canvas, text, scale, opacity);
        PaintChildren(widget, toScreen, box, opacity);
    }

    private static void CollectPictures(Widget widget, List<SvgSprite> shown, List<SvgSprite> hidden, bool isShown)
    {
        if (widget.Image?.Sprite is SvgSprite sprite)
            (isShown ? shown : hidden).Add(sprite);
        foreach (var child in widget.Children)
            CollectPictures(child, shown, hidden, isShown && child.IsLive);
    }

    private void PaintChildren(Widget widget, Matrix3x2 toScreen, SKRect box, float opacity)
    {
        if (widget.ClipsChildren)
        {
            // Skia holds a clip in device space, so it stays put while descendants replace the
            // matrix, until Restore lifts it.
            canvas.Save();
            canvas.ClipRect(Use(toScreen, box));
        }

        foreach (var child in widget.Children)
        {
            if (child.IsLive)
                Paint(child, toScreen, opacity);
        }

        if (widget.ClipsChildren)
            canvas.Restore();
    }

    /// <summary>A widget at rest lands on whole pixels, which keeps its edges sharp.</summary>
    private Matrix3x2 PlaceOf(Widget widget, Matrix3x2 parentToScreen)
    {
        // Only the translation is scaled, because boxes are already in pixels and a scaled matrix
        // would count the scale twice. M11 and M22 of exactly 1 mark a widget at rest, whose
        // offset of (10.4, 3.6) becomes (10, 4); others keep their fractions.
        var local = widget.Transform.Parent is null ? Matrix3x2.Identity : widget.LocalToParent;
        local.Translation *= scale;
        if (local is { M11: 1, M22: 1 })
            local.Translation = Vector2.Round(local.Translation);
        return local * parentToScreen;
    }

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 trade places.
    /// The box is returned unchanged, so that a call can set the matrix and pass the box at once.
    /// </summary>
    private SKRect Use(Matrix3x2 toScreen, SKRect box)
    {
        canvas.SetMatrix(new SKMatrix(toScreen.M11, toScreen.M21, toScreen.M31, toScreen.M12, toScreen.M22, toScreen.M32, 0, 0, 1));
        return box;
    }

    private SKRect Inset(SKRect box, Insets by) =>
        new(by.Left * scale, by.Top * scale, box.Right - by.Right * scale, box.Bottom - by.Bottom * scale);

    private void PaintShape(PanelShape shape, PanelState state, Image image, SKRect box, float opacity)
    {
        box.Right = MathF.Round(box.Right * image.FillAmount);
        if (box.Width < 1 || box.Height < 1 || canvas.QuickReject(box))
            return;

        // A plain rectangle needs no cached image. Its tint is multiplied into the fill, so a
        // filter left by an earlier Tint has to go.
        if (shape is { Radius: 0, RimWidth: 0, Lip: 0, Shadow: 0, FillBottom: null })
        {
            paint.ColorFilter = null;
            paint.Color = (shape.Fill * image.Color).ToSkia(opacity);
            canvas.DrawRect(box, paint);
            return;
        }

        Tint(image.Color, opacity);
        panels.Get(shape, state, (int)box.Width, (int)box.Height).Draw(canvas, box, Smooth, paint);
    }

    private void PaintSprite(Sprite sprite, Image image, SKRect box, float opacity)
    {
        if (box.Width < 1 || box.Height < 1 || canvas.QuickReject(box)
            || sprites.Get(sprite, (int)box.Width, (int)box.Height) is not { } pixels)
            return;

        // The picture is fitted whole into the box and centered by its full width. FillAmount then
        // cuts source and target alike, so a half-filled picture shows its left half in place
        // instead of a squeezed whole.
        var fit = Math.Min((int)box.Width / (float)pixels.Width, (int)box.Height / (float)pixels.Height);
        var source = SKRect.Create(pixels.Width * image.FillAmount, pixels.Height);
        var (left, top) = (MathF.Round(box.MidX - pixels.Width * fit / 2), MathF.Round(box.MidY - pixels.Height * fit / 2));
        Tint(image.Color, opacity);
        canvas.DrawImage(pixels, source, SKRect.Create(left, top, source.Width * fit, source.Height * fit), Smooth, paint);
    }

    /// <summary>
    /// Alpha goes into the paint and the rest of the color into a Modulate filter, so a fade reuses
    /// the filter kept for its hue. White would change nothing and gets no filter.
    /// </summary>
    private void Tint(Color color, float opacity)
    {
        paint.Color = Color.White.ToSkia(color.A * opacity);
        var hue = color.WithAlpha(1).ToSkia();
        SKColorFilter? filter = null;
        if (hue != SKColors.White && !tints.TryGetValue(hue, out filter))
            filter = tints[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
    }
}
