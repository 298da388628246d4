/*
 * Describes one row of genTable.allitems as parallel arrays, where one index from 0 to 3 picks the
 * same tier in each.
 */
namespace Duskhold.Gameplay.Game.State;

/// <summary>An item kind with four tiers.</summary>
public sealed class scitem
{
    /// <summary>
    /// Lookup key: genTable.indexOfItem compares it case-sensitively and returns the first match,
    /// so a duplicate hides the later row.
    /// </summary>
    public string name = "";

    public Template? dayPrefab;

    public Template? nightPrefab;

    public float[] health = new float[4];

    public float[] demage = new float[4];

    public float[] demagePerSecond = new float[4];

    public float[] decreaseSpeed = new float[4];

    public float[] distance = new float[4];

    public int[] price = new int[4];

    public int[] priceType = new int[4];
}
