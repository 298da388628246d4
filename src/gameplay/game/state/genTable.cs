namespace Duskhold.Gameplay.Game.State;

/// <summary>The generation table: every balance number of the game, packed under the resource name "GenerationTable".</summary>
public sealed class genTable : DataAsset
{
    public const string ResourceName = "GenerationTable";

    /// <summary>The loaded table; absent until the first access of <see cref="data"/>, and again while the resource is missing.</summary>
    private static genTable? loadedTable;

    /// <summary>Item name to row of <see cref="allitems"/>, built on first use and kept for the process.</summary>
    private static Dictionary<string, int>? savedItemIndexes;

    /// <summary>Monster name to row of <see cref="allmonsters"/>, built on first use and kept for the process.</summary>
    private static Dictionary<string, int>? savedEnimyIndexes;

    /// <summary>Level records of the easy difficulty (0), one a cycle.</summary>
    public List<sclevel> easyLevels = [];

    /// <summary>Level records of the normal difficulty (1), one a cycle.</summary>
    public List<sclevel> normalLevel = [];

    /// <summary>Level records of the hard difficulty (2), one a cycle.</summary>
    public List<sclevel> hardLevel = [];

    /// <summary>Every monster kind.</summary>
    public List<scmonster> allmonsters = [];

    /// <summary>Every placeable item kind, the home, trees and rocks included.</summary>
    public List<scitem> allitems = [];

    /// <summary>The home's levels.</summary>
    public scforge forge = new();

    public scbooster boosters = new();

    public scdaynight dayNight = new();

    /// <summary>The table, loaded from the resources on first access; fails while the resource is missing.</summary>
    public static genTable data
    {
        get
        {
            if (!loadedTable.Exists())
                Initilize();
            return loadedTable.Exists() ? loadedTable : throw new InvalidOperationException(ResourceName + " is missing");
        }
    }

    /// <summary>Loads the table from the resources.</summary>
    public static void Initilize() => loadedTable = Resources.Load<genTable>(ResourceName);

    /// <summary>The row of <see cref="allitems"/> with that name, or −1.</summary>
    public static int indexOfItem(string id) => IndexIn(ref savedItemIndexes, data.allitems, static item => item.name, id);

    /// <summary>The row of <see cref="allmonsters"/> with that name, or −1.</summary>
    public static int indexOfEnimy(string id) =>
        IndexIn(ref savedEnimyIndexes, data.allmonsters, static monster => monster.name, id);

    /// <summary>The level record of a difficulty (0 easy, 1 normal, 2 hard) and cycle; the last record serves every later cycle.</summary>
    public sclevel level(int difType, int inpLevl)
    {
        var records = difType switch
        {
            0 => easyLevels,
            1 => normalLevel,
            2 => hardLevel,
            _ => throw new ArgumentOutOfRangeException(nameof(difType), difType, "There are three difficulties, 0 to 2."),
        };
        return records[inpLevl < records.Count ? inpLevl : records.Count - 1];
    }

    // The map is kept before it is filled: a duplicate name fails this first call and leaves the names before it.
    private static int IndexIn<TRow>(ref Dictionary<string, int>? map, List<TRow> rows, Func<TRow, string> nameOf, string id)
    {
        if (map is null)
        {
            map = new(StringComparer.Ordinal);
            for (var i = 0; i < rows.Count; i++)
                map.Add(nameOf(rows[i]), i);
        }

        return map.GetValueOrDefault(id, -1);
    }
}
