namespace Duskhold.Gameplay.Meta;

/// <summary>The store window.</summary>
public static class TUIStore
{
    /// <summary>The store's tabs.</summary>
    public enum CotegoryTyps
    {
        Defenses = 0,
        Boosters = 1,
        Treasure = 2,
        Home = 3,
    }

    /// <summary>Opens the store on the tab of that value.</summary>
    public static void OpenAvto(int category) => _ = category;

    /// <summary>Closes the store.</summary>
    public static void Close()
    {
    }
}
