namespace Duskhold.Platform.Animation;

/// <summary>Keeps a clip playing on its object, chosen by named switches.</summary>
public sealed class Animator : Component
{
    private readonly List<string> switchedOn = [];
    private readonly Dictionary<AnimationClip, ClipState> states = [];
    private ClipState? current;

    /// <summary>Plays while no parameter asks for another clip.</summary>
    public AnimationClip? DefaultClip { get; init; }

    /// <summary>The clip that plays while the parameter of that name is on.</summary>
    public Dictionary<string, AnimationClip> ClipsWhile { get; init; } = [];

    public float Speed { get; set; } = 1;

    public bool GetBool(string parameter) => switchedOn.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (!value)
            switchedOn.Remove(parameter);
        else if (!GetBool(parameter))
            switchedOn.Add(parameter);
    }

    protected override void OnCreated()
    {
        // All clips are bound while the object is at rest, since offset tracks count from that pose.
        foreach (var clip in ClipsWhile.Values.Append(DefaultClip).OfType<AnimationClip>())
            states[clip] = new ClipState(clip, Transform);
    }

    protected override void OnAnimate()
    {
        var wanted = WantedClip();
        if (wanted != current?.Clip)
        {
            // Parts that only the old clip moves go back to its first pose.
            current?.Time = 0;
            current?.Sample();
            current = wanted is null ? null : states[wanted];
        }

        if (Speed != 0)
            current?.Advance(Time.Delta * Speed);
    }

    private AnimationClip? WantedClip()
    {
        foreach (var parameter in switchedOn)
        {
            if (ClipsWhile.TryGetValue(parameter, out var clip))
                return clip;
        }

        return DefaultClip;
    }
}
