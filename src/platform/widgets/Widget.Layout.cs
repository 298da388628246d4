namespace Duskhold.Platform.Widgets;

// A widget is measured and arranged again only after something in it has changed.
public sealed partial class Widget
{
    private const int MeasurementsKept = 8;

    /// <summary>The hidden widget that is being laid out as if it were shown.</summary>
    private static Widget? previewed;

    private readonly List<(float WidthLimit, Vector2 Size)> measurements = [];
    private bool needsArranging = true;

    /// <summary>None leaves the width to the content and the parent.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>None leaves the height to the content and the parent.</summary>
    public float? Height { get; set => Change(ref field, value); }

    public Align AlignX { get; set => Change(ref field, value); }

    public Align AlignY { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>In a row or column: this widget's share of the room that the others leave. 0 keeps its own size.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Anchored in the parent's whole frame, outside its layout and without a say in its size.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>How the children are placed.</summary>
    public Layout Layout { get; set => Change(ref field, value); } = Layout.Stack;

    /// <summary>The place in the parent as of the last layout.</summary>
    public Rect Frame { get; private set; }

    /// <summary>The up-to-date size; for a hidden widget, the one it would have if shown.</summary>
    public Vector2 Size => SettledFrame().Size;

    /// <summary>The up-to-date top left corner in the parent; for a hidden widget, the one it would have if shown.</summary>
    public Vector2 LocalPosition => SettledFrame().Min;

    /// <summary>The last layout could not make the children fit.</summary>
    public bool Overflows { get; private set; }

    internal bool IsInFlow => !Floats && TakesPart;

    private bool TakesPart => Object.ActiveSelf || (previewed?.Transform.IsWithin(Transform) ?? false);

    /// <summary>Has this widget and everything around it laid out again before the next use.</summary>
    public void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget.needsArranging = true;
            widget.measurements.Clear();
        }
    }

    internal float? FixedLength(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    /// <summary>Text and scrolled content make do with less room than they ask for; pictures and fixed sizes do not.</summary>
    internal bool CanShrink(Axis axis)
    {
        if (FixedLength(axis) is not null)
            return false;
        if (Text is not null || ClipsChildren)
            return true;

        foreach (var child in Children)
        {
            if (child.IsInFlow && child.CanShrink(axis))
                return true;
        }

        return false;
    }

    /// <summary>The room this widget asks for, margin included, when it may be no wider than the limit.</summary>
    internal Vector2 Measure(float widthLimit)
    {
        widthLimit = Width ?? Math.Max(0, widthLimit - Margin.Total.X);
        foreach (var (limit, known) in measurements)
        {
            if (limit == widthLimit)
                return known + Margin.Total;
        }

        var content = Width is null || Height is null ? MeasureContent(widthLimit - Padding.Total.X) + Padding.Total : default;
        var size = new Vector2(Width ?? Math.Min(content.X, widthLimit), Height ?? content.Y);
        if (measurements.Count == MeasurementsKept)
            measurements.Clear();
        measurements.Add((widthLimit, size));
        return size + Margin.Total;
    }

    /// <summary>Anchors the widget in a part of its parent, and tells whether it fits there.</summary>
    internal bool Place(Rect slot)
    {
        var room = Margin.Shrink(slot);
        var width = Width ?? (AlignX == Align.Fill ? room.Width : Measure(slot.Width).X - Margin.Total.X);
        var height = Height ?? (AlignY == Align.Fill
            ? room.Height
            : Math.Min(room.Height, Measure(width + Margin.Total.X).Y - Margin.Total.Y));
        Arrange(new(room.X + AlignX.Lead(room.Width - width), room.Y + AlignY.Lead(room.Height - height), width, height));
        return width <= room.Width + Layout.Tolerance && height <= room.Height + Layout.Tolerance;
    }

    internal void Arrange(Rect frame)
    {
        var below = Children;
        var unchanged = !needsArranging && frame.Size == Frame.Size;
        (Frame, needsArranging) = (frame, false);
        if (unchanged)
            return;

        var whole = new Rect(0, 0, frame.Width, frame.Height);
        Text?.FitInto(Padding.Shrink(whole));
        Overflows = !Layout.Arrange(below, Padding.Shrink(whole));
        foreach (var child in below)
        {
            if (child.Floats && child.TakesPart)
                child.Place(whole);
        }
    }

    private Vector2 MeasureContent(float widthLimit) =>
        Vector2.Max(Text?.Measure(widthLimit) ?? default, Layout.Measure(Children, widthLimit));

    private Rect SettledFrame()
    {
        var canvas = Object.GetInParent<Canvas>();
        if (IsLive)
        {
            canvas?.LayOut();
            return Frame;
        }

        // No hook tells of changes among hidden objects, so nothing known about them can be trusted.
        var top = this;
        while (top.Parent is { IsLive: false } hidden)
            top = hidden;
        top.InvalidateTree();

        previewed = this;
        if (canvas is not null)
            canvas.LayOut();
        else
            top.Arrange(Rect.Between(default, top.Measure(float.PositiveInfinity)));
        previewed = null;
        Invalidate();
        return Frame;
    }

    private void InvalidateTree()
    {
        Invalidate();
        foreach (var child in Children)
            child.InvalidateTree();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
