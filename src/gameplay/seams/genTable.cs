namespace Duskhold.Gameplay.Game.State;

/// <summary>The generation table: levels, monsters, items, home levels, boosters and phase lengths.</summary>
public sealed class genTable : DataAsset
{
    private static genTable? loadedTable;

    public List<sclevel> easyLevels = [];

    public List<sclevel> normalLevel = [];

    public List<sclevel> hardLevel = [];

    public List<scitem> allitems = [];

    public scforge forge = new();

    public scbooster boosters = new();

    public scdaynight dayNight = new();

    /// <summary>The table packed as "GenerationTable", loaded on first use.</summary>
    public static genTable data => loadedTable.Exists() ? loadedTable : loadedTable = Resources.Load<genTable>("GenerationTable")!;

    /// <summary>The row index of the item id; −1 when no row carries it.</summary>
    public static int indexOfItem(string name) => data.allitems.FindIndex(item => item.name == name);

    /// <summary>The level record of a difficulty and cycle, the last one repeating.</summary>
    public sclevel level(int difType, int inpLevl)
    {
        var levels = difType switch { 0 => easyLevels, 1 => normalLevel, _ => hardLevel };
        return levels[Math.Min(inpLevl, levels.Count - 1)];
    }
}
