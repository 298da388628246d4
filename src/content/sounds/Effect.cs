namespace Duskhold.Content.Sounds;

/// <summary>A short synthesised sound: layers summed, an optional echo, and the whole brought to one peak level.</summary>
public sealed record Effect
{
    /// <summary>Of full scale: every effect peaks here, leaving the mix room to sum a few.</summary>
    public const float Peak = 0.8f;

    /// <summary>An echo is cut off once its repeats have fallen this far.</summary>
    private const float EchoFloor = 0.02f;

    public Effect(params Layer[] layers) => Layers = layers;

    public IReadOnlyList<Layer> Layers { get; }

    /// <summary>Seconds between the repeats of the echo; 0 for none.</summary>
    public float EchoSeconds { get; init; }

    /// <summary>The level of each repeat relative to the one before, below 1.</summary>
    public float EchoFeedback { get; init; }

    /// <summary>Seconds, the echo's tail included.</summary>
    public float Length => Layers.Max(static layer => layer.End) + EchoTail;

    private float EchoTail =>
        EchoSeconds > 0 && EchoFeedback > 0 ? EchoSeconds * MathF.Ceiling(MathF.Log(EchoFloor) / MathF.Log(EchoFeedback)) : 0;

    public Effect WithEcho(float seconds, float feedback) => this with { EchoSeconds = seconds, EchoFeedback = feedback };

    /// <summary>A clip that synthesises this effect when it is first needed.</summary>
    public AudioClip ToClip(string name, float pitchSpread = 0) =>
        new(name, Length, signal => Synthesiser.Render(this, signal)) { PitchSpread = pitchSpread };
}
