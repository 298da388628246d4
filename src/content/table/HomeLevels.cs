using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>The home's seven levels, from cottage to keep. The player starts at level 0, which costs nothing.</summary>
public static class HomeLevels
{
    public static scforge Forge() => new()
    {
        aviableAt = [0, 2, 5, 9, 14, 20, 28],
        health = [1200, 2000, 3200, 4800, 7000, 10000, 14000],
        price = [0, 120, 300, 650, 1200, 2000, 3200],
        pricetype = [0, 0, 0, 0, 0, 0, 0],
    };
}
