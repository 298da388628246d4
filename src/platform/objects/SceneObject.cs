using System.Reflection;

namespace Duskhold.Platform.Objects;

/// <summary>A named node of a scene: a transform and the components on it.</summary>
public sealed partial class SceneObject : PlatformObject
{
    private static int made;

    private readonly bool inert = Construction.IsInert;

    /// <summary>Numbers the objects in the order they were made, so that sets of them hash without the runtime's help.</summary>
    internal readonly int Serial = Interlocked.Increment(ref made);
    private Component[] components = [];

    /// <summary>The scene this object is a root of; none while it has a parent.</summary>
    private Scene? rootOf;

    /// <summary>Creates an active root object in the active scene.</summary>
    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
        SetRootOf(Scenes.Active);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "Untagged";

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; } = true;

    public Scene Scene => Transform.Root.Object.rootOf ?? Scenes.Active;

    /// <summary>The components in the order they were added, without the transform.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template this object is the root of an instance of, if any.</summary>
    internal Template? Origin { get; set; }

    /// <summary>Every hook that some component here overrides.</summary>
    internal Hooks Hooks { get; private set; }

    /// <summary>How often the object has gone inactive. A routine ends when this moves on.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        Hooks |= component.Kind.Hooks;
        if (!inert)
            Construction.Admit(component);
        return component;
    }

    /// <summary>Keeps this object, with the whole tree it is in, across scene loads.</summary>
    public void MakePersistent() => Transform.Root.Object.MoveTo(Scenes.Persistent);

    /// <summary>Makes this object a root of the scene, leaving its parent if it has one.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        SetRootOf(scene);
    }

    /// <summary>A new instance of the template this object came from, at this object's pose and without a parent.</summary>
    public SceneObject Clone()
    {
        var template = Origin ?? throw new InvalidOperationException($"{this} was not made from a template.");
        return template.Instantiate(clone =>
        {
            clone.Position = Transform.Position;
            clone.Rotation = Transform.Rotation;
            clone.LocalScale = Transform.LocalScale;
        });
    }

    /// <summary>Calls the parameterless method of that name on every component that has one.</summary>
    public void SendMessage(string methodName)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var received = false;
        foreach (var component in components)
        {
            if (component.GetType().GetMethod(methodName, AnyInstanceMethod, Type.EmptyTypes) is not { } method)
                continue;

            received = true;
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        if (!received)
            Log.Error($"The message {methodName} has no receiver on {Name}.");
    }

    /// <summary>Hands something to each live component with one of the hooks, logging a failure and going on.</summary>
    internal void Notify<TNews>(Hooks hooks, TNews news, Action<Component, TNews> deliver)
    {
        foreach (var component in components)
        {
            if (!component.IsLive || (component.Kind.Hooks & hooks) == 0)
                continue;

            try
            {
                deliver(component, news);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    internal void SetRootOf(Scene? scene)
    {
        rootOf?.Release(this);
        rootOf = inert || IsDestroyed ? null : scene;
        rootOf?.Adopt(this);
    }

    internal void RefreshActivity()
    {
        // Flags first, hooks second: a hook may look at any object of the tree.
        if (SpreadActivity())
            RefreshComponents();
    }

    internal void Forget(Component component)
    {
        // A destroyed object keeps its components, so that code still holding it can read them.
        if (!tearingDown)
            components = Array.FindAll(components, other => other != component);
    }

    private bool SpreadActivity()
    {
        var active = ActiveSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        if (ActiveInHierarchy == active)
            return false;

        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        foreach (var component in components)
            component.RefreshLiveness();

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).Object is { ActiveSelf: true } child)
                child.RefreshComponents();
        }
    }
}
