namespace Duskhold.Content.Sounds;

/// <summary>The id of every music loop, for <c>AudioPlayer.PlayAudio</c>; each loops until it is stopped.</summary>
public static class MusicIds
{
    public const string Menu = "MenuMusic";
    public const string Day = "DayMusic";
    public const string Night = "NightMusic";
}
