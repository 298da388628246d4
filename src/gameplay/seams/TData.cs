namespace Duskhold.Gameplay.Game.State;

/// <summary>The stored player state: the level counter and the two currencies.</summary>
public static class TData
{
    /// <summary>The level counter: even values are days, odd values nights.</summary>
    public static int Levl { get; set; }

    /// <summary>The currency Coin0.</summary>
    public static int Coin0 { get; set; }

    /// <summary>The currency Coin1.</summary>
    public static int Coin1 { get; set; }

    /// <summary>Sets the amount of one currency; any other value does nothing.</summary>
    public static void SetCoin(int Money, CoinType coinType)
    {
        if (coinType == CoinType.Coin1)
            Coin1 = Money;
        else if (coinType == CoinType.Coin0)
            Coin0 = Money;
    }
}
