namespace Duskhold.Platform.Animation;

/// <summary>Plays one named clip at a time on its object, on the engine's clock.</summary>
public sealed class ClipAnimation : Component
{
    private readonly List<ClipState> states = [];
    private ClipState? playing;

    public AnimationClip? DefaultClip { get; set; }

    /// <summary>The clips besides the default one.</summary>
    public List<AnimationClip> Clips { get; init; } = [];

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => playing is not null;

    /// <summary>The playback of the clip of that name, or none when there is no such clip.</summary>
    public ClipState? State(string name)
    {
        foreach (var state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }

        if (ClipNamed(name) is not { } clip)
            return null;

        states.Add(new ClipState(clip, Transform));
        return states[^1];
    }

    public bool Play() => DefaultClip is not null && Play(DefaultClip.Name);

    /// <summary>Plays the clip on from its current time, which is 0 after a stop. False when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (State(name) is not { } state)
            return false;

        if (playing != state)
            Stop();
        playing = state;
        state.Sample();
        return true;
    }

    /// <summary>Stops and rewinds; the object keeps its pose.</summary>
    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        // An event may start another clip in mid-step, which must then go on.
        if (playing is { } state && !state.Advance(Time.Delta) && playing == state)
            Stop();
    }

    protected override void OnDisabled() => Stop();

    private AnimationClip? ClipNamed(string name) => DefaultClip?.Name == name ? DefaultClip : Clips.Find(clip => clip.Name == name);
}
