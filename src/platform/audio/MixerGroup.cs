namespace Duskhold.Platform.Audio;

/// <summary>One volume control shared by every source that plays through it.</summary>
public sealed class MixerGroup(string name)
{
    /// <summary>At this level and below nothing is heard: it is where a volume slider ends.</summary>
    public const float SilentDecibels = -50;

    public string Name { get; } = name;

    public float Decibels
    {
        get;
        set
        {
            field = value;
            Gain = value > SilentDecibels ? MathF.Pow(10, MathF.Min(value, 0) / 20) : 0;
        }
    }

    /// <summary>The level as a factor, from 0 to 1.</summary>
    internal float Gain { get; private set; } = 1;
}
