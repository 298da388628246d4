namespace Duskhold.Gameplay.Meta;

/// <summary>The tutorial's state as the rest of the game reads and raises it.</summary>
public sealed class ui_tutorial_helper : Component
{
    /// <summary>The tutorial runs.</summary>
    public static bool tutorial_active;

    /// <summary>Raised with a bought building's transform when it has been created.</summary>
    public static Action<Transform>? OnStartBuilding;

    /// <summary>Raised when a dragged building is released on a valid place.</summary>
    public static Action? OnChangeBuildingPosition;
}
