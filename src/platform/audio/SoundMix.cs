namespace Duskhold.Platform.Audio;

/// <summary>Sums the sounding clips into one stereo signal. The game starts and stops them; the device's thread reads.</summary>
public sealed class SoundMix
{
    private const int VoiceCount = 64;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(static _ => new Voice())];
    private readonly Limiter limiter = new();

    /// <summary>Fills the buffer with the next frames, left and right in turn, each below full scale.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
        }

        limiter.Apply(buffer);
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
