/*
 * Lays text out as one quad per letter and pass. Add measures the row to apply the anchor, then
 * AddRow walks the letters twice from the same start, taking each picture from the atlas and
 * painting it only when it is missing there. Advances are measured once per letter and serve both
 * the measuring and the placing.
 */
using SkiaSharp;

namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>Sets world text letter by letter from the atlas: all the outlines first, then the letters over them.</summary>
public sealed class Lettering(Atlas atlas)
{
    /// <summary>A letter's picture is a square this many font sizes wide, with the letter in its middle.</summary>
    private const float CellSize = 1.5f;
    private const float BaselineBelowMiddle = 0.36f;
    /// <summary>
    /// In font sizes. The stroke is centred on the letter's edge, so half of it, 0.12, shows
    /// outside.
    /// </summary>
    private const float OutlineWidth = 0.24f;
    private const int LargestCell = 128;

    private static readonly Color OutlineColor = new(0.12f, 0.1f, 0.22f);

    private readonly Dictionary<char, float> advances = [];

    public void Add(WorldText text, in FlatPlane plane, QuadBatch quads)
    {
        var fontSize = text.SizeAt(plane.PixelsPerUnit);
        var width = 0f;
        foreach (var letter in text.Value)
            width += AdvanceOf(letter) * fontSize;

        // Anchor (0.5, 0) with width 4 and font size 1 starts at (-2, 0.5): centred, with the row
        // standing on the origin.
        var start = new Vector2(-width * text.Anchor.X, (0.5f - text.Anchor.Y) * fontSize);
        // In a single pass, a letter's outline could cover the edge of the letter before it.
        AddRow(text, fontSize, plane, quads, start, isOutline: true);
        AddRow(text, fontSize, plane, quads, start, isOutline: false);
    }

    /// <summary>Sets the letters from the left of the row's middle line at <paramref name="start"/>.</summary>
    private void AddRow(WorldText text, float fontSize, in FlatPlane plane, QuadBatch quads, Vector2 start, bool isOutline)
    {
        var color = QuadBatch.Premultiply(isOutline ? OutlineColor.WithAlpha(text.Color.A) : text.Color);
        var half = new Vector2(fontSize * CellSize / 2);
        var size = Math.Min(FlatPainter.PictureSize(2 * half.X * plane.PixelsPerUnit), LargestCell);
        foreach (var letter in text.Value)
        {
            // The sign keeps a letter's two pictures apart in the atlas: 'A' is 65 filled and -65
            // outlined.
            var variant = isOutline ? -letter : letter;
            if (!atlas.TryFind(null, variant, size, out var picture))
                picture = Paint(letter, variant, size, isOutline);

            var advance = AdvanceOf(letter) * fontSize;
            var center = start + new Vector2(advance / 2, 0);
            plane.Add(quads, center - half, center + half, picture, color);
            start.X += advance;
        }
    }

    private Rect Paint(char letter, int variant, int size, bool isOutline) => atlas.Add(null, variant, size, canvas =>
    {
        using var font = new SKFont(Fonts.Bold, size / CellSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = (isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, font.Size * OutlineWidth);
        // Canvas y grows downwards: at size 96 the font is 64 and the baseline lies at 48 + 23.04.
        canvas.DrawText(letter.ToString(), size / 2f, size / 2f + font.Size * BaselineBelowMiddle, SKTextAlign.Center, font, paint);
    });

    private float AdvanceOf(char letter)
    {
        // Advances are kept in font sizes: 60 wide at 100 becomes 0.6.
        const float MeasuringSize = 100;
        if (advances.TryGetValue(letter, out var advance))
            return advance;

        using var font = new SKFont(Fonts.Bold, MeasuringSize);
        return advances[letter] = font.MeasureText(letter.ToString()) / MeasuringSize;
    }
}
