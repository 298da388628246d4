namespace Duskhold.Platform.Widgets;

/// <summary>Fades a widget with everything in it, and can switch off its controls. At opacity 0 the pointer passes through.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Interactable { get; set; } = true;
}
