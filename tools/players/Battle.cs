using Duskhold.Gameplay.Defence;

namespace Duskhold.Players;

/// <summary>What a player sees of the night's fight.</summary>
internal static class Battle
{
    /// <summary>Cells from the home within which monsters count as pressing on it.</summary>
    private const float NearHomeCells = 24;

    /// <summary>The middle of the monsters near the home, or none when none is near.</summary>
    public static Vector3? CrowdNearHome()
    {
        var home = Hands.Home;
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var monster in Scenes.FindAll<RK_EnemyAI>())
        {
            var at = monster.Transform.Position;
            if (Vector3.Distance(at with { Y = 0 }, home with { Y = 0 }) > NearHomeCells)
                continue;

            (sum, count) = (sum + at, count + 1);
        }

        return count == 0 ? null : (sum / count) with { Y = 0 };
    }
}
