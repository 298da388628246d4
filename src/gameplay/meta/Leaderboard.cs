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

    /// <summary>Orders the players by level, highest first, earlier ones first among equals, and keeps the leaders.</summary>
    public void FixSorting()
    {
        List<OnePlayer> remaining = [.. AllPlayers];
        List<OnePlayer> sorted = [];
        while (remaining.Count > 0)
        {
            var best = 0;
            for (var i = 1; i < remaining.Count; i++)
            {
                if (remaining[i].Level > remaining[best].Level)
                    best = i;
            }

            sorted.Add(remaining[best]);
            remaining.RemoveAt(best);
        }

        while (sorted.Count > SetedLeadersCount)
            sorted.RemoveAt(sorted.Count - 1);
        AllPlayers = sorted;
    }
}
