using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>
/// The boosters' prices in emeralds, by booster: thunder, night skip, shield, potion, laser wall. A price tier later in
/// the game costs more. A shield outlives a new game, so even
/// the first costs more than a new game's purse.
/// </summary>
public static class BoosterPrices
{
    private const int Emeralds = 1;

    public static scbooster Boosters() => new()
    {
        aviableAt = [5, 7, 0, 1, 2],
        maxUseCount = [3, 1, 1, 2, 2],
        price00 = [12, 40, 55, 10, 25],
        price10 = [18, 60, 62, 15, 38],
        price20 = [24, 80, 70, 20, 50],
        price30 = [30, 100, 80, 25, 62],
        priceType = [Emeralds, Emeralds, Emeralds, Emeralds, Emeralds],
    };
}
