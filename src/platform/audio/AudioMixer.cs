namespace Duskhold.Platform.Audio;

/// <summary>Groups of sounds whose volumes are set by name, in decibels.</summary>
public sealed class AudioMixer : DataAsset
{
    private readonly Dictionary<string, MixerGroup> exposed = [];

    /// <summary>Makes the group's volume answer to the parameter. Returns the mixer.</summary>
    public AudioMixer Expose(string parameter, MixerGroup group)
    {
        exposed.Add(parameter, group);
        return this;
    }

    /// <summary>False when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!exposed.TryGetValue(parameter, out var group))
            return false;

        group.Decibels = decibels;
        return true;
    }

    /// <summary>The decibels of an exposed parameter.</summary>
    public float GetFloat(string parameter) => exposed[parameter].Decibels;
}
