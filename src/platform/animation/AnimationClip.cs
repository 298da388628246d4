namespace Duskhold.Platform.Animation;

/// <summary>
/// Motion over time for an object tree. Each track names a part by its path below the animated object ("" for the
/// object itself) and is a function of the clip's time in seconds. A track whose part the tree lacks is left out.
/// </summary>
public sealed class AnimationClip : DataAsset
{
    private readonly List<Func<Transform, Action<float>?>> tracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    public AnimationClip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public float Length { get; }

    public bool Loops { get; init; }

    public AnimationClip Position(string path, Func<float, Vector3> localPosition) =>
        Track<Transform>(path, (part, time) => part.LocalPosition = localPosition(time));

    /// <summary>Moves the part relative to where it rests when the clip is first played.</summary>
    public AnimationClip Offset(string path, Func<float, Vector3> offset)
    {
        tracks.Add(root => root.Find(path) is { LocalPosition: var rest } part ? time => part.LocalPosition = rest + offset(time) : null);
        return this;
    }

    public AnimationClip Rotation(string path, Func<float, Vector3> eulerDegrees) =>
        Track<Transform>(path, (part, time) => part.LocalRotation = Rotations.Euler(eulerDegrees(time)));

    public AnimationClip Scale(string path, Func<float, Vector3> localScale) =>
        Track<Transform>(path, (part, time) => part.LocalScale = localScale(time));

    public AnimationClip Track<TComponent>(string path, Action<TComponent, float> apply) where TComponent : Component
    {
        tracks.Add(root => root.Find(path)?.Get<TComponent>() is { } part ? time => apply(part, time) : null);
        return this;
    }

    /// <summary>Called with the animated object whenever forward play passes the time.</summary>
    public AnimationClip Event(float time, Action<SceneObject> raise)
    {
        events.Add((time, raise));
        return this;
    }

    internal Action<float>[] BindTo(Transform root) => [.. tracks.Select(track => track(root)).OfType<Action<float>>()];

    /// <summary>Raises the events from one time up to but without another.</summary>
    internal void RaiseEvents(SceneObject target, float from, float to)
    {
        foreach (var (time, raise) in events)
        {
            if (time >= from && time < to)
                raise(target);
        }
    }
}
