namespace Duskhold.Platform.Widgets;

/// <summary>A window onto longer content, moved by wheel, by drag or by its bar.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 90;

    /// <summary>The rate, per second, at which turned notches are worked off.</summary>
    private const float WheelEasing = 20;

    private float lastDragged;
    private float wheelLeft;

    /// <summary>The child that is moved.</summary>
    public required Widget Content { get; init; }

    /// <summary>Holds the position and gives the direction.</summary>
    public required Scrollbar Bar { get; init; }

    /// <summary>Canvas units of content that do not fit the window.</summary>
    public float Range => Math.Max(0, Along(Content.Frame.Size + Content.Margin.Total + Widget.Padding.Total - Widget.Frame.Size));

    internal override bool KeepsDrag => true;

    internal override void Press(Vector2 point) => (lastDragged, wheelLeft) = (Along(point), 0);

    internal override void Drag(Vector2 point)
    {
        ScrollBy(lastDragged - Along(point));
        lastDragged = Along(point);
    }

    internal void TurnWheel(float notches) => wheelLeft -= notches * UnitsPerNotch;

    internal void Follow()
    {
        var (range, window) = (Range, Along(Widget.Frame.Size));
        Content.Transform.LocalPosition = (Bar.Axis == Axis.Horizontal ? Vector3.UnitX : Vector3.UnitY) * -Bar.Progress * range;
        Bar.Show(range > Layout.Tolerance ? window / (window + range) : 1);
    }

    protected override void OnCreated() => (Widget.Layout, Widget.ClipsChildren) = (new ScrollLayout(Bar.Axis), true);

    protected override void OnEnabled() => Roster<ScrollView>.Add(this);

    protected override void OnDisabled()
    {
        Roster<ScrollView>.Remove(this);
        wheelLeft = 0;
    }

    protected override void OnAnimate()
    {
        if (wheelLeft == 0)
            return;

        var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelEasing * Time.Delta));
        wheelLeft -= step;
        ScrollBy(step);
    }

    private float Along(Vector2 vector) => vector[(int)Bar.Axis];

    private void ScrollBy(float units)
    {
        if (Range > Layout.Tolerance)
            Bar.Progress += units / Range;
    }
}
