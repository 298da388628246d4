namespace Duskhold.Platform.Audio;

/// <summary>Plays one clip at a time. It stops when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private const float ClickFreeSeconds = 0.012f;

    private bool started;
    private double playedSeconds;
    private double playedUntil;
    private float playingLength;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed; 2 is an octave up. The sign is ignored.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    public MixerGroup? Output { get; set; }

    /// <summary>How long the sound takes to die away after a stop. The source counts as stopped at once.</summary>
    public float ReleaseSeconds { get; set; } = ClickFreeSeconds;

    /// <summary>Follows the engine's clock, so the game behaves the same with and without a device.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return started;
        }
    }

    /// <summary>Plays the clip from its start. A source that is not live stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;

        started = true;
        playedSeconds = 0;
        playedUntil = Time.Precise;
        playingLength = Clip.Length;
        Speakers.Start(this, Clip);
    }

    public void Stop()
    {
        started = false;
        Speakers.Release(this);
    }

    protected override void OnDisabled() => Stop();

    private void CatchUp()
    {
        if (!started)
            return;

        playedSeconds += (Time.Precise - playedUntil) * MathF.Abs(Pitch);
        playedUntil = Time.Precise;
        if (Loop && playingLength > 0)
            playedSeconds %= playingLength;
        started = playedSeconds < playingLength;
    }
}
