/*
 * Turns visible flat renderers into textured quads, in the order they are to be painted. Gather
 * collects and sorts them in a list reused from frame to frame, then sends each to the batch
 * within the world or the one on top. Texts go to the lettering, plain sprites are built from the
 * atlas's disc, and other sprites are painted into the atlas when first needed at a size.
 */
using SkiaSharp;

namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>Lays out the world's sprites and texts as quads, by their order and then from far to near.</summary>
public sealed class FlatPainter(Atlas atlas, SpriteImages images)
{
    /// <summary>
    /// With these limits there are six sizes: 5 pixels give 16, 100 give 128, and 2000 give 512.
    /// </summary>
    private const int SmallestPicture = 16;
    private const int LargestPicture = 512;

    private readonly List<Entry> visible = [];
    private readonly Lettering lettering = new(atlas);

    /// <summary>The atlas holds pictures at powers of two, so that zooming needs few of them.</summary>
    public static int PictureSize(float pixels) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels, SmallestPicture, LargestPicture));

    public void Gather(in ViewBox view, float pixelsPerUnit, QuadBatch inWorld, QuadBatch onTop)
    {
        foreach (var flat in Roster<FlatRenderer>.Items)
        {
            var (center, radius) = flat.Extent;
            if (flat.Color.A > 0 && view.Touches(center, radius))
                visible.Add(new(flat, Vector3.Dot(center, view.Forward)));
        }

        // A greater depth lies farther along the view, so comparing b with a puts far things first
        // within the same order.
        visible.Sort(static (a, b) => a.Flat.Order != b.Flat.Order ? a.Flat.Order - b.Flat.Order : b.Depth.CompareTo(a.Depth));
        foreach (var (flat, _) in visible)
        {
            var quads = flat.OnTop ? onTop : inWorld;
            var plane = FlatPlane.Of(flat, view, pixelsPerUnit);
            // Plain sprites must be tested before sprites in general, or they would be painted as
            // pictures. A renderer without a sprite matches no case and adds nothing.
            if (flat is WorldText text)
                lettering.Add(text, plane, quads);
            else if (flat is SpriteRenderer { Sprite: PlainSprite } bar)
                AddPlain(bar, plane, quads);
            else if (flat is SpriteRenderer { Sprite: { } sprite } picture)
                AddPicture(picture, sprite, plane, quads);
        }

        visible.Clear();
    }

    /// <summary>The part of a rectangle between two fractions of its width and two of its height.</summary>
    private static Rect Part(Rect whole, float left, float right, float top = 0, float bottom = 1) => new(
        float.Lerp(whole.Min.X, whole.Max.X, left), float.Lerp(whole.Min.Y, whole.Max.Y, top),
        (whole.Max.X - whole.Min.X) * (right - left), (whole.Max.Y - whole.Min.Y) * (bottom - top));

    private void AddPicture(SpriteRenderer renderer, Sprite sprite, in FlatPlane plane, QuadBatch quads)
    {
        var size = PictureSize(Math.Max(renderer.Size.X, renderer.Size.Y) * plane.PixelsPerUnit);
        // A full atlas answers with an empty rectangle and stores nothing, so the picture is
        // looked for again next frame, after MakeRoom.
        if (!atlas.TryFind(sprite, 0, size, out var picture))
            picture = Paint(sprite, size);

        var half = renderer.Size / 2;
        // The fill cuts the picture off at the right instead of squeezing it: a width of 2 filled
        // to 0.25 runs from -1 to -0.5 and shows the left quarter.
        var filled = half with { X = float.Lerp(-half.X, half.X, renderer.FillAmount) };
        plane.Add(quads, -half, filled, Part(picture, 0, renderer.FillAmount), QuadBatch.Premultiply(renderer.Color));
    }

    private Rect Paint(Sprite sprite, int size) => atlas.Add(sprite, 0, size, canvas =>
    {
        if (images.Get(sprite, size, size) is { } image)
            canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear));
    });

    /// <summary>A rounded rectangle is a disc cut into nine: quarters for the corners, and its middle lines stretched.</summary>
    private void AddPlain(SpriteRenderer renderer, in FlatPlane plane, QuadBatch quads)
    {
        var color = QuadBatch.Premultiply(renderer.Color);
        var min = -renderer.Size / 2;
        var max = min + renderer.Size * new Vector2(renderer.FillAmount, 1);
        // Measured on the filled part, so a half-full bar still has round ends: 4 by 1 at fill 0.5
        // and roundness 1 is 2 by 1 with radius 0.5. Its middle row then has no height and is
        // skipped below, leaving six quads.
        var radius = renderer.Roundness * Math.Min(max.X - min.X, max.Y - min.Y) / 2;
        if (radius <= 0)
        {
            plane.Add(quads, min, max, atlas.Solid, color);
            return;
        }

        ReadOnlySpan<Vector2> cuts = [min, min + new Vector2(radius), max - new Vector2(radius), max];
        ReadOnlySpan<float> shares = [0, 0.5f, 0.5f, 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            // Cells count upwards but the picture's rows run downwards, so row 0 takes shares 0.5
            // to 1, the disc's lower half.
            var picture = Part(atlas.Disc, shares[x], shares[x + 1], shares[2 - y], shares[3 - y]);
            if (cuts[x + 1].X > cuts[x].X && cuts[y + 1].Y > cuts[y].Y)
                plane.Add(quads, new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y), picture, color);
        }
    }

    private readonly record struct Entry(FlatRenderer Flat, float Depth);
}
