/*
 * Builds small sound products, registers them where the player looks for its catalogue, and reads
 * back the audio sources and log entries that result.
 */
using Kestrum;

namespace Duskhold.Tests.Framework;

/// <summary>Small sound catalogues for stories, and a look at the sources the player made.</summary>
internal static class SoundShelf
{
    public const float LongSeconds = 10;

    public static AudioClip Clip(string name, float seconds = LongSeconds) => new(name, seconds);

    public static SoundProduct Sound(string id, AudioClip? clip, float volume = 1) =>
        new() { Name = id, Audio = new() { Audio = clip, Volume = volume } };

    /// <summary>
    /// Caps the sound at most sources; whenFull is the text that picks what happens once the cap is
    /// reached.
    /// </summary>
    public static SoundProduct Pooled(string id, int most, string whenFull, AudioClip clip) =>
        new() { Name = id, Audio = new() { Audio = clip }, CreatTuyp = "Limit", MaxPlayAudio = most, when_full = whenFull };

    /// <summary>
    /// Null entries are kept in the group, so a story can test gaps.
    /// </summary>
    public static SoundProduct Group(string id, params SoundProduct_Clip?[] entries) =>
        new() { Name = id, IsGrope = true, Audio_Grope = [.. entries] };

    /// <summary>
    /// Each call adds one more catalogue under the same path instead of extending the previous one.
    /// </summary>
    public static void Shelve(params SoundProduct[] products) =>
        Resources.Add("SoundSettings/", new SoundResurses { Name = "Test sounds", Get_SavedItems = [.. products] });

    /// <summary>Every source the player holds that still exists, oldest first.</summary>
    public static List<AudioSource> Sources() => Scenes.FindAll<AudioSource>(includeInactive: true);

    public static List<string> SourceNames() => [.. Sources().Select(static source => source.Object.Name)];

    /// <summary>
    /// Called with parentheses, stage.Logged("...") reaches this method, because the Stage member
    /// of that name is a collection and cannot be invoked.
    /// </summary>
    public static bool Logged(this Stage stage, string message) => stage.Logged.Exists(entry => entry.Message == message);
}
