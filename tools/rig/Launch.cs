namespace Duskhold.Rig;

/// <summary>
/// Starts a story in a process of its own, as far as the game can tell: every launch has its own copy of all static state.
/// A story may capture values; it gets copies of them, except that standard-library objects are shared.
/// </summary>
public static class Launch
{
    /// <summary>The whole game on its very first launch. Returns what it stored, to restart from.</summary>
    public static Profile Fresh(Action<Game> story) => new Profile().Launch(story);

    /// <summary>The platform with an empty scene and none of the game's content.</summary>
    public static Profile Bare(Action<Stage> story) => new Profile().LaunchBare(story);
}
