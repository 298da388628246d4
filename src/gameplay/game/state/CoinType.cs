namespace Duskhold.Gameplay.Game.State;

/// <summary>The two currencies: Coin0 the diamonds, Coin1 the emeralds.</summary>
public enum CoinType
{
    Coin0 = 0,
    Coin1 = 1,
}
