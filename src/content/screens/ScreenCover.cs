namespace Duskhold.Content.Screens;

/// <summary>
/// Marks its view as one that hides the whole world: while it is fully shown, the host may run many frames for each one
/// it draws, so that a big map rebuilt at one object a frame still loads at once. As it lifts, the garbage of the
/// loading is collected in full, so that no full collection interrupts the phase that follows.
/// </summary>
public sealed class ScreenCover : Component
{
    protected override void OnLateFrame()
    {
        var view = Require<View>();
        var covers = view.IsVisible && !view.IsShowing;
        if (FrameLoop.Hurry && !covers)
            Host.FullCollection();
        FrameLoop.Hurry = covers;
    }

    protected override void OnDisabled() => FrameLoop.Hurry = false;
}
