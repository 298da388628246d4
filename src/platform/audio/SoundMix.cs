namespace Duskhold.Platform.Audio;

/// <summary>Sums the sounding clips into one stereo signal. The game starts and stops them; the device's thread reads.</summary>
public sealed class SoundMix
{
    private const int VoiceCount = 64;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(static _ => new Voice())];
    private readonly Limiter limiter = new();

    /// <summary>The looping voices' sum, kept apart so that the limiter leaves it whole; grown to the largest buffer read.</summary>
    private float[] bed = [];

    /// <summary>Fills the buffer with the next frames, left and right in turn, each below full scale.</summary>
    public void Read(Span<float> buffer)
    {
        if (bed.Length < buffer.Length)
            bed = new float[buffer.Length];
        var looping = bed.AsSpan(0, buffer.Length);
        buffer.Clear();
        looping.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(voice.Loops ? looping : buffer);
        }

        limiter.Apply(buffer, looping);
    }

    /// <summary>With every voice busy the sound is dropped, unless it loops: music must not be lost to a noisy moment.</summary>
    internal void Start(AudioSource source, AudioClip clip, float detune)
    {
        lock (gate)
        {
            var voice = Array.Find(voices, static voice => voice.IsFree);
            if (voice is null && source.Loop)
                voice = Array.Find(voices, static voice => !voice.Loops);
            voice?.Start(source, clip, detune);
        }
    }

    internal void Release(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Release();
            }
        }
    }
}
