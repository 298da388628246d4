using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>
/// While the main menu shows, keeps the badge card, which stands under the top bar in play, below the game's title, so
/// that a badge earned at launch never covers it. The card goes back under the top bar when the menu goes.
/// </summary>
public sealed class BadgeCardBelowTitle : Component
{
    public required Widget Title { get; init; }

    protected override void OnLateFrame()
    {
        if (Card() is not { } card || card.Parent is not { } parent)
            return;

        var titleFoot = Vector2.Transform(Title.Size, Title.LocalToCanvas).Y;
        var top = Math.Max(Theme.BelowTopBar, titleFoot + Theme.Space(2) - parent.LocalToCanvas.Translation.Y);
        if (card.Margin.Top != top)
            card.Margin = card.Margin with { Top = top };
    }

    protected override void OnDisabled()
    {
        if (Card() is { } card)
            card.Margin = card.Margin with { Top = Theme.BelowTopBar };
    }

    private static Widget? Card() => badgesmgr.c?.popUpView?.Object.Get<Widget>();
}
