namespace Duskhold.Gameplay.Meta;

/// <summary>Sits on a badge pop-up's close control: hides the pop-up and lets the badge queue go on.</summary>
public sealed class autoCloserForView : Component
{
    public View? needCloseView;

    /// <summary>Bound to the close button.</summary>
    public void closeView()
    {
        needCloseView?.Hide();
        badgesmgr.popupIsOpen = false;
    }
}
