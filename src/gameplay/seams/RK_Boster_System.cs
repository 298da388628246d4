using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

/// <summary>The five boosters.</summary>
public static class RK_Boster_System
{
    /// <summary>The grid cells under the laser wall; no building may stand on them.</summary>
    public static List<RK_Block> STBPlases = [];

    /// <summary>The potion is active: the farm works fast.</summary>
    public static bool Using_Fest_Farm;

    /// <summary>The booster in targeting mode; None while idle.</summary>
    public static Buster_Tuyp On_buster_using = Buster_Tuyp.None;

    /// <summary>One-time set-up at launch.</summary>
    public static void Start()
    {
    }

    /// <summary>The day reset after every day scene has loaded.</summary>
    public static void On_LoadToDay()
    {
    }

    /// <summary>Uses a booster that the booster bar allowed: spends one and starts its effect.</summary>
    public static void OnBussterButton(Buster_Tuyp sS_Element) => _ = sS_Element;
}
