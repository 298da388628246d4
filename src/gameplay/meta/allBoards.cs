namespace Duskhold.Gameplay.Meta;

/// <summary>The leaderboards of the three difficulties.</summary>
public sealed class allBoards
{
    public Leaderboard easyboard = new();
    public Leaderboard normalboard = new();
    public Leaderboard hardboard = new();
}
