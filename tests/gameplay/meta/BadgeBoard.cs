/*
 * Puts together by hand the scene objects that a badgesmgr works with, and reads back what its
 * pop-up shows. Build has to run first: ClosePopUp looks for the closer it places, and the Shown
 * properties go through the static badgesmgr.c. Sprites differ only by name, so a test can tell
 * kind and tier from the name alone.
 */
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

/// <summary>A badge manager with a wall, a pop-up and a close button, each sprite named after its kind and tier.</summary>
internal static class BadgeBoard
{
    public static badgesmgr Build()
    {
        var popUp = new SceneObject("Badge pop-up").With(new View());
        // Starts hidden, so ShownBadge is null until the manager opens the pop-up.
        popUp.SetActive(false);
        var texts = BadgeRules.Kinds.Select(kind => new SceneObject(kind + " text")).ToList();
        var manager = new badgesmgr
        {
            uiImages = [.. BadgeRules.Kinds.Select(static kind => new SceneObject(kind + " on the wall").Add(new Image()))],
            emptys = [.. BadgeRules.Kinds.Select(static kind => Picture(kind + " empty"))],
            emptyColor = Color.Hex(0x6B6887),
            popUpView = popUp.Get<View>(),
            image = new SceneObject("Badge").Add(new Image()),
            popupTexts = texts,
            rewardCount = new SceneObject("Reward").Add(new Text()),
            rewardImage = new SceneObject("Reward icon").Add(new Image()),
            needRewardSprites = [Picture("diamond"), Picture("emerald"), Picture("thunder"), Picture("potion")],
        };
        // Seven sprites for each kind, added in rising order, so tier 1 stands first in its list.
        for (var kind = 0; kind < BadgeRules.Kinds.Length; kind++)
            manager.SpritesOf(kind).AddRange(Enumerable.Range(1, 7).Select(tier => Picture($"{BadgeRules.Kinds[kind]} {tier}")));

        // The closer gets the same view as the manager's popUpView, so ClosePopUp acts on the
        // pop-up that ShownBadge reads.
        new SceneObject("Close").With(new autoCloserForView { needCloseView = popUp.Get<View>() });
        return new SceneObject("Badges").Add(manager);
    }

    public static void ClosePopUp() => Scenes.Find<autoCloserForView>()!.closeView();

    /// <summary>
    /// Visibility is asked first, because the image may keep its last sprite after closing.
    /// </summary>
    public static string? ShownBadge => badgesmgr.c!.popUpView!.IsVisible ? badgesmgr.c.image!.Sprite?.Name : null;

    public static string? ShownReward => badgesmgr.c!.rewardCount!.Object.ActiveSelf ? badgesmgr.c.rewardCount.Value : null;

    /// <summary>
    /// Single throws unless exactly one kind's text is active, so reading it also checks that the
    /// others are off.
    /// </summary>
    public static string ShownText => badgesmgr.c!.popupTexts.Single(static text => text.ActiveSelf).Name;

    /// <summary>The pop-up queue's engine host is registered.</summary>
    public static bool IsQueueHostThere => Kestrum.Engine.Engine.Engins.ContainsKey(badgesmgr.QueueHostId);

    private static PlainSprite Picture(string name) => new() { Name = name };
}
