namespace Duskhold.Gameplay.Meta;

/// <summary>The badges: counts of deeds and the tiers they earn.</summary>
public sealed class badgesmgr : Component
{
    /// <summary>Counts a deed of a kind towards its badge.</summary>
    public static void newBadgeAct(string id, int count)
    {
    }
}
