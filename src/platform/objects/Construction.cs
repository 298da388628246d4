namespace Duskhold.Platform.Objects;

/// <summary>Holds back the hooks of new components until the whole tree they belong to has been built.</summary>
internal static class Construction
{
    private static List<Component>? pending;

    /// <summary>A prototype is being built: its objects join no scene and its components never wake.</summary>
    public static bool IsInert { get; private set; }

    public static void Admit(Component component)
    {
        if (pending is null)
            Wake([component]);
        else
            pending.Add(component);
    }

    /// <summary>Runs a builder. One that runs inside another adds to the outer tree and wakes with it.</summary>
    public static void Build(Action build)
    {
        if (pending is not null)
        {
            build();
            return;
        }

        var built = pending = [];
        try
        {
            build();
        }
        finally
        {
            pending = null;
        }

        Wake(built);
    }

    public static SceneObject BuildInert(Func<SceneObject> build)
    {
        var wasInert = IsInert;
        IsInert = true;
        try
        {
            return build();
        }
        finally
        {
            IsInert = wasInert;
        }
    }

    private static void Wake(List<Component> components)
    {
        foreach (var component in components)
            component.Kind.File(component);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshLiveness();
    }
}
