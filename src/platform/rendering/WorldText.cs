namespace Duskhold.Platform.Rendering;

/// <summary>One line of outlined text in the world.</summary>
public sealed class WorldText : FlatRenderer
{
    public string Value { get; set; } = "";

    /// <summary>The font size, in local units.</summary>
    public float Size { get; set; } = 1.5f;

    /// <summary>
    /// The least font size on the screen, in units of the interface's reference canvas; 0 for none. Zoomed out so far
    /// that <see cref="Size"/> would draw smaller, the text is drawn at this size instead, so that it stays readable.
    /// </summary>
    public float LeastScreenSize { get; set; }

    /// <summary>
    /// The point of the text that stands at its offset, as fractions of its width and of its font size from its left
    /// bottom: (0.5, 0.5), its middle, by default. A text that grows to its least size grows away from this point, so
    /// that one anchored at an edge never spreads over what it stands beside.
    /// </summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>Wide enough for the text at its drawn size standing to either side of its offset.</summary>
    public override (Vector3 Center, float Radius) Extent =>
        (Transform.Position, (DrawnSizeIn(Camera.Main) * Value.Length + Offset.Length()) * Transform.WorldScale.X);

    /// <summary>The font size to draw at, in local units, where one local unit covers this many screen pixels.</summary>
    public float SizeAt(float pixelsPerUnit) =>
        LeastScreenSize > 0 && pixelsPerUnit > 0 ? Math.Max(Size, LeastScreenSize * Canvas.PixelsPerUnit / pixelsPerUnit) : Size;

    private float DrawnSizeIn(Camera? camera) => camera is null ? Size : SizeAt(camera.PixelsPerUnit * Transform.WorldScale.X);
}
