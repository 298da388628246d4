using SkiaSharp;
using Svg.Skia;

namespace Duskhold.Desktop.Drawing;

/// <summary>Turns sprites into pixels, once for each size.</summary>
/// <param name="afterUsingContext">Called when a picture has been drawn with OpenGL, behind the back of whoever asked.</param>
public sealed class SpriteImages(Action afterUsingContext)
{
    /// <summary>Resizing the window asks for ever new sizes; past this many pixels, unused images are dropped.</summary>
    private const long PixelBudget = 8_000_000;

    private readonly Dictionary<(Sprite, int Width, int Height), Entry> images = [];
    private readonly Dictionary<SvgSprite, SKSvg> drawings = [];
    private ModelPictures? models;
    private long pixelsHeld;
    private int frame;

    /// <summary>The sprite as large as fits the size, in its own proportions; none when there is nothing to show.</summary>
    public SKImage? Get(Sprite sprite, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return null;

        if (!images.TryGetValue((sprite, width, height), out var entry))
        {
            entry = images[(sprite, width, height)] = new(Render(sprite, width, height));
            pixelsHeld += entry.Pixels;
        }

        entry.UsedAt = frame;
        return entry.Image;
    }

    /// <summary>Images handed out stay valid until this is called.</summary>
    public void EndFrame()
    {
        if (pixelsHeld > PixelBudget)
            DropUnused();
        frame++;
    }

    private static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private SKImage? Render(Sprite sprite, int width, int height)
    {
        if (sprite is SvgSprite svg)
            return RenderSvg(svg, width, height);
        if (sprite is not ModelSprite model)
            return Paint(width, height, static canvas => canvas.Clear(SKColors.White));

        var picture = (models ??= new()).Take(model, Math.Min(width, height));
        afterUsingContext();
        return picture;
    }

    private SKImage? RenderSvg(SvgSprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue(sprite, out var drawing))
            drawing = drawings[sprite] = SKSvg.CreateFromSvg(sprite.LoadText());
        if (drawing.Picture is not { CullRect: { IsEmpty: false } bounds } picture)
            return null;

        var scale = Math.Min(width / bounds.Width, height / bounds.Height);
        return Paint((int)MathF.Round(bounds.Width * scale), (int)MathF.Round(bounds.Height * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
    }

    private void DropUnused()
    {
        foreach (var (key, entry) in images)
        {
            if (entry.UsedAt == frame)
                continue;

            images.Remove(key);
            pixelsHeld -= entry.Pixels;
            entry.Image?.Dispose();
        }
    }

    private sealed class Entry(SKImage? image)
    {
        public SKImage? Image => image;

        public int Pixels => image is null ? 0 : image.Width * image.Height;

        public int UsedAt { get; set; }
    }
}
