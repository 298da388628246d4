namespace Duskhold.Gameplay.Meta;

/// <summary>A leaderboard's place in a scene; it has no behaviour of its own.</summary>
public sealed class ZuBoard : Component;
