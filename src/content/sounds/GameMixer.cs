namespace Duskhold.Content.Sounds;

/// <summary>The game's two volume controls, music and effects, filed as "Audio/AudioMixer" for the settings to turn.</summary>
public static class GameMixer
{
    public const string Folder = "Audio/";
    public const string MusicVolume = "Music_Valume";
    public const string EffectsVolume = "Efect_Valume";

    public static MixerGroup Music { get; } = new("Music");

    public static MixerGroup Effects { get; } = new("Effects");

    public static AudioMixer Build() =>
        new AudioMixer { Name = "AudioMixer" }.Expose(MusicVolume, Music).Expose(EffectsVolume, Effects);
}
