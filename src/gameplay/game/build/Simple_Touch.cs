namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// Pointer queries over the touches: pointer i is the i-th current touch. With Fill_If_One, a second finger makes every
/// query false, which leaves two-finger gestures to the touch camera.
/// </summary>
public static class Simple_Touch
{
    /// <summary>The first query has run.</summary>
    public static bool Starter;

    /// <summary>Touch input is used; it stays so for the life of the process.</summary>
    public static bool Is_Using_Touch = true;

    /// <summary>The start step of every button query; only the first call does anything.</summary>
    public static void Start()
    {
        if (Starter)
            return;

        Starter = true;
        Is_Using_Touch = true;
    }

    /// <summary>Pointer Item is held: down since an earlier frame and not released in this one.</summary>
    public static bool GetMouseButton(int Item, bool Fill_If_One) =>
        PhaseOf(Item, Fill_If_One) is { } phase && phase is not (TouchPhase.Began or TouchPhase.Ended);

    /// <summary>Pointer Item went down in this frame.</summary>
    public static bool GetMouseButtonDown(int Item, bool Fill_If_One) => PhaseOf(Item, Fill_If_One) == TouchPhase.Began;

    /// <summary>Pointer Item came up in this frame.</summary>
    public static bool GetMouseButtonUp(int Item, bool Fill_If_One) => PhaseOf(Item, Fill_If_One) == TouchPhase.Ended;

    /// <summary>The screen position of pointer Item with z 0; with no touch at all, where the mouse is.</summary>
    public static Vector3 mousePosition(int Item)
    {
        var point = Input.TouchCount > 0 ? Input.GetTouch(Item).Position : Input.PointerPosition;
        return new Vector3(point, 0);
    }

    /// <summary>The pointer is over the interface, or a touch that began in this frame is.</summary>
    public static bool IsPointerOverInterface()
    {
        if (InterfacePointer.IsOverInterface)
            return true;

        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began && InterfacePointer.WidgetAt(touch.Position) is not null)
                return true;
        }

        return false;
    }

    /// <summary>The phase of pointer Item, or none when it does not exist or a second finger rules it out.</summary>
    private static TouchPhase? PhaseOf(int Item, bool Fill_If_One)
    {
        Start();
        if ((Fill_If_One && Input.TouchCount > 1) || Item >= Input.TouchCount)
            return null;

        return Input.GetTouch(Item).Phase;
    }
}
