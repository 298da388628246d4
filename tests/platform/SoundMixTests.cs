namespace Duskhold.Tests.Platform;

public class SoundMixTests
{
    private const float Seconds = 0.5f;
    private const float BedHz = 220;
    private const float BedLevel = 0.4f;

    /// <summary>Of full scale: what the mix never goes past, the ceiling of its limiter 6 dB under full scale.</summary>
    private const float Ceiling = 0.5f;

    [Fact]
    public void A_din_of_effects_makes_room_for_itself_and_the_looping_music_under_it_keeps_its_level() => Launch.Bare(static _ =>
    {
        var device = new Device();
        Speakers.Connect(device);
        Play(Tone("Music", BedHz, BedLevel), loop: true);
        for (var bang = 0; bang < 8; bang++)
            Play(Tone($"Bang {bang}", 300 + (bang * 37), 0.9f), loop: false);

        var mixed = new float[(int)(Seconds * AudioClip.SampleRate) * AudioClip.Channels];
        device.Mix!.Read(mixed);

        Assert.InRange(mixed.Max(MathF.Abs), 0.9f * Ceiling, Ceiling);
        Assert.InRange(Amplitude(mixed, BedHz), 0.97f * BedLevel, 1.03f * BedLevel);
    });

    private static void Play(AudioClip clip, bool loop)
    {
        clip.Prepare();
        new SceneObject(clip.Name).Add(new AudioSource { Clip = clip, Loop = loop }).Play();
    }

    /// <summary>A sine on both channels at the level, for the whole of the mix that is read.</summary>
    private static AudioClip Tone(string name, float hz, float level) => new(name, Seconds, signal =>
    {
        for (var frame = 0; frame < signal.Length / AudioClip.Channels; frame++)
            signal[2 * frame] = signal[(2 * frame) + 1] = level * MathF.Sin(2 * MathF.PI * hz * frame / AudioClip.SampleRate);
    });

    /// <summary>The amplitude of the sine at the frequency in the left channel, by its correlation with the signal.</summary>
    private static float Amplitude(float[] mixed, float hz)
    {
        // The limiter's delay shifts the phase, so both the sine and the cosine are matched.
        var (sine, cosine) = (0.0, 0.0);
        var frames = mixed.Length / AudioClip.Channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var angle = 2 * Math.PI * hz * frame / AudioClip.SampleRate;
            (sine, cosine) = (sine + (mixed[2 * frame] * Math.Sin(angle)), cosine + (mixed[2 * frame] * Math.Cos(angle)));
        }

        return (float)(2 * Math.Sqrt((sine * sine) + (cosine * cosine)) / frames);
    }

    private sealed class Device : IAudioOutput
    {
        public SoundMix? Mix { get; private set; }

        public void Start(SoundMix mix) => Mix = mix;
    }
}
