namespace Duskhold.Platform.Views;

/// <summary>Claims the Escape key for a widget. Only the frontmost claim is heard; one without an action just takes the key.</summary>
public sealed class EscapeKey : Component
{
    public Action? Pressed { get; set; }

    internal static void Notify()
    {
        if (!Input.KeyPressed(Key.Escape) || Canvas.All is not [.., var canvas])
            return;

        if (canvas.Object.GetAllInChildren<EscapeKey>() is [.., var front] && front.Require<Widget>().AcceptsInput)
            front.Pressed?.Invoke();
    }
}
