using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>A painted panel whose middle column stretches to any width.</summary>
/// <param name="Bleed">Pixels around the panel itself that hold its shadow.</param>
internal readonly record struct PanelImage(SKImage Pixels, int Bleed)
{
    public void Draw(SKCanvas canvas, SKRect box, SKSamplingOptions sampling, SKPaint paint)
    {
        box.Inflate(Bleed, Bleed);
        if (box.Width == Pixels.Width)
        {
            canvas.DrawImage(Pixels, box, sampling, paint);
            return;
        }

        var middle = Pixels.Width / 2;
        canvas.DrawImageNinePatch(Pixels, new SKRectI(middle - 1, 0, middle + 1, Pixels.Height), box, sampling.Filter, paint);
    }
}
