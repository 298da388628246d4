using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Content.Screens;

/// <summary>
/// Sounds a refusal when the button on its object is pressed while it cannot act, looking so, so that the player
/// hears the press was taken and turned down rather than lost.
/// </summary>
public sealed class RefusesAloud : Component, IWidgetPointerReceiver
{
    public void OnWidgetPointer(WidgetPointerMoment moment)
    {
        if (moment == WidgetPointerMoment.Down && Get<Button>() is { Interactable: false } button && button.Widget.AcceptsInput)
            AudioPlayer.PlayAudio(SoundIds.Refuse);
    }
}
