namespace Duskhold.Content.Sounds;

/// <summary>How a layer swells and dies away, in seconds: a rise, a hold at full level, then a fall to silence.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Hold = 0)
{
    /// <summary>Natural logarithm of 1000: the fall reaches -60 dB at its end, where a last linear step takes it to 0.</summary>
    private const float FallSteepness = 6.9f;

    public float Length => Attack + Hold + Decay;

    /// <summary>The level, from 0 to 1, at the time since the layer began.</summary>
    public float LevelAt(float time)
    {
        if (time < 0 || time >= Length)
            return 0;
        if (time < Attack)
            return time / Attack;
        if (time < Attack + Hold)
            return 1;

        var fallen = (time - Attack - Hold) / Decay;
        return MathF.Exp(-FallSteepness * fallen) * (1 - fallen);
    }
}
