namespace Duskhold.Platform.Audio;

/// <summary>A sound of known length whose samples are made only once there is a device to hear it on.</summary>
public sealed class AudioClip : DataAsset
{
    /// <summary>Frames a second, of every clip and of the mix. A frame is a left and a right sample.</summary>
    public const int SampleRate = 32000;

    public const int Channels = 2;

    private readonly Lazy<short[]> samples;

    /// <param name="name">The asset's name.</param>
    /// <param name="length">Seconds.</param>
    /// <param name="synthesise">Fills the clip's silent frames, left and right in turn. Runs on a worker thread.</param>
    public AudioClip(string name, float length, Action<float[]>? synthesise = null)
    {
        Name = name;
        Length = length;
        samples = new(() => Render(synthesise));
    }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Each play is detuned at random by up to this share of its pitch, so that repeats do not drone.</summary>
    public float PitchSpread { get; init; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn. The first read waits for the synthesis.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Makes the samples on the calling thread, unless they have been made.</summary>
    public void Prepare() => _ = samples.Value;

    private short[] Render(Action<float[]>? synthesise)
    {
        var signal = new float[(int)MathF.Round(Length * SampleRate) * Channels];
        synthesise?.Invoke(signal);

        var packed = new short[signal.Length];
        for (var i = 0; i < signal.Length; i++)
            packed[i] = (short)MathF.Round(Math.Clamp(signal[i], -1, 1) * short.MaxValue);
        return packed;
    }
}
