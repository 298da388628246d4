namespace Duskhold.Gameplay.Meta;

/// <summary>A local leaderboard: the players with the highest levels, highest first.</summary>
public sealed class Leaderboard
{
    public int SetedLeadersCount = 10;
    public List<OnePlayer> AllPlayers = [];
    public int type;

    public void NewHigh(OnePlayer player)
    {
        AllPlayers.Add(player);
        FixSorting();
    }

    /// <summary>
    /// Orders the players by level, highest first, earlier ones first among equals (the ordering is stable), and keeps
    /// the leaders.
    /// </summary>
    public void FixSorting() => AllPlayers = [.. AllPlayers.OrderByDescending(static player => player.Level).Take(SetedLeadersCount)];
}
