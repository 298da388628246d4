using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>
/// The boosters' prices in emeralds, by booster: thunder, night skip, shield, potion, laser wall. A price tier later in
/// the game costs more.
/// </summary>
public static class BoosterPrices
{
    private const int Emeralds = 1;

    public static scbooster Boosters() => new()
    {
        aviableAt = [5, 7, 0, 1, 2],
        maxUseCount = [3, 1, 1, 2, 2],
        price00 = [12, 40, 20, 10, 25],
        price10 = [18, 60, 30, 15, 38],
        price20 = [24, 80, 40, 20, 50],
        price30 = [30, 100, 50, 25, 62],
        priceType = [Emeralds, Emeralds, Emeralds, Emeralds, Emeralds],
    };
}
