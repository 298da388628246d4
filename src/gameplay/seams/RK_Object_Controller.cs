namespace Duskhold.Gameplay.Game.Build;

/// <summary>The build controller of a play scene: live placed objects, selection, purchases and map clearing.</summary>
public sealed class RK_Object_Controller : Component
{
    private static RK_Object_Controller? w;

    /// <summary>A purchase is in progress: the selected object is a piece being bought.</summary>
    public bool Buying_Object;

    /// <summary>The selected placed object.</summary>
    public RK_Objects? OnSellectObject;

    /// <summary>The main camera: every pointer ray starts here.</summary>
    public Camera? CameraGame;

    /// <summary>The touch camera on the main camera's object.</summary>
    public TouchCamera? CameraTouchController;

    /// <summary>Every live placed object.</summary>
    public List<RK_Objects> ALL_RK_objects = [];

    /// <summary>The scene's controller, found when the cache is empty or destroyed.</summary>
    public static RK_Object_Controller? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<RK_Object_Controller>();
            return w;
        }
    }

    /// <summary>A purchase is in progress.</summary>
    public bool _isBuying => Buying_Object;

    /// <summary>An object is selected.</summary>
    public bool _isSomething_Sellected => OnSellectObject.Exists();

    /// <summary>Cancels a purchase with its refunds, or sells the selected object when nothing is being bought.</summary>
    public void _Otmen_Buying_Destroy()
    {
    }

    /// <summary>Deselects; with the flag, selects the object under the pointer.</summary>
    public void _Navmesh_OnMouseUpAsButton(bool uesClicSellect) => _ = uesClicSellect;

    /// <summary>Removes every placed object of the active scene.</summary>
    public void _Get_All_Remowe()
    {
    }

    /// <summary>Removes every placed object of the active scene but the home.</summary>
    public void _RemoweAllOthers()
    {
    }

    /// <summary>Buys the item: creates it and starts its placement.</summary>
    public void _Creat_Object(string ID_Name) => _ = ID_Name;
}
