using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Game.State;

public static partial class TController
{
    /// <summary>
    /// Ends a purchase in progress with its refund and puts the selection down on its firm cell. Runs before the map
    /// is saved or cleared: a snapshot taken during a purchase would keep both the refund and the piece, and clearing
    /// the map with a selection would sell it.
    /// </summary>
    public static void SettleBuildMode()
    {
        if (RK_Object_Controller.W is not { } builder)
            return;

        if (builder._isBuying)
            builder._Otmen_Buying_Destroy();
        if (builder._isSomething_Sellected)
            builder._Navmesh_OnMouseUpAsButton(false);
    }
}
