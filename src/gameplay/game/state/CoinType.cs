namespace Duskhold.Gameplay.Game.State;

/// <summary>The two currencies; Coin0 is shown as diamonds, Coin1 as emeralds.</summary>
public enum CoinType
{
    Coin0 = 0,
    Coin1 = 1,
}
