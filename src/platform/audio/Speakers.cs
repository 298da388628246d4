namespace Duskhold.Platform.Audio;

/// <summary>Joins the audio sources to the host's device. Until one is connected no sample is made or mixed.</summary>
public static class Speakers
{
    private static readonly List<AudioClip> AwaitingDevice = [];

    private static SoundMix? mix;

    public static void Connect(IAudioOutput output)
    {
        mix = new SoundMix();
        output.Start(mix);
        PrepareInBackground([.. AwaitingDevice]);
        AwaitingDevice.Clear();
    }

    /// <summary>Has the clips made in this order, in the background, so that their first play is not late.</summary>
    public static void Preload(IEnumerable<AudioClip> clips)
    {
        if (mix is null)
            AwaitingDevice.AddRange(clips);
        else
            PrepareInBackground([.. clips]);
    }

    internal static void Start(AudioSource source, AudioClip clip)
    {
        if (mix is null)
            return;

        if (!clip.IsReady)
            PrepareInBackground([clip]);
        mix.Start(source, clip, detune: 1 + (clip.PitchSpread * ((RandomGenerator.Decor.NextSingle() * 2) - 1)));
    }

    internal static void Release(AudioSource source) => mix?.Release(source);

    private static void PrepareInBackground(AudioClip[] clips) =>
        Task.Run(() => Array.ForEach(clips, static clip => clip.Prepare()));
}
