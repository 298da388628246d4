/*
 * Draws a text under the canvas's current matrix, first the outlines of all its passages and then
 * their fills, so that no outline covers a neighboring letter. The glyph blobs hang on the text
 * itself, in PaintCache, and Paint has Shape rebuild them when the text's version or the scale is
 * not the one they were built for. One font and one blob builder serve all texts, as each is
 * shaped to the end before the next.
 */
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>Paints laid-out text, from glyph runs that are shaped again only when the text has changed.</summary>
internal sealed class TextPainter(SKTypeface typeface) : IDisposable
{
    // In font sizes.
    private const float OutlineWidth = 0.17f;
    private const float OutlineDrop = 0.045f;
    private const float BaselineBelowMiddle = 0.36f;

    private readonly SKFont font = SkiaTextMeasurer.ScalableFont(typeface, 1);
    private readonly SKTextBlobBuilder builder = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };

    public void Paint(SKCanvas canvas, TextGraphic text, float scale, float opacity)
    {
        var shaped = (ShapedText)(text.PaintCache ??= new ShapedText());
        if (shaped.Source != (text.Version, scale))
            Shape(text, scale, shaped);

        if (text.Outline.A > 0)
        {
            var size = text.ShownFontSize * scale;

            // The outline shows through fading letters, so it fades sooner.
            (outline.StrokeWidth, outline.Color) = (size * OutlineWidth, text.Outline.ToSkia(opacity * opacity * text.Color.A));
            foreach (var (blob, _) in shaped.Passages)
                canvas.DrawText(blob, 0, MathF.Round(size * OutlineDrop), outline);
        }

        foreach (var (blob, color) in shaped.Passages)
        {
            fill.Color = (color ?? text.Color).ToSkia(opacity);
            canvas.DrawText(blob, 0, 0, fill);
        }
    }

    public void Dispose()
    {
        font.Dispose();
        builder.Dispose();
        fill.Dispose();
        outline.Dispose();
    }

    private void Shape(TextGraphic text, float scale, ShapedText shaped)
    {
        // Frees the old blobs and empties the list; the same object is then filled again.
        shaped.Dispose();
        shaped.Source = (text.Version, scale);
        font.Size = text.ShownFontSize * scale;
        for (var i = 0; i < text.Runs.Count; i++)
        {
            var run = text.Runs[i];
            if (!run.Letters.IsEmpty)
                Add(run.Letters.Span, run.Position * scale);

            // Neighboring runs of one color share a blob, and a change of color closes it. Build
            // returns null if no glyphs were added since the last blob, as when the runs were
            // empty, and then no passage is stored.
            var endsPassage = i == text.Runs.Count - 1 || text.Runs[i + 1].Color != run.Color;
            if (endsPassage && builder.Build() is { } blob)
                shaped.Passages.Add((blob, run.Color));
        }
    }

    private void Add(ReadOnlySpan<char> letters, Vector2 position)
    {
        // Only the baseline is rounded to a whole pixel; x keeps its fraction, which the font's
        // Subpixel setting makes use of. The glyph ids are written straight into the builder's
        // buffer.
        var baseline = MathF.Round(position.Y + font.Size * BaselineBelowMiddle);
        font.GetGlyphs(letters, builder.AllocateRawRun(font, font.CountGlyphs(letters), position.X, baseline).Glyphs);
    }

    private sealed class ShapedText : IDisposable
    {
        public (int Version, float Scale) Source { get; set; }

        public List<(SKTextBlob Blob, Color? Color)> Passages { get; } = [];

        public void Dispose()
        {
            foreach (var (blob, _) in Passages)
                blob.Dispose();
            Passages.Clear();
        }
    }
}
