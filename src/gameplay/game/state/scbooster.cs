namespace Duskhold.Gameplay.Game.State;

/// <summary>The boosters' rows, indexed by the <c>Buster_Tuyp</c> value 0 to 4.</summary>
public sealed class scbooster
{
    public const int Kinds = 5;

    /// <summary>The cycle from which each booster is offered. Nothing reads it: the shop list decides.</summary>
    public int[] aviableAt = new int[Kinds];

    /// <summary>Uses a night. Nothing reads it.</summary>
    public int[] maxUseCount = new int[Kinds];

    /// <summary>Price in price tier 0 (level counter below 20).</summary>
    public int[] price00 = new int[Kinds];

    /// <summary>Price in price tier 1 (level counter from 20).</summary>
    public int[] price10 = new int[Kinds];

    /// <summary>Price in price tier 2 (level counter from 40).</summary>
    public int[] price20 = new int[Kinds];

    /// <summary>Price in price tier 3 (level counter from 60).</summary>
    public int[] price30 = new int[Kinds];

    /// <summary>The <c>CoinType</c> of each booster's prices.</summary>
    public int[] priceType = new int[Kinds];
}
