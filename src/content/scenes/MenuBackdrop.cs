using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Gives the menu its homestead when the player leaves a day or a night for it. The play scene stays loaded behind the
/// menu with its map emptied, so its own land, light and camera give way to the backdrop the menu shows at launch, set
/// far enough aside that nothing left on the map, such as the portals, comes into view.
/// </summary>
public sealed class MenuBackdrop : Component
{
    /// <summary>
    /// Where the backdrop's homestead stands, from the map's own: far enough that nothing on the map is in its frame, and
    /// along the screen's width, so that it lies no deeper in the view than the map and well within the depth drawn.
    /// </summary>
    private static readonly Vector3 Aside = new(2 * Meadow.Size, 0, 2 * Meadow.Size);

    /// <summary>The scene's own look, put away while the backdrop shows.</summary>
    public required IReadOnlyList<SceneObject> Replaced { get; init; }

    private bool isShown;

    protected override void OnLateFrame()
    {
        if (isShown || TController.OnDay != DayTuyp.None || TController.isLoding)
            return;

        isShown = true;
        foreach (var part in Replaced)
            part.SetActive(false);
        StartScene.Backdrop(Aside);
    }
}
