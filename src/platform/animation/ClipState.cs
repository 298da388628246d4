namespace Duskhold.Platform.Animation;

/// <summary>One object's playback of one clip.</summary>
public sealed class ClipState
{
    private readonly Transform target;
    private readonly Action<float>[] tracks;

    internal ClipState(AnimationClip clip, Transform target)
    {
        Clip = clip;
        this.target = target;
        tracks = clip.BindTo(target);
    }

    public AnimationClip Clip { get; }

    /// <summary>Seconds into the clip. With a speed of 0 the clip is a still gauge that shows whatever is set here.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public float Length => Clip.Length;

    /// <summary>Plays on and poses the object. False when that ran past an end of a clip that does not loop.</summary>
    internal bool Advance(float seconds)
    {
        var (from, step) = (Time, seconds * Speed);
        var to = from + step;
        var pastEnd = (step > 0 && to >= Length) || (step < 0 && to <= 0);
        Time = pastEnd && Clip.Loops ? to - MathF.Floor(to / Length) * Length : to;
        Sample();

        Clip.RaiseEvents(target.Object, from, pastEnd && step > 0 ? float.MaxValue : to);
        if (pastEnd && Clip.Loops && step > 0)
            Clip.RaiseEvents(target.Object, 0, Time);
        return !pastEnd || Clip.Loops;
    }

    internal void Sample()
    {
        var time = Math.Clamp(Time, 0, Length);
        foreach (var track in tracks)
            track(time);
    }
}
