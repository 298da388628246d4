namespace Duskhold.Gameplay.Game.Build;

// The end of an object, and the buttons over it. Refunds belong to whoever sells or takes a piece back.
public sealed partial class RK_Objects
{
    /// <summary>Destroys the object once: it leaves the controller's list, the scene, the drag layer and its claim.</summary>
    public void _GetDestroyy(bool is_destroed_By_Enimy)
    {
        if (Done)
            return;

        Done = true;
        if (is_destroed_By_Enimy)
            OnDestroyByEnmy.Invoke();

        var controller = Controller;
        controller?.ObjektsDestroed(this, is_destroed_By_Enimy);
        controller?.ALL_RK_objects.Remove(this);
        controller?.All_Objects_Update_Somthing_Hapend();
        Object.Destroy();
        block = null;
        FirstPos = null;
    }

    /// <summary>The object is the build controller's selection.</summary>
    public bool _is_Me_OnSellect() => Controller?._is_Me_OnSellect(this) == true;

    /// <summary>Opens the store on its defences tab, except during a purchase. Nothing is upgraded here.</summary>
    public void OnUpgreadButton()
    {
        if (Controller?.Buying_Object != true)
            BuildWorld.Current.OpenDefencesStore();
    }
}
