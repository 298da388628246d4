using Kestrum;

#pragma warning disable CA1050 // The catalogue's entries stand outside the framework's namespaces, where the assets expect them.

/// <summary>One playable entry of a sound: a clip with the volume and pitch it is played at.</summary>
public sealed class SoundProduct_Clip
{
    public SoundProduct_Clip()
    {
    }

    public SoundProduct_Clip(SoundProduct_Clip s)
    {
        Audio = s.Audio;
        Volume = s.Volume;
        Pitch = s.Pitch;
    }

    [ClipPlayer]
    public AudioClip? Audio;

    /// <summary>From 0 to 1; also the base that the volume curve scales.</summary>
    public float Volume = 1;

    /// <summary>From -3 to 2; 1 plays the clip as it is.</summary>
    public float Pitch = 1;
}
