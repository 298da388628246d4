namespace Duskhold.Gameplay.Game.State;

/// <summary>The frame time scaled by the two time factors of the game.</summary>
public static class DeltaTime
{
    /// <summary>Factor of game time: the phase clock, the farm, reloads, projectiles and the end-of-night camera.</summary>
    public static float GameTime = 1;

    /// <summary>Factor of monster time: monsters, attacks and effects.</summary>
    public static float AITime = 1;

    /// <summary>The engine's frame time, in seconds.</summary>
    public static float deltaTime => Time.Delta;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float GameDeltaTime => Time.Delta * GameTime;

    /// <summary>Seconds of monster time in this frame.</summary>
    public static float AIDeltaTime => Time.Delta * AITime;
}
