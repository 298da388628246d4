namespace Duskhold.Platform.Widgets;

/// <summary>
/// The root of an interface: its widget covers the screen. The canvas is scaled so that the reference size just fits,
/// and is wider or taller than that on a screen of another shape.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];

    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>The live canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> All => Live;

    public static float PixelsPerUnit => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => PixelsPerUnit;

    public Widget Root => field ??= Get<Widget>() ?? Object.Add<Widget>();

    public static Vector2 ToScreen(Vector2 point) => new(point.X * PixelsPerUnit, Screen.Height - point.Y * PixelsPerUnit);

    public static Vector2 FromScreen(Vector2 point) => new Vector2(point.X, Screen.Height - point.Y) / PixelsPerUnit;

    /// <summary>Brings every frame up to date; next to free when nothing has changed.</summary>
    public static void LayOutAll()
    {
        foreach (var canvas in Live)
            canvas.LayOut();
        foreach (var scroll in Roster<ScrollView>.Items)
            scroll.Follow();
        foreach (var slider in Roster<Slider>.Items)
            slider.Follow();
    }

    internal void LayOut() => Root.Arrange(Rect.Between(default, Screen.Size / PixelsPerUnit));

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
