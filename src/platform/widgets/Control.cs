namespace Duskhold.Platform.Widgets;

/// <summary>The part of a widget that the pointer works. It also gets the pointer of its plain children.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    public Widget Widget => field ??= Require<Widget>();

    /// <summary>Whether a press would do anything right now.</summary>
    public bool IsUsable => IsLive && Interactable && Widget.AcceptsInput;

    public bool IsHovered => InterfacePointer.Hovered == this;

    public bool IsPressed => InterfacePointer.Pressed == this;

    /// <summary>A drag that begins here works this control, not the scroll view around it.</summary>
    internal virtual bool KeepsDrag => false;

    // Points are in the widget's own space.
    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    internal virtual void Release(bool inside) { }
}
