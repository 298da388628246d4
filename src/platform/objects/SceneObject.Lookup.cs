namespace Duskhold.Platform.Objects;

public sealed partial class SceneObject
{
    /// <summary>The first component of the type on this object, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the object's template must provide.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Object;
            if (includeInactive || child.ActiveSelf)
                match = child.GetInChildren<T>(includeInactive);
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    private void Collect<T>(List<T> matches, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).Object;
            if (includeInactive || child.ActiveSelf)
                child.Collect(matches, includeInactive);
        }
    }
}
