namespace Duskhold.Content.Sounds;

/// <summary>A two-pole filter whose cutoff may move every sample without clicks: low, band or high pass.</summary>
internal sealed class StateVariableFilter(FilterMode mode, float resonance)
{
    private readonly float damping = 1 / MathF.Max(resonance, 0.1f);
    private float band;
    private float low;
    private float tunedHz = float.NaN;
    private float g;

    public float Next(float input, float cutoffHz)
    {
        if (mode == FilterMode.None)
            return input;

        // The tangent is the dearest step, and the cutoff mostly stands still from one sample to the next.
        if (cutoffHz != tunedHz)
            (tunedHz, g) = (cutoffHz, MathF.Tan(MathF.PI * MathF.Min(cutoffHz, Synthesiser.CutoffLimit) / AudioClip.SampleRate));
        var a1 = 1 / (1 + (g * (g + damping)));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - low;
        var v1 = (a1 * band) + (a2 * v3);
        var v2 = low + (a2 * band) + (a3 * v3);
        band = (2 * v1) - band;
        low = (2 * v2) - low;
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => v1,
            _ => input - (damping * v1) - v2,
        };
    }
}
