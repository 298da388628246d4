namespace Duskhold.Gameplay.Game.State;

/// <summary>The flow controller: the phase, the difficulty, the money operations and the end of a lost game.</summary>
public static class TController
{
    /// <summary>Difficulty: 0 easy, 1 normal, 2 hard.</summary>
    public static int On_Mode_Indexs;

    /// <summary>The current phase.</summary>
    public static DayTuyp OnDay;

    /// <summary>The cycle: half the level counter.</summary>
    public static int Night_Levl => TData.Levl / 2;

    /// <summary>The currency covers the cost.</summary>
    public static bool _Enough_Money(int Cost, CoinType coin) => coin switch
    {
        CoinType.Coin1 => TData.Coin1 >= Cost,
        CoinType.Coin0 => TData.Coin0 >= Cost,
        _ => false,
    };

    /// <summary>Takes the cost from the currency, without a balance test.</summary>
    public static void Spend_Money(int Cost, CoinType coin) => TData.SetCoin(Amount(coin) - Cost, coin);

    /// <summary>Adds the amount to the currency.</summary>
    public static void Add_Money(int Cost, CoinType coin) => TData.SetCoin(Amount(coin) + Cost, coin);

    /// <summary>The home fell: the game is over.</summary>
    public static void On_Home_Destroyed()
    {
    }

    private static int Amount(CoinType coin) => coin == CoinType.Coin1 ? TData.Coin1 : TData.Coin0;
}
