namespace Kestrum;

/// <summary>Helpers for scene objects: emptying a parent, destroying without tripping over missing objects, stepping toward a point.</summary>
public static partial class Tools
{
    /// <summary>Detaches and destroys every child of the object. The object itself must be there.</summary>
    public static void ClearChilds(SceneObject parent) => ClearChilds(parent.Transform);

    /// <summary>
    /// Detaches and destroys every child. The parent has no children when this returns, even while the game runs and
    /// the children themselves go only at the end of the frame, so it can be filled again at once.
    /// </summary>
    public static void ClearChilds(Transform? parent)
    {
        if (!parent.Exists())
            return;

        while (parent.ChildCount > 0)
        {
            var children = Childs(parent);
            for (var i = 0; i < children.Count; i++)
            {
                children[i].SetParent(null);
                Destroy(children[i].Object);
            }
        }
    }

    /// <summary>A new list of the direct children (childs), in child order; empty for a missing parent.</summary>
    public static TList<Transform> Childs(Transform? parent)
    {
        var children = new TList<Transform>();
        if (!parent.Exists())
            return children;

        for (var i = 0; i < parent.ChildCount; i++)
            children += parent.Child(i);
        return children;
    }

    /// <summary>Detaches the object from its parent and destroys it; nothing for a missing or destroyed one.</summary>
    public static void ToDestroy(SceneObject? Item)
    {
        if (!Item.Exists())
            return;

        Item.Transform.SetParent(null);
        Destroy(Item);
    }

    /// <summary>Destroys the transform's whole object, as for the object.</summary>
    public static void ToDestroy(Transform? Item)
    {
        if (Item.Exists())
            ToDestroy(Item.Object);
    }

    /// <summary>Destroys the component alone: its object stays, with its parent and its other components.</summary>
    public static void ToDestroy(Component? Item)
    {
        if (Item.Exists())
            Destroy(Item);
    }

    /// <summary>Destroys the sound component alone, as for any component.</summary>
    public static void ToDestroy(AudioSource? Item) => ToDestroy((Component?)Item);

    /// <summary>At the end of the frame while the game runs; at once in editing mode.</summary>
    private static void Destroy(PlatformObject doomed)
    {
        if (FrameLoop.IsPlaying)
            doomed.Destroy();
        else
            doomed.DestroyNow();
    }
}
