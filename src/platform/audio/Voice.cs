namespace Duskhold.Platform.Audio;

/// <summary>One clip sounding in the mix.</summary>
internal sealed class Voice
{
    /// <summary>The share of a volume change made good each frame: about 5 ms in all, too slow to click.</summary>
    private const float GainGlide = 1f / 160;

    private AudioClip? clip;
    private MixerGroup? group;
    private double position;
    private float detune;
    private float volume;
    private float speed;
    private float gain;
    private float fade;
    private float fadePerFrame;

    /// <summary>The source whose settings the voice follows; none once it has been released.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFree => clip is null;

    public bool Loops { get; private set; }

    private float WantedGain => volume * (group?.Gain ?? 1) / short.MaxValue;

    public void Start(AudioSource source, AudioClip sound, float pitchFactor)
    {
        (Source, clip, detune) = (source, sound, pitchFactor);
        (position, fade, fadePerFrame) = (0, 1, 0);
        FollowSource();
        gain = WantedGain;
    }

    public void Release()
    {
        fadePerFrame = 1 / MathF.Max(1, Source!.ReleaseSeconds * AudioClip.SampleRate);
        Source = null;
        if (position == 0)
            clip = null;
    }

    /// <summary>A clip that is still being made waits at its start.</summary>
    public void AddTo(Span<float> buffer)
    {
        if (clip is not { IsReady: true })
            return;

        FollowSource();
        if (!Mix(clip.Samples, buffer))
            (clip, Source) = (null, null);
    }

    // Reads single values that the game's thread writes; a change that is missed is picked up with the next buffer.
    private void FollowSource()
    {
        if (Source is { } source)
            (volume, speed, Loops, group) = (source.Volume, MathF.Abs(source.Pitch) * detune, source.Loop, source.Output);
    }

    /// <summary>False once the clip has run out or died away.</summary>
    private bool Mix(ReadOnlySpan<short> samples, Span<float> buffer)
    {
        var frames = samples.Length / AudioClip.Channels;
        var wantedGain = WantedGain;
        for (var i = 0; i < buffer.Length; i += AudioClip.Channels)
        {
            if (position >= frames && Loops && frames > 0)
                position %= frames;
            if (position >= frames || fade <= 0)
                return false;

            var frame = (int)position;
            var blend = (float)(position - frame);
            var here = frame * AudioClip.Channels;
            var next = frame + 1 < frames ? here + AudioClip.Channels : Loops ? 0 : here;
            gain += (wantedGain - gain) * GainGlide;
            buffer[i] += float.Lerp(samples[here], samples[next], blend) * gain * fade;
            buffer[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], blend) * gain * fade;
            fade -= fadePerFrame;
            position += speed;
        }

        // Settle, or a glide towards silence would go on for ever in ever smaller, ever slower numbers.
        if (MathF.Abs(wantedGain - gain) < 1e-9f)
            gain = wantedGain;
        return true;
    }
}
