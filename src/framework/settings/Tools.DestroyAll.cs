namespace Kestrum;

// Destroying whole containers. A failure on the way leaves what was destroyed before it destroyed.
public static partial class Tools
{
    private static void DestroyEach(IReadOnlyList<SceneObject> items)
    {
        for (var i = 0; i < items.Count; i++)
            ToDestroy(items[i]);
    }

    private static void DestroyEach(IReadOnlyList<Transform> items)
    {
        for (var i = 0; i < items.Count; i++)
            ToDestroy(items[i]);
    }

    /// <summary>With whole objects, a missing or destroyed item fails; without, it is skipped. The count is read before each step.</summary>
    private static void DestroyEach<T>(IReadOnlyList<T> items, bool WithSceneObject) where T : Component?
    {
        for (var i = 0; i < items.Count; i++)
            DestroyItem(items[i], WithSceneObject);
    }

    private static void DestroyItem(Component? item, bool WithSceneObject)
    {
        // A missing or destroyed item has no object to read, so the walk fails there rather than destroy the object
        // that a destroyed component was on.
        if (WithSceneObject)
            ToDestroy(item!.Existing().Object);
        else
            ToDestroy(item);
    }

    public static void DestroyAll(List<SceneObject> list)
    {
        try
        {
            DestroyEach(list);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll(TList<SceneObject> list)
    {
        try
        {
            for (var i = 0; i < list.Count; i++)
                ToDestroy(list[i]);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll(SceneObject[] list)
    {
        try
        {
            DestroyEach(list);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll(List<Transform> list)
    {
        try
        {
            DestroyEach(list);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll(TList<Transform> list)
    {
        try
        {
            for (var i = 0; i < list.Count; i++)
                ToDestroy(list[i]);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll(Transform[] list)
    {
        try
        {
            DestroyEach(list);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    /// <summary>Destroys every item's whole object, or with WithSceneObject false only each component.</summary>
    public static void DestroyAll<T>(List<T> list, bool WithSceneObject = false) where T : Component?
    {
        try
        {
            DestroyEach(list, WithSceneObject);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll<T>(TList<T> list, bool WithSceneObject = false) where T : Component?
    {
        try
        {
            for (var i = 0; i < list.Count; i++)
                DestroyItem(list[i], WithSceneObject);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }

    public static void DestroyAll<T>(T[] list, bool WithSceneObject = false) where T : Component?
    {
        try
        {
            DestroyEach(list, WithSceneObject);
        }
        catch (Exception failure)
        {
            throw Tools.ExceptionThrow(failure, CallerFrames);
        }
    }
}
