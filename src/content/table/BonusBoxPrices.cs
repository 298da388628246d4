using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Table;

/// <summary>
/// What each of the six bonus boxes costs, and the purchase of one: the box's price is spent and its slot started.
/// </summary>
public static class BonusBoxPrices
{
    /// <summary>What each bonus box costs, in emeralds (Coin1) for the diamond boxes and diamonds (Coin0) for the other.</summary>
    public static readonly (CoinType Coin, int Price)[] Prices =
    [
        (CoinType.Coin1, 60),
        (CoinType.Coin0, 60),
        (CoinType.Coin1, 80),
        (CoinType.Coin1, 200),
        (CoinType.Coin1, 420),
        (CoinType.Coin1, 1200),
    ];

    /// <summary>Buys the box when the purse holds its price.</summary>
    public static void Buy(int slot)
    {
        if (!CanBuy(slot))
            return;

        var (coin, price) = Prices[slot];
        TController.Spend_Money(price, coin);
        BonusCoin.Buy(slot);
    }

    public static bool CanBuy(int slot) => TController._Enough_Money(Prices[slot].Price, Prices[slot].Coin);
}
