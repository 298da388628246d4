namespace Duskhold.Gameplay.Meta;

/// <summary>The notices an ad service gives about one unit. Unset ones are not given.</summary>
public sealed class AdCallbacks
{
    public Action? Loaded;
    public Action? LoadFailed;
    public Action? Displayed;
    public Action? Clicked;

    /// <summary>The rewarded unit earned money for the game; the stand-in never earns any.</summary>
    public Action? RevenuePaid;

    /// <summary>A show has ended.</summary>
    public Action? Hidden;

    public Action? DisplayFailed;

    /// <summary>The player watched a rewarded unit to its end; given once per such show.</summary>
    public Action? RewardReceived;
}
