namespace Duskhold.Content.Sounds;

/// <summary>One layer's wave, a sample at a time, at a pitch that may change from sample to sample.</summary>
internal sealed class Oscillator(Wave wave, Random noise)
{
    private const float Rate = AudioClip.SampleRate;

    private float phase;
    private float modulatorPhase;

    /// <summary>A sample from -1 to 1 at the pitch in hertz; the modulator bends the phase of the tones.</summary>
    public float Next(float hz, float modulatorRatio, float modulatorDepth)
    {
        var step = hz / Rate;
        var bend = modulatorRatio > 0 ? modulatorDepth * MathF.Sin(2 * MathF.PI * modulatorPhase) / (2 * MathF.PI) : 0;
        var at = Wrap(phase + bend);
        var sample = wave switch
        {
            Wave.Sine => MathF.Sin(2 * MathF.PI * at),
            Wave.Triangle => (4 * MathF.Abs(at - 0.5f)) - 1,
            Wave.Saw => (2 * at) - 1 - Smoothing(at, step),
            Wave.Square => (at < 0.5f ? 1 : -1) + Smoothing(at, step) - Smoothing(Wrap(at + 0.5f), step),
            _ => (noise.NextSingle() * 2) - 1,
        };

        phase = Wrap(phase + step);
        modulatorPhase = Wrap(modulatorPhase + (step * modulatorRatio));
        return sample;
    }

    private static float Wrap(float value) => value - MathF.Floor(value);

    /// <summary>Rounds off a jump of the wave within a sample of it, which would otherwise fold back as harsh overtones.</summary>
    private static float Smoothing(float at, float step)
    {
        if (at < step)
        {
            var t = at / step;
            return t + t - (t * t) - 1;
        }

        if (at > 1 - step)
        {
            var t = (at - 1) / step;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}
