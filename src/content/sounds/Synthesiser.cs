namespace Duskhold.Content.Sounds;

/// <summary>Renders effects into stereo frames, left and right in turn, at the clips' sample rate.</summary>
public static class Synthesiser
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Cutoffs are kept below this share of the sample rate, where the filter stays stable.</summary>
    private const float HighestCutoffShare = 0.45f;

    private const float LowestHz = 1;

    /// <summary>
    /// Frames between two readings of a layer's pitch and cutoff: half a millisecond at our rate, finer than the ear follows
    /// a sweep, and it spares the costly powers and tangents on every other frame.
    /// </summary>
    private const int ControlFrames = 16;

    /// <summary>The noise repeats from one run to the next, so that an effect always sounds the same.</summary>
    private const int NoiseSeed = 7919;

    public static void Render(Effect effect, float[] signal)
    {
        for (var i = 0; i < effect.Layers.Count; i++)
            AddLayer(effect.Layers[i], signal, new Random(NoiseSeed + i), wraps: false);

        AddEcho(effect, signal);
        BringToPeak(signal, Effect.Peak);
    }

    /// <summary>
    /// Adds the layer into the signal. A layer that wraps goes on from the signal's start once it runs past its end,
    /// so that a loop's last frame flows into its first; one that does not is cut off at the end.
    /// </summary>
    internal static void AddLayer(Layer layer, float[] signal, Random noise, bool wraps)
    {
        var total = signal.Length / AudioClip.Channels;
        var first = (int)(layer.Start * Rate);
        var frames = (int)(layer.Envelope.Length * Rate);
        if (!wraps)
            frames = Math.Min(frames, total - first);

        var angle = (layer.Pan + 1) * MathF.PI / 4;
        var (left, right) = (MathF.Cos(angle) * layer.Gain, MathF.Sin(angle) * layer.Gain);
        var filter = new StateVariableFilter(layer.Filter, layer.Resonance);
        var oscillator = new Oscillator(layer.Wave, noise);
        var (pitch, cutoff, level, levelStep) = (0f, 0f, 0f, 0f);
        var at = first % total;
        for (var frame = 0; frame < frames; frame++, at++)
        {
            if (frame % ControlFrames == 0)
                (pitch, cutoff, level, levelStep) = Controls(layer, frame);
            if (at == total)
                at = 0;

            var sample = filter.Next(oscillator.Next(pitch, layer.ModulatorRatio, layer.ModulatorDepth), cutoff) * level;
            signal[at * AudioClip.Channels] += sample * left;
            signal[(at * AudioClip.Channels) + 1] += sample * right;
            level += levelStep;
        }
    }

    /// <summary>
    /// The pitch and cutoff from the frame on, and the envelope's level there with its change a frame,
    /// which runs it in straight lines from one reading to the next.
    /// </summary>
    private static (float Pitch, float Cutoff, float Level, float LevelStep) Controls(Layer layer, int frame)
    {
        var time = frame / Rate;
        var progress = time / layer.Envelope.Length;
        var level = layer.Envelope.LevelAt(time);
        var next = layer.Envelope.LevelAt((frame + ControlFrames) / Rate);
        return (PitchAt(layer, time, progress), Sweep(layer.CutoffFromHz, layer.CutoffToHz, progress), level,
            (next - level) / ControlFrames);
    }

    /// <summary>Scales the signal so that its loudest sample stands at the peak, a share of full scale.</summary>
    internal static void BringToPeak(float[] signal, float peak)
    {
        var loudest = 0f;
        foreach (var sample in signal)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest == 0)
            return;

        var gain = peak / loudest;
        for (var i = 0; i < signal.Length; i++)
            signal[i] *= gain;
    }

    private static float PitchAt(Layer layer, float time, float progress)
    {
        var pitch = Sweep(layer.FromHz, layer.ToHz, progress);
        if (layer.WobbleSemitones == 0)
            return pitch;

        var wobble = layer.WobbleSemitones * MathF.Sin(2 * MathF.PI * layer.WobbleHz * time);
        return pitch * MathF.Pow(2, wobble / 12);
    }

    /// <summary>Exponential, as the ear hears pitch and brightness.</summary>
    private static float Sweep(float fromHz, float toHz, float progress)
    {
        var (from, to) = (MathF.Max(fromHz, LowestHz), MathF.Max(toHz, LowestHz));
        return from == to ? from : from * MathF.Pow(to / from, progress);
    }

    private static void AddEcho(Effect effect, float[] signal)
    {
        var delay = (int)(effect.EchoSeconds * Rate) * AudioClip.Channels;
        if (delay <= 0)
            return;

        for (var i = delay; i < signal.Length; i++)
            signal[i] += signal[i - delay] * effect.EchoFeedback;
    }

    internal static float CutoffLimit => Rate * HighestCutoffShare;
}
