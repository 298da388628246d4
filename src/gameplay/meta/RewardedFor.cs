namespace Duskhold.Gameplay.Meta;

/// <summary>What a rewarded intermission earns the player, so that its countdown can say what is coming.</summary>
public enum RewardedFor
{
    /// <summary>Diamonds or emeralds, whichever the draw gives.</summary>
    Coins,

    /// <summary>The day before the lost night, played again.</summary>
    Replay,

    /// <summary>The night's reward, twice over.</summary>
    Double,
}
