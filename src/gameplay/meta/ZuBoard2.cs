namespace Duskhold.Gameplay.Meta;

/// <summary>A second leaderboard's place in a scene; it has no behaviour of its own.</summary>
public sealed class ZuBoard2 : Component;
