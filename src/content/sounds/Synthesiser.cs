namespace Duskhold.Content.Sounds;

/// <summary>Renders effects into stereo frames, left and right in turn, at the clips' sample rate.</summary>
public static class Synthesiser
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Cutoffs are kept below this share of the sample rate, where the filter stays stable.</summary>
    private const float HighestCutoffShare = 0.45f;

    private const float LowestHz = 1;

    /// <summary>The noise repeats from one run to the next, so that an effect always sounds the same.</summary>
    private const int NoiseSeed = 7919;

    public static void Render(Effect effect, float[] signal)
    {
        for (var i = 0; i < effect.Layers.Count; i++)
            AddLayer(effect.Layers[i], signal, new Random(NoiseSeed + i));

        AddEcho(effect, signal);
        BringToPeak(signal);
    }

    private static void AddLayer(Layer layer, float[] signal, Random noise)
    {
        var first = (int)(layer.Start * Rate);
        var frames = Math.Min((int)(layer.Envelope.Length * Rate), (signal.Length / AudioClip.Channels) - first);
        var angle = (layer.Pan + 1) * MathF.PI / 4;
        var (left, right) = (MathF.Cos(angle) * layer.Gain, MathF.Sin(angle) * layer.Gain);
        var filter = new StateVariableFilter(layer.Filter, layer.Resonance);
        var oscillator = new Oscillator(layer.Wave, noise);
        for (var frame = 0; frame < frames; frame++)
        {
            var time = frame / Rate;
            var progress = time / layer.Envelope.Length;
            var sample = oscillator.Next(PitchAt(layer, time, progress), layer.ModulatorRatio, layer.ModulatorDepth);
            sample = filter.Next(sample, Sweep(layer.CutoffFromHz, layer.CutoffToHz, progress)) * layer.Envelope.LevelAt(time);
            var at = (first + frame) * AudioClip.Channels;
            signal[at] += sample * left;
            signal[at + 1] += sample * right;
        }
    }

    private static float PitchAt(Layer layer, float time, float progress)
    {
        var wobble = layer.WobbleSemitones * MathF.Sin(2 * MathF.PI * layer.WobbleHz * time);
        return Sweep(layer.FromHz, layer.ToHz, progress) * MathF.Pow(2, wobble / 12);
    }

    /// <summary>Exponential, as the ear hears pitch and brightness.</summary>
    private static float Sweep(float fromHz, float toHz, float progress)
    {
        var (from, to) = (MathF.Max(fromHz, LowestHz), MathF.Max(toHz, LowestHz));
        return from * MathF.Pow(to / from, progress);
    }

    private static void AddEcho(Effect effect, float[] signal)
    {
        var delay = (int)(effect.EchoSeconds * Rate) * AudioClip.Channels;
        if (delay <= 0)
            return;

        for (var i = delay; i < signal.Length; i++)
            signal[i] += signal[i - delay] * effect.EchoFeedback;
    }

    private static void BringToPeak(float[] signal)
    {
        var peak = 0f;
        foreach (var sample in signal)
            peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0)
            return;

        var gain = Effect.Peak / peak;
        for (var i = 0; i < signal.Length; i++)
            signal[i] *= gain;
    }

    internal static float CutoffLimit => Rate * HighestCutoffShare;
}
