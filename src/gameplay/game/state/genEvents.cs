namespace Duskhold.Gameplay.Game.State;

/// <summary>The events of a stand-alone test generator of monsters. Nothing in the game raises them.</summary>
public static class genEvents
{
    /// <summary>A level began: its number and its length in seconds.</summary>
    public static Action<int, float>? LevelStarted;

    /// <summary>A monster of the named kind is asked for. Nothing listens.</summary>
    public static Action<string>? CreateMonster;

    public static Action? StopGeneration;

    public static Action? Continue;
}
