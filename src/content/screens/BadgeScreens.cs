using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Content.Screens.MetaParts;

namespace Duskhold.Content.Screens;

/// <summary>The badge wall and the small card that announces a new badge without stopping the fight.</summary>
public static class BadgeScreens
{
    private const float BadgeSize = 72;
    private const float PopUpBadgeSize = 56;
    private const float PopUpWidth = 320;
    private const float TileWidth = 136;
    private const int TilesPerRow = 4;

    /// <summary>Room for a row of tiles and the panel's padding.</summary>
    private const float WallWidth = 680;

    /// <summary>How a badge looks before its first tier.</summary>
    private static readonly Color Unearned = Color.Hex(0x6B6887, 0.6f);

    /// <summary>The wall window and the announcing card; the manager fills both.</summary>
    public static (SceneObject Wall, SceneObject PopUp, badgesmgr Manager) Build()
    {
        // Each kind shows its emblem in a plain, greyed frame until it is earned.
        var frames = Enumerable.Range(0, BadgeRules.Kinds.Length).Select(static kind => Icons.UnearnedBadge(kind)).ToList();
        var tiles = Enumerable.Range(0, BadgeRules.Kinds.Length).Select(kind => Tile(kind, frames[kind])).ToList();
        var grid = new SceneObject("Badges")
            .With(new Widget { Layout = new GridLayout(TilesPerRow, Theme.Space(2)), AlignX = Align.Fill })
            .Holding(tiles);
        var wall = Window("Badge wall", MetaPhrases.Badges, Column(grid, NamedButton("Back", InterfacePhrases.Back, Send(ViewGraph.Back))))
            .With(new BadgeWall())
            .Inactive();
        wall.Transform.Child(0).Object.Require<Widget>().Width = WallWidth;

        var manager = new badgesmgr
        {
            uiImages = [.. tiles.Select(static tile => tile.Transform.Child(0).Object.Require<Image>())],
            emptys = frames,
            emptyColor = Unearned,
        };
        for (var kind = 0; kind < frames.Count; kind++)
            manager.SpritesOf(kind).AddRange(Enumerable.Range(0, BadgeRules.Thresholds[kind].Length).Select(tier => Icons.Badge(kind, tier)));

        return (wall, PopUp(manager), manager);
    }

    private static SceneObject Tile(int kind, Sprite frame) =>
        new SceneObject(BadgeRules.Kinds[kind])
            .With(new Widget { Width = TileWidth, Layout = new LineLayout(Axis.Vertical, Theme.Space(1)) })
            .Holding(Icon(frame, BadgeSize, "Badge"), Label(MetaPhrases.BadgeKinds[kind], Theme.SmallSize));

    /// <summary>In play: at the top right, under the top bar, coming down from the top edge.</summary>
    public static void StandUnderTheTopBar(SceneObject card)
    {
        var place = card.Require<Widget>();
        (place.AlignX, place.AlignY, place.Margin) = (Align.End, Align.Start, new Insets(0, Theme.BelowTopBar, Theme.Space(2), 0));
        card.Require<View>().Entrance = Entrance.FromTop;
    }

    /// <summary>Over the main menu: at the bottom right, beside the menu's panel and clear of the title above it.</summary>
    public static void StandBesideTheMenu(SceneObject card)
    {
        var place = card.Require<Widget>();
        (place.AlignX, place.AlignY, place.Margin) = (Align.End, Align.End, new Insets(0, 0, Theme.Space(2), Theme.Space(6)));
        card.Require<View>().Entrance = Entrance.FromBottom;
    }

    // A card at the top edge, with no dimming and no pause, so the night goes on around it.
    private static SceneObject PopUp(badgesmgr manager)
    {
        var texts = Enumerable.Range(0, BadgeRules.Kinds.Length)
            .Select(static kind => Label(MetaPhrases.BadgeKinds[kind]).Named(BadgeRules.Kinds[kind]))
            .ToList();
        var badge = Icon(null, PopUpBadgeSize, "Badge");
        var amount = Label("").Named("Reward");
        var icon = Icon(null, Theme.BodySize * 1.5f, "Reward icon");
        var close = NamedButton("Fine", MetaPhrases.Ok, static () => { }, Tone.Go);
        var card = Card("Badge earned", MetaPhrases.NewBadge, Column(
            Row(badge, new SceneObject("What").With(new Widget { Layout = new LineLayout(Axis.Vertical, 0) }).Holding(texts)),
            Row(amount, icon),
            close));
        card.Require<Widget>().Width = PopUpWidth;
        var view = card.With(new View()).Require<View>();
        StandUnderTheTopBar(card);
        var closer = close.With(new autoCloserForView { needCloseView = view }).Require<autoCloserForView>();
        close.Require<Button>().Clicked = [closer.closeView];

        (manager.popUpView, manager.image, manager.popupTexts) = (view, badge.Require<Image>(), texts);
        (manager.rewardCount, manager.rewardImage) = (amount.Require<Text>(), icon.Require<Image>());
        manager.needRewardSprites = [Icons.Diamond, Icons.Emerald, Icons.Booster("thunder"), Icons.Booster("potion")];
        return card.Inactive();
    }
}
