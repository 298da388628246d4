namespace Duskhold.Platform.Loop;

/// <summary>The drawing surface, in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Asks the host to keep the display awake.</summary>
    public static bool NeverSleep { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
