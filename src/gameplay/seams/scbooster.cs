namespace Duskhold.Gameplay.Game.State;

/// <summary>Booster prices by price tier, indexed by booster value.</summary>
public sealed class scbooster
{
    public int[] price00 = new int[5];

    public int[] price10 = new int[5];

    public int[] price20 = new int[5];

    public int[] price30 = new int[5];

    /// <summary>The currency of each booster's price.</summary>
    public int[] priceType = new int[5];
}
