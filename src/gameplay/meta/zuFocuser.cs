namespace Duskhold.Gameplay.Meta;

/// <summary>
/// A debug pointer that follows a target of the world on the screen and, when the target is off screen, sits on the
/// screen's edge towards it (zu: mobile services; focuser: what points at the focus).
/// </summary>
public sealed class zuFocuser : Component
{
    /// <summary>What <see cref="giveC"/> answers for lines that never cross.</summary>
    private static readonly Vector2 NoCrossing = new(-5000, -5000);

    private static readonly string[] BorderNames = ["A - B", "B - C", "C - D", "D - A"];

    public Camera? cam;
    public Transform? target;

    /// <summary>The pointer's rectangle, placed relative to the screen's centre in canvas units.</summary>
    public Widget? icon;

    public Canvas? canvas;

    /// <summary>The four points where the line from the centre towards the target crosses the borders.</summary>
    public List<Widget> centerDots = [];

    /// <summary>The icon's picture, taken when the component is created.</summary>
    public Image? iconRenderer;

    /// <summary>Where the line through p1 and p2 crosses the line through p3 and p4.</summary>
    public static Vector2 giveC(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var (first, second) = (p2 - p1, p4 - p3);
        var cross = (first.X * second.Y) - (first.Y * second.X);
        if (cross == 0)
            return NoCrossing;

        var along = (((p3.X - p1.X) * second.Y) - ((p3.Y - p1.Y) * second.X)) / cross;
        return p1 + (first * along);
    }

    protected override void OnCreated() => iconRenderer = icon?.Get<Image>();

    protected override void OnFrame()
    {
        if (cam is null || target is null || icon is null || canvas is null)
            return;

        var (w, h, k) = (Screen.Width, Screen.Height, canvas.ScaleFactor);
        var seen = cam.WorldToScreenPoint(target.Position);
        var point = new Vector2((seen.X - (w / 2f)) / k, (seen.Y - (h / 2f)) / k);
        Place(icon, point);
        Log.Info("pos x " + point.X + "| y " + point.Y);
        if (icon.CountCornersVisibleFrom(cam) == 4)
            return;

        var (a, b, c, d) = (new Vector2(-w / 2f, -h / 2f), new Vector2(w / 2f, -h / 2f), new Vector2(w / 2f, h / 2f), new Vector2(-w / 2f, h / 2f));
        Vector2[] crossings = [giveC(a, b, point, default), giveC(b, c, point, default), giveC(c, d, point, default), giveC(d, a, point, default)];
        for (var i = 0; i < crossings.Length && i < centerDots.Count; i++)
            Place(centerDots[i], crossings[i]);

        var border = BorderTowards(point, w / 2f, h / 2f);
        Place(icon, crossings[border]);
        Log.Info(BorderNames[border]);
    }

    /// <summary>The border that the ray from the centre towards the point leaves the screen by: bottom, right, top or left.</summary>
    private static int BorderTowards(Vector2 point, float halfWidth, float halfHeight)
    {
        if (Math.Abs(point.X) * halfHeight > Math.Abs(point.Y) * halfWidth)
            return point.X > 0 ? 1 : 3;
        return point.Y > 0 ? 2 : 0;
    }

    /// <summary>Puts the widget's middle at the point, in canvas units from the screen's centre, y up.</summary>
    private static void Place(Widget widget, Vector2 fromCentre)
    {
        var size = widget.Width is { } width && widget.Height is { } height ? new Vector2(width, height) : default;
        var topLeft = (Canvas.ReferenceSize / 2) + new Vector2(fromCentre.X, -fromCentre.Y) - (size / 2);
        (widget.Floats, widget.AlignX, widget.AlignY) = (true, Align.Start, Align.Start);
        widget.Margin = new Insets(topLeft.X, topLeft.Y, 0, 0);
    }
}
