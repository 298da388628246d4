namespace Duskhold.Gameplay.Meta;

/// <summary>The store window.</summary>
public static class TUIStore
{
    /// <summary>The store window is open.</summary>
    public static bool IsOpen;

    /// <summary>Opens the store on a tab.</summary>
    public static void OpenAvto(CotegoryTyps T) => IsOpen = true;

    /// <summary>The store's tabs.</summary>
    public enum CotegoryTyps
    {
        Defenses = 0,
        Boosters = 1,
        Treasure = 2,
        Home = 3,
    }
}
