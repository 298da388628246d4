using Kestrum;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// What placed objects need of the scene's build controller: the list of live objects, the selection, the drag and the
/// pieces of a purchase. The build controller implements it; <see cref="IBuildWorld.Controller"/> hands it out.
/// </summary>
public interface IBuildController
{
    /// <summary>Every live placed object, each once, from its setup until it is destroyed.</summary>
    TList<RK_Objects> ALL_RK_objects { get; }

    /// <summary>The pieces of the current purchase, one inner list per wall drag-add gesture.</summary>
    TList<TList<RK_Objects>> AddedObjects { get; }

    /// <summary>A purchase is in progress.</summary>
    bool Buying_Object { get; }

    /// <summary>Some object is selected.</summary>
    bool _isSomething_Sellected { get; }

    /// <summary>The object is the selected one.</summary>
    bool _is_Me_OnSellect(RK_Objects item);

    /// <summary>The transform is the one being dragged.</summary>
    bool _is_Me_OnControll(Transform item);

    /// <summary>The transform being dragged, or none.</summary>
    Transform? Dragged { get; }

    /// <summary>Every live object refreshes its wall joining pieces.</summary>
    void All_Objects_Update_Somthing_Hapend();

    /// <summary>Starts dragging the selected object, when the transform is its own and dragging is allowed.</summary>
    void _GetControllObject(Transform ObjectNew);

    /// <summary>Selects the object; with UesCursor a purchase starts with it.</summary>
    void On_object_Sellected(RK_Objects dd, bool UesCursor);

    /// <summary>An object was destroyed; with the flag, by an enemy.</summary>
    void ObjektsDestroed(RK_Objects _Objects, bool is_destroed_By_Enimy);
}
