namespace Kestrum.Behaviours;

/// <summary>
/// The pointer moment that fires a <see cref="SystemInput"/> block. Collider moments refer to the box's own collider,
/// "Input" moments to the primary pointer button anywhere, "UI" moments to the interface element the box sits on.
/// </summary>
public enum InputMode
{
    /// <summary>Released over the collider it was pressed on.</summary>
    OnMouseUpAsButton = 0,
    OnMouseDown = 1,

    /// <summary>Released after a press on the collider, wherever.</summary>
    OnMouseUp = 2,

    /// <summary>Each frame while a press that began on the collider is held.</summary>
    OnMouseDrag = 3,

    /// <summary>The pointer comes over the collider.</summary>
    OnMouseEntor = 4,
    OnMouseExit = 5,

    /// <summary>A second press on the collider inside the double-tap window.</summary>
    On_Double = 6,

    /// <summary>Never fires.</summary>
    OnInputMouseUpAsButton = 7,
    OnInputMouseDown = 8,
    OnInputMouseUp = 9,

    /// <summary>Each frame the primary button is held, the frame of the press included.</summary>
    OnInputMouseDrag = 10,
    OnInput_Double = 11,

    /// <summary>A release over the element, armed by a press on it.</summary>
    OnMouseUpAsButton_UI = 12,
    OnMouseDown_UI = 13,

    /// <summary>A release after a press on the element, wherever.</summary>
    OnMouseUp_UI = 14,

    /// <summary>Each frame while a press that began on the element is held over it.</summary>
    OnMouseDrag_UI = 15,
    OnMouseEntor_UI = 16,
    OnMouseExit_UI = 17,
    On_UI_Double = 18,
}
