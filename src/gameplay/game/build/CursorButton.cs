namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// A button that stands in the world on the selection cursor. Its collider must take the pointer. A press acts at
/// once, so that a drag can follow it; a click acts when the press is released over the button.
/// </summary>
public sealed class CursorButton : Component
{
    /// <summary>Runs when the pointer goes down on the button.</summary>
    public CallbackList OnPress = new();

    /// <summary>Runs when a press that began on the button is released over it.</summary>
    public CallbackList OnClick = new();

    protected override void OnPointer(PointerMoment moment)
    {
        // The world hears the pointer under the interface too: a click meant for a window must not reach the map.
        if (InterfacePointer.IsOverInterface)
            return;

        if (moment == PointerMoment.Pressed)
            OnPress.Invoke();
        else if (moment == PointerMoment.ReleasedAsButton)
            OnClick.Invoke();
    }
}
