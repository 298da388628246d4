namespace Duskhold.Gameplay.Game.State;

/// <summary>The home's levels 0 to 6 (the forge): every array has one entry a level.</summary>
public sealed class scforge
{
    public const int Levels = 7;

    /// <summary>The cycle from which each level can be bought.</summary>
    public int[] aviableAt = new int[Levels];

    /// <summary>The home's hit points at each level.</summary>
    public float[] health = new float[Levels];

    public int[] price = new int[Levels];

    /// <summary>The <c>CoinType</c> of each price.</summary>
    public int[] pricetype = new int[Levels];
}
