namespace Duskhold.Platform.Widgets;

/// <summary>A value from 0 at the left to 1 at the right.</summary>
public sealed class Slider : Control
{
    private float current;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    public CallbackList<float> Changed { get; set; } = [];

    /// <summary>Raised when the player lets go.</summary>
    public CallbackList Released { get; set; } = [];

    /// <summary>A child anchored at the left, which is moved along.</summary>
    public Widget? Knob { get; set; }

    /// <summary>An image as wide as the slider, which is filled up to the knob.</summary>
    public Image? Fill { get; set; }

    internal override bool KeepsDrag => true;

    private float KnobWidth => Knob?.Frame.Width ?? 0;

    private float Travel => Math.Max(1, Widget.Frame.Width - KnobWidth);

    public void SetSilently(float value) => current = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point) => Value = (point.X - KnobWidth / 2) / Travel;

    internal override void Release(bool inside) => Released.Invoke();

    internal void Follow()
    {
        Knob?.Transform.LocalPosition = new(current * Travel, 0, 0);
        Fill?.FillAmount = (current * Travel + KnobWidth / 2) / (Travel + KnobWidth);
    }

    protected override void OnEnabled() => Roster<Slider>.Add(this);

    protected override void OnDisabled() => Roster<Slider>.Remove(this);
}
