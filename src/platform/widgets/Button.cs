namespace Duskhold.Platform.Widgets;

/// <summary>Acts when the pointer is pressed and released on it.</summary>
public sealed class Button : Control
{
    public CallbackList Clicked { get; set; } = [];

    /// <summary>Runs before <see cref="Clicked"/> and outlasts its replacement: the place for a click sound.</summary>
    public Action? Feedback { get; set; }

    internal override void Release(bool inside)
    {
        if (!inside)
            return;

        Feedback?.Invoke();
        Clicked.Invoke();
    }
}
