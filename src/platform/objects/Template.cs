namespace Duskhold.Platform.Objects;

/// <summary>A recipe for an object tree. The recipe runs anew for every instance.</summary>
public sealed class Template : DataAsset
{
    private readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>An instance to read values from. It is in no scene and none of its hooks ever runs.</summary>
    public SceneObject Prototype => field ??= Construction.BuildInert(build);

    /// <summary>Builds an instance in the active scene.</summary>
    public SceneObject Instantiate() => Instantiate(static _ => { });

    /// <summary>Builds an instance whose own pose counts from the parent.</summary>
    public SceneObject Instantiate(Transform? parent) => Instantiate(root => root.SetParent(parent, keepWorldPose: false));

    public SceneObject Instantiate(Vector3 position) => Instantiate(root => root.Position = position);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation) =>
        Instantiate(root => (root.Position, root.Rotation) = (position, rotation));

    /// <summary>Builds an instance and places it before any of its hooks runs.</summary>
    internal SceneObject Instantiate(Action<Transform> place)
    {
        SceneObject instance = null!;
        Construction.Build(() =>
        {
            instance = build();
            instance.Origin = this;
            place(instance.Transform);
        });
        return instance;
    }
}
