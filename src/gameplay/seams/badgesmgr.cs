namespace Duskhold.Gameplay.Meta;

/// <summary>The badges: counts reported by kind.</summary>
public sealed class badgesmgr : Component
{
    /// <summary>Reports a count for a badge kind.</summary>
    public static void newBadgeAct(string id, int count) => _ = (id, count);
}
