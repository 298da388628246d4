namespace Duskhold.Gameplay.Game.State;

/// <summary>One night of one difficulty: who comes, how many, from where, and what winning it pays.</summary>
public sealed class sclevel
{
    /// <summary>Monster ids of the night, the names of <see cref="scmonster"/> rows.</summary>
    public List<string> monsters = [];

    /// <summary>How many of each, parallel to <see cref="monsters"/>.</summary>
    public List<int> monster_counts = [];

    /// <summary>Reward of a won night, paid in each currency.</summary>
    public int LevelFinishReward;

    /// <summary>Spawn roots in use, as 1-based positions in the scene's list of spawn roots.</summary>
    public List<int> SpawnCordinates = [];

    /// <summary>The monsters the night sends, with their counts: the entries counted above 0, in the record's order, repeats kept.</summary>
    public IEnumerable<(string Monster, int Count)> Sent()
    {
        for (var i = 0; i < monsters.Count; i++)
        {
            if (monster_counts[i] > 0)
                yield return (monsters[i], monster_counts[i]);
        }
    }
}
