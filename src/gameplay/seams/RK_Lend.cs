namespace Duskhold.Gameplay.Game.Build;

/// <summary>The ground of a play scene, which turns short presses into taps.</summary>
public sealed class RK_Lend : Component
{
    /// <summary>An interface element lies under the pointer.</summary>
    public static bool IsPointerOverInterface() => InterfacePointer.WidgetAt(Input.PointerPosition) is not null;
}
