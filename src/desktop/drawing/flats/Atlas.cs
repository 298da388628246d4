using Silk.NET.OpenGL;
using SkiaSharp;

namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>One texture for every flat picture in the world, so that all of them go out in a draw call or two.</summary>
public sealed class Atlas
{
    private const int Width = 2048;
    private const int Height = 1024;
    private const int ShapeSize = 128;

    /// <summary>Clear pixels around each picture, so that filtering does not reach its neighbour.</summary>
    private const int Gutter = 1;

    private readonly Dictionary<(object? Subject, int Variant, int Size), Rect> places = [];
    private int nextX;
    private int shelfY;
    private int shelfHeight;
    private bool isFull;

    public Atlas() => Restart();

    public uint Texture { get; } = CreateTexture(Width, Height, InternalFormat.Rgba8);

    public Rect Disc { get; private set; }

    public Rect Puff { get; private set; }

    public Rect Ring { get; private set; }

    public Rect Star { get; private set; }

    /// <summary>A single point of plain white.</summary>
    public Rect Solid => new(Disc.Center.X, Disc.Center.Y, 0, 0);

    /// <summary>Call between frames: a full atlas is emptied, and fills again with what is still in use.</summary>
    public void MakeRoom()
    {
        if (isFull)
            Restart();
    }

    public bool TryFind(object? subject, int variant, int size, out Rect place) => places.TryGetValue((subject, variant, size), out place);

    /// <summary>Paints a square picture into the atlas, to be found again by its subject, variant and size.</summary>
    public unsafe Rect Add(object? subject, int variant, int size, Action<SKCanvas> paint)
    {
        var side = size + 2 * Gutter;
        if (nextX + side > Width)
            (nextX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        isFull |= shelfY + side > Height;
        if (isFull)
            return default;

        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        paint(canvas);
        BindTexture(0, Texture);
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, nextX, shelfY, (uint)side, (uint)side,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        var place = new Rect((float)(nextX + Gutter) / Width, (float)(shelfY + Gutter) / Height, (float)size / Width, (float)size / Height);
        (nextX, shelfHeight) = (nextX + side, Math.Max(shelfHeight, side));
        return places[(subject, variant, size)] = place;
    }

    private static float Fade(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private void Restart()
    {
        places.Clear();
        (nextX, shelfY, shelfHeight, isFull) = (0, 0, 0, false);
        Disc = AddShape(static point => Fade(1, 0.94f, point.Length()));
        Puff = AddShape(static point => Fade(1, 0.1f, point.Length()));
        Ring = AddShape(static point => Fade(1, 0.93f, point.Length()) * Fade(0.62f, 0.93f, point.Length()));
        Star = AddShape(static point => Math.Max(
            Fade(1, 0.85f, MathF.Sqrt(Math.Abs(point.X)) + MathF.Sqrt(Math.Abs(point.Y))), 0.5f * Fade(0.6f, 0, point.Length())));
    }

    /// <summary>A white shape, from its alpha at each point between (-1, -1) and (1, 1).</summary>
    private Rect AddShape(Func<Vector2, float> alphaAt) => Add(alphaAt, 0, ShapeSize, canvas =>
    {
        var alphas = new byte[ShapeSize * ShapeSize];
        for (var i = 0; i < alphas.Length; i++)
            alphas[i] = (byte)(byte.MaxValue * alphaAt(new Vector2(i % ShapeSize + 0.5f, i / ShapeSize + 0.5f) * 2 / ShapeSize - Vector2.One));

        using var mask = SKImage.FromPixelCopy(new(ShapeSize, ShapeSize, SKColorType.Alpha8), alphas);
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, white);
    });
}
