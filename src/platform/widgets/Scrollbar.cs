namespace Duskhold.Platform.Widgets;

/// <summary>Holds and shows the position of a scroll view.</summary>
public sealed class Scrollbar(Axis axis = Axis.Vertical) : Control
{
    private const float ShortestHandle = 40;

    private float grip;

    public Axis Axis => axis;

    /// <summary>Runs like screen coordinates: 0 is the left or the bottom, 1 the right or the top.</summary>
    public float Value
    {
        get => axis == Axis.Horizontal ? Progress : 1 - Progress;
        set => Progress = axis == Axis.Horizontal ? value : 1 - value;
    }

    /// <summary>A floating child anchored at the start, which is sized and moved along.</summary>
    public Widget? Handle { get; set; }

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    internal float Progress { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    internal override bool KeepsDrag => true;

    private float Length => Widget.Frame.Size[(int)axis];

    private float HandleLength => Handle?.FixedLength(axis) ?? 0;

    private float Travel => Math.Max(1, Length - HandleLength);

    internal override void Press(Vector2 point)
    {
        var onHandle = point[(int)axis] - Progress * Travel;
        grip = onHandle >= 0 && onHandle <= HandleLength ? onHandle : HandleLength / 2;
        Drag(point);
    }

    internal override void Drag(Vector2 point) => Progress = (point[(int)axis] - grip) / Travel;

    /// <summary>Fits the handle to the part of the content in view. With all of it in view, a bar that can fade does.</summary>
    internal void Show(float partInView)
    {
        Get<OpacityGroup>()?.Opacity = partInView < 1 ? 1 : 0;
        if (Handle is null)
            return;

        var length = Math.Min(Length, Math.Max(ShortestHandle, Length * partInView));
        if (axis == Axis.Horizontal)
            Handle.Width = length;
        else
            Handle.Height = length;
        Handle.Transform.LocalPosition = (axis == Axis.Horizontal ? Vector3.UnitX : Vector3.UnitY) * Progress * Travel;
    }
}
