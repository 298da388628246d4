namespace Duskhold.Platform.Objects;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly HashSet<SceneObject> roots = new(BySerial.Instance);

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyCollection<SceneObject> Roots => roots;

    internal void Adopt(SceneObject root) => roots.Add(root);

    internal void Release(SceneObject root) => roots.Remove(root);

    internal void Unload()
    {
        // Destroy hooks may create objects here; those go too.
        while (roots.Count > 0)
        {
            foreach (var root in roots.ToArray())
                root.DestroyNow();
        }
    }

    /// <summary>Objects are told apart by who they are; their serial number is a cheaper hash than the runtime's own.</summary>
    private sealed class BySerial : IEqualityComparer<SceneObject>
    {
        public static readonly BySerial Instance = new();

        public bool Equals(SceneObject? x, SceneObject? y) => ReferenceEquals(x, y);

        public int GetHashCode(SceneObject obj) => obj.Serial;
    }
}
