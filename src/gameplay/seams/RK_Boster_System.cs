namespace Duskhold.Gameplay.Defence;

/// <summary>The five boosters.</summary>
public static class RK_Boster_System
{
    /// <summary>One-time set-up at launch.</summary>
    public static void Start()
    {
    }

    /// <summary>The day reset after every day scene has loaded.</summary>
    public static void On_LoadToDay()
    {
    }
}
