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
        var at = modulatorRatio > 0 ? Wrap(phase + (modulatorDepth * Sine(modulatorPhase) / (2 * MathF.PI))) : phase;
        var sample = wave switch
        {
            Wave.Sine => Sine(at),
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

    /// <summary>
    /// The sine of a phase in turns, from 0 to 1, within a millionth: a few products, where the library's sine
    /// took most of a voice's time.
    /// </summary>
    private static float Sine(float turns)
    {
        // Fold the phase onto the quarter turn either side of zero, where the sine is odd and gentle.
        var x = 0.5f - turns;
        if (x > 0.25f)
            x = 0.5f - x;
        else if (x < -0.25f)
            x = -0.5f - x;

        var y = 2 * MathF.PI * x;
        var y2 = y * y;
        return y * (1 + (y2 * (-1 / 6f + (y2 * (1 / 120f + (y2 * (-1 / 5040f + (y2 / 362880f))))))));
    }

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
