namespace Kestrum.Behaviours;

/// <summary>
/// A two-state toggle of a <see cref="ComponentController"/>: true plays a clip forwards, false backwards to its start
/// (a looping clip runs or stands still instead). Usable only with an animation and a clip name.
/// </summary>
public sealed class AnimationController
{
    /// <summary>The id that switches the toggle to its true state.</summary>
    public string? ID_true;

    /// <summary>The id that switches the toggle to its false state.</summary>
    public string? ID_false;

    /// <summary>The animation whose clip the toggle plays.</summary>
    public ClipAnimation? aim;

    /// <summary>The clip; "Null" leaves the toggle unusable.</summary>
    public string AnimName = PlayAnim.DefaultClipName;
    public bool loop;

    /// <summary>Playback speed of the true state.</summary>
    public float ForwrdSpeed = 1;

    /// <summary>Playback speed of the false state.</summary>
    public float BackSpeed = -1;

    internal bool IsUsable => aim is not null && AnimName != PlayAnim.DefaultClipName;

    /// <summary>A non-looping toggle rests at the start of its clip, a looping one stands still at time 0.</summary>
    internal void Begin()
    {
        State.Time = 0;
        var state = Play();
        state.Speed = loop ? 0 : BackSpeed;
    }

    internal void SetTrue()
    {
        var state = State;
        if (!loop && state.Speed == ForwrdSpeed && state.Time == 0)
            return;

        state.Speed = loop ? 1 : ForwrdSpeed;
        Play();
    }

    // A forward play that has finished rests at time 0 with the forward speed, so going back starts from the end.
    internal void SetFalse()
    {
        var state = State;
        if (!loop && state.Speed == BackSpeed && state.Time == 0)
            return;

        if (!loop && state.Speed == ForwrdSpeed && state.Time == 0)
            state.Time = state.Length;
        state.Speed = loop ? 0 : BackSpeed;
        Play();
    }

    private ClipState State => aim!.State(AnimName) ?? throw new InvalidOperationException($"{aim.Name} has no clip {AnimName}.");

    private ClipState Play()
    {
        aim!.Play(AnimName);
        return State;
    }
}
