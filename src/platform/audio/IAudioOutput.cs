namespace Duskhold.Platform.Audio;

/// <summary>The host's sound device.</summary>
public interface IAudioOutput
{
    /// <summary>From now on the device reads the mix whenever it needs sound, on any one thread.</summary>
    void Start(SoundMix mix);
}
