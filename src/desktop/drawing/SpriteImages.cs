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
    /// <summary>Each drawing once read, or being read on the worker.</summary>
    private readonly Dictionary<SvgSprite, Task<SKSvg>> drawings = [];
    private ModelPictures? models;

    /// <summary>The worker's reading of the drawings foreseen; the drawing library reads one at a time.</summary>
    private Task? foreseeing;
    private long pixelsHeld;
    private int frame;

    /// <summary>The sprite as large as fits the size, in its own proportions; none when there is nothing to show.</summary>
    public SKImage? Get(Sprite sprite, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return null;

        if (!images.TryGetValue((sprite, width, height), out var entry))
        {
            entry = images[(sprite, width, height)] = new(RenderOrReport(sprite, width, height));
            pixelsHeld += entry.Pixels;
        }

        entry.UsedAt = frame;
        return entry.Image;
    }

    /// <summary>
    /// Starts reading the drawings of these sprites on a worker, one after another in their order, so that they are
    /// ready by the time they are first shown; reading them is the slow part of turning them into pixels.
    /// </summary>
    public void Foresee(IEnumerable<SvgSprite> sprites)
    {
        List<(SvgSprite Sprite, TaskCompletionSource<SKSvg> Read)> fresh = [];
        foreach (var sprite in sprites)
        {
            if (drawings.ContainsKey(sprite))
                continue;

            var read = new TaskCompletionSource<SKSvg>(TaskCreationOptions.RunContinuationsAsynchronously);
            drawings[sprite] = read.Task;
            fresh.Add((sprite, read));
        }

        if (fresh.Count > 0)
            foreseeing = (foreseeing ?? Task.CompletedTask).ContinueWith(_ => ReadAll(fresh), TaskScheduler.Default);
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

    /// <summary>
    /// A sprite that cannot be drawn is reported once for each size it is asked at and shows as nothing, so that one
    /// faulty picture never takes the rest of the interface with it.
    /// </summary>
    private SKImage? RenderOrReport(Sprite sprite, int width, int height)
    {
        try
        {
            return Render(sprite, width, height);
        }
        catch (Exception failure)
        {
            Log.Error($"The picture {sprite.Name} cannot be drawn: {failure.Message}");
            return null;
        }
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

    private static void ReadAll(List<(SvgSprite Sprite, TaskCompletionSource<SKSvg> Read)> sprites)
    {
        foreach (var (sprite, read) in sprites)
        {
            try
            {
                read.SetResult(SKSvg.CreateFromSvg(sprite.LoadText()));
            }
            catch (Exception failure)
            {
                // The failure is the caller's, as it was when the drawing was read on the spot.
                read.SetException(failure);
            }
        }
    }

    private SKImage? RenderSvg(SvgSprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue(sprite, out var reading))
        {
            foreseeing?.Wait();
            reading = drawings[sprite] = Task.FromResult(SKSvg.CreateFromSvg(sprite.LoadText()));
        }

        var drawing = reading.GetAwaiter().GetResult();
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
