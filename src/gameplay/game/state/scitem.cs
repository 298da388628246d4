namespace Duskhold.Gameplay.Game.State;

/// <summary>An item kind of the generation table. Every array holds one entry per tier 0 to 3.</summary>
public sealed class scitem
{
    public const int Tiers = 4;

    /// <summary>The item id ("Home", "Wood wall", "Tree_0", ...).</summary>
    public string name = "";

    /// <summary>The object placed in the day scene.</summary>
    public Template? dayPrefab;

    /// <summary>The object placed in the night scene.</summary>
    public Template? nightPrefab;

    public Sprite? sprite;

    /// <summary>Hit points; 0 for an item that takes no damage.</summary>
    public float[] health = new float[Tiers];

    /// <summary>Damage of one hit.</summary>
    public float[] demage = new float[Tiers];

    /// <summary>Hits a second; the attack period is its inverse.</summary>
    public float[] demagePerSecond = new float[Tiers];

    /// <summary>The percentage by which a trap slows a monster standing on it.</summary>
    public float[] decreaseSpeed = new float[Tiers];

    /// <summary>Attack range and range-sphere radius, in cells; above 0 the range sphere shows.</summary>
    public float[] distance = new float[Tiers];

    public int[] price = new int[Tiers];

    /// <summary>The <c>CoinType</c> of each price.</summary>
    public int[] priceType = new int[Tiers];
}
