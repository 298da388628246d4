using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>
/// While the main menu shows, the badge card stands beside the menu's panel, low on the right, where a badge earned at
/// launch covers neither the title nor a button; when the menu goes, the card goes back under the top bar of play.
/// </summary>
public sealed class BadgeCardBesideTheMenu : Component
{
    // Each frame, as the menu may show before the card is built; the card is moved only when it stands elsewhere.
    protected override void OnLateFrame()
    {
        if (Card() is { } card && card.Require<Widget>().AlignY != Align.End)
            BadgeScreens.StandBesideTheMenu(card);
    }

    protected override void OnDisabled()
    {
        if (Card() is { } card)
            BadgeScreens.StandUnderTheTopBar(card);
    }

    private static SceneObject? Card() => badgesmgr.c?.popUpView?.Object;
}
