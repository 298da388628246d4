namespace Duskhold.Content.Sounds;

/// <summary>What a layer of a synthesised sound sounds like before it is filtered and shaped.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
