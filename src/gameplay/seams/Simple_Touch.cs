namespace Duskhold.Gameplay.Game.Build;

/// <summary>Pointer queries over the touches; with Fill_If_One a second finger makes every query false.</summary>
public static class Simple_Touch
{
    /// <summary>Pointer Item is held: down since an earlier frame and not released in this one.</summary>
    public static bool GetMouseButton(int Item, bool Fill_If_One) =>
        PhaseOf(Item, Fill_If_One) is { } phase && phase is not (TouchPhase.Began or TouchPhase.Ended);

    /// <summary>Pointer Item went down in this frame.</summary>
    public static bool GetMouseButtonDown(int Item, bool Fill_If_One) => PhaseOf(Item, Fill_If_One) == TouchPhase.Began;

    /// <summary>Pointer Item came up in this frame.</summary>
    public static bool GetMouseButtonUp(int Item, bool Fill_If_One) => PhaseOf(Item, Fill_If_One) == TouchPhase.Ended;

    /// <summary>The screen position of pointer Item with z 0; with no touch at all, where the mouse is.</summary>
    public static Vector3 mousePosition(int Item) =>
        new(Input.TouchCount > Item ? Input.GetTouch(Item).Position : Input.PointerPosition, 0);

    private static TouchPhase? PhaseOf(int Item, bool Fill_If_One) =>
        (Fill_If_One && Input.TouchCount > 1) || Item >= Input.TouchCount ? null : Input.GetTouch(Item).Phase;
}
