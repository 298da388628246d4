using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>The five boosters; here, the cells under the laser wall.</summary>
public static class RK_Boster_System
{
    /// <summary>The grid cells under the laser wall; no building may stand on them.</summary>
    public static List<RK_Block> STBPlases = [];

    /// <summary>The potion is active: the farm works fast.</summary>
    public static bool Using_Fest_Farm;
}
