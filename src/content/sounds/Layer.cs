namespace Duskhold.Content.Sounds;

/// <summary>One voice of a synthesised sound: a wave or noise, swept in pitch, filtered, shaped by an envelope and placed.</summary>
public sealed record Layer
{
    private const float DefaultCutoff = 1000;

    public Wave Wave { get; init; }

    /// <summary>Seconds from the start of the sound.</summary>
    public float Start { get; init; }

    /// <summary>Hertz at the start; the sweep towards <see cref="ToHz"/> is exponential, over the whole envelope.</summary>
    public float FromHz { get; init; }

    public float ToHz { get; init; }

    public Envelope Envelope { get; init; } = new(0.005f, 0.2f);

    public FilterMode Filter { get; init; }

    /// <summary>Hertz; the cutoff sweeps exponentially to <see cref="CutoffToHz"/>.</summary>
    public float CutoffFromHz { get; init; } = DefaultCutoff;

    public float CutoffToHz { get; init; } = DefaultCutoff;

    /// <summary>Above 0.7 the filter rings at its cutoff.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Linear, before the whole sound is brought to its peak.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Frequency of a sine that bends the phase, as a multiple of the pitch; 0 for none. Odd ratios ring like metal.</summary>
    public float ModulatorRatio { get; init; }

    /// <summary>How far, in radians, the modulator bends the phase.</summary>
    public float ModulatorDepth { get; init; }

    /// <summary>Hertz of a slow pitch wobble.</summary>
    public float WobbleHz { get; init; }

    /// <summary>Semitones of the wobble either way.</summary>
    public float WobbleSemitones { get; init; }

    public float End => Start + Envelope.Length;

    public static Layer Tone(Wave wave, float hz) => new() { Wave = wave, FromHz = hz, ToHz = hz };

    public static Layer Noise() => new() { Wave = Wave.Noise };

    /// <summary>The frequency of a note: 69 is the A of 440 Hz, and each step a semitone.</summary>
    public static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public Layer To(float hz) => this with { ToHz = hz };

    public Layer At(float seconds) => this with { Start = seconds };

    public Layer Shaped(float attack, float decay, float hold = 0) => this with { Envelope = new(attack, decay, hold) };

    /// <summary>A filter whose cutoff glides from one frequency to another over the layer.</summary>
    /// <remarks>Named apart from <see cref="Through"/>: with one name, (mode, 900, 200) read 200 as the resonance.</remarks>
    public Layer Sweeping(FilterMode mode, float fromHz, float toHz, float resonance = 0.7f) =>
        this with { Filter = mode, CutoffFromHz = fromHz, CutoffToHz = toHz, Resonance = resonance };

    public Layer Through(FilterMode mode, float hz, float resonance = 0.7f) => Sweeping(mode, hz, hz, resonance);

    public Layer Times(float gain) => this with { Gain = gain };

    public Layer Panned(float pan) => this with { Pan = pan };

    public Layer Ringing(float ratio, float depth) => this with { ModulatorRatio = ratio, ModulatorDepth = depth };

    public Layer Wobbling(float hz, float semitones) => this with { WobbleHz = hz, WobbleSemitones = semitones };
}
