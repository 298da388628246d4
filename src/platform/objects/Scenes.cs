namespace Duskhold.Platform.Objects;

public enum SceneLoadMode
{
    /// <summary>Every loaded scene goes, and the new one becomes active.</summary>
    Single,

    /// <summary>The new scene joins the loaded ones; the active scene stays.</summary>
    Additive,
}

/// <summary>The known scenes, the loaded ones, and the search for components in them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly Queue<(string Name, SceneLoadMode Mode)> Requests = new();
    private static readonly List<Scene> LoadedScenes = [new("Empty")];

    /// <summary>Raised with the old and the new scene, before the new one's objects are built.</summary>
    public static event Action<Scene?, Scene>? ActiveSceneChanged;

    /// <summary>The scene that new objects are created in.</summary>
    public static Scene Active { get; private set; } = LoadedScenes[0];

    /// <summary>The scene that no load unloads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Names a scene. Every root object that the builder creates belongs to it.</summary>
    public static void Define(string name, Action build) => Builders[name] = build;

    /// <summary>Loads the scene at the end of the frame.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        Requests.Enqueue((name, mode));
    }

    /// <summary>Loads the scene within the call. For hosts, between frames.</summary>
    public static void LoadNow(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var build = Builders[name];
        var scene = new Scene(name);
        var previous = Active;
        if (mode == SceneLoadMode.Single)
        {
            LoadedScenes.ForEach(static loaded => loaded.Unload());
            LoadedScenes.Clear();
        }

        LoadedScenes.Add(scene);
        Active = scene;
        if (mode == SceneLoadMode.Single)
            ActiveSceneChanged?.Invoke(previous, scene);

        try
        {
            Construction.Build(build);
        }
        finally
        {
            if (mode == SceneLoadMode.Additive)
                Active = previous;
        }
    }

    /// <summary>The oldest component of the class in any scene, or none.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : Component
    {
        var candidates = Index<T>.List;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (IsFindable(candidates[i], includeInactive))
                return (T)candidates[i];
        }

        return null;
    }

    /// <summary>Every component of the class in any scene, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component
    {
        var candidates = Index<T>.List;
        List<T> found = [];
        for (var i = 0; i < candidates.Count; i++)
        {
            if (IsFindable(candidates[i], includeInactive))
                found.Add((T)candidates[i]);
        }

        return found;
    }

    internal static void LoadRequested()
    {
        for (var due = Requests.Count; due > 0; due--)
        {
            var (name, mode) = Requests.Dequeue();
            LoadNow(name, mode);
        }
    }

    private static bool IsFindable(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Object.ActiveInHierarchy);

    private static class Index<T>
    {
        public static readonly ComponentList List = ComponentKind.ListOf(typeof(T));
    }
}
