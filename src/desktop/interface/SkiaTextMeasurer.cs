using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>Measures text in the face it is painted in.</summary>
public sealed class SkiaTextMeasurer(SKTypeface typeface) : ITextMeasurer, IDisposable
{
    private const float ProbeSize = 100;

    private readonly SKFont font = ScalableFont(typeface, ProbeSize);

    public float Width(ReadOnlySpan<char> text) => text.IsEmpty ? 0 : font.MeasureText(text) / ProbeSize;

    public void Dispose() => font.Dispose();

    /// <summary>Unhinted, so that widths grow in step with the size and one measurement serves them all.</summary>
    internal static SKFont ScalableFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
