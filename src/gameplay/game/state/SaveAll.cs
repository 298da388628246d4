using System.Text.Json.Serialization;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Game.State;

/// <summary>
/// The map snapshot: the difficulty and, in four parallel lists, each placed object's item id, world position, tier
/// and the level counter of the day it was built. Stored as JSON under "MapScene" and "LastDayMap".
/// </summary>
public sealed class SaveAll
{
    /// <summary>Where the home of a default record stands.</summary>
    public static readonly Vector3 DefaultHomePosition = new(53, 0, 64);

    public const string HomeId = "Home";

    /// <summary>The difficulty the game is played at.</summary>
    public int Mode;

    public List<string> ID;

    public List<Vector3> POS;

    public List<int> LEVL;

    public List<int> DayLEVL;

    /// <summary>The default record: the home alone, at the current difficulty.</summary>
    public SaveAll()
        : this(true)
    {
        ID.Add(HomeId);
        POS.Add(DefaultHomePosition);
        LEVL.Add(0);
        DayLEVL.Add(0);
    }

    /// <summary>An empty record at the current difficulty; the flag is not read.</summary>
    public SaveAll(bool empty)
    {
        _ = empty;
        Mode = TController.On_Mode_Indexs;
        ID = [];
        POS = [];
        LEVL = [];
        DayLEVL = [];
    }

    /// <summary>A copy that shares the other record's lists.</summary>
    public SaveAll(SaveAll other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Mode = other.Mode;
        ID = other.ID;
        POS = other.POS;
        LEVL = other.LEVL;
        DayLEVL = other.DayLEVL;
    }

    // A stored record starts with no lists, so that one missing from the text reads as absent rather than as a home.
    [JsonConstructor]
    internal SaveAll(int mode)
    {
        Mode = mode;
        ID = null!;
        POS = null!;
        LEVL = null!;
        DayLEVL = null!;
    }

    /// <summary>A record holds the home somewhere.</summary>
    public bool HasHome => ID is not null && ID.Contains(HomeId);

    /// <summary>Why a record read from storage cannot be rebuilt, or none when it can.</summary>
    public string? Unusable()
    {
        const int HighestMode = 2;
        if (ID is null || POS is null || LEVL is null || DayLEVL is null)
            return "a list is missing";
        if (!HasHome)
            return "there is no home";
        if (POS.Count != ID.Count || LEVL.Count != ID.Count || DayLEVL.Count != ID.Count)
            return "its lists differ in length";
        return Mode is < 0 or > HighestMode ? $"the difficulty {Mode} is unknown" : UnusableEntry();
    }

    /// <summary>
    /// Leaves out the entries that could not stand as they are and tells what each was: an item the generation table
    /// does not know, a second home, and a piece reaching off the grid or on cells that the home or a piece listed
    /// before it holds. The home keeps its place wherever it is listed; everything else stays as it is, in its order.
    /// </summary>
    public List<string> LeaveOutWhatCannotStand()
    {
        List<string> refused = [];
        var home = ID.IndexOf(HomeId);
        var holders = new int[RK_Block.Count];
        Array.Fill(holders, -1);
        if (home >= 0)
            Take(home, holders);

        var kept = new bool[ID.Count];
        for (var i = 0; i < ID.Count; i++)
        {
            var why = i == home ? null
                : genTable.indexOfItem(ID[i]) < 0 ? "which is no item of the game"
                : ID[i] == HomeId ? "a second home"
                : Claim(i, holders);
            kept[i] = why is null;
            if (why is not null)
                refused.Add($"\"{ID[i]}\" at {POS[i]}, {why},");
        }

        for (var i = ID.Count - 1; i >= 0; i--)
        {
            if (kept[i])
                continue;

            ID.RemoveAt(i);
            POS.RemoveAt(i);
            LEVL.RemoveAt(i);
            DayLEVL.RemoveAt(i);
        }

        return refused;
    }

    /// <summary>
    /// Takes the entry's footprint for it, as its rebuild claims it; when it cannot, says why: the footprint reaches off
    /// the grid, or an entry taken before holds one of its cells.
    /// </summary>
    private string? Claim(int entry, int[] holders)
    {
        var (anchor, wide, deep) = FootprintOf(entry);
        if (anchor is not { } corner || (corner % RK_Block.Side) + wide >= RK_Block.Side || (corner / RK_Block.Side) + deep >= RK_Block.Side)
            return "reaching off the grid";

        foreach (var cell in CellsOf(entry))
        {
            if (holders[cell] >= 0)
                return $"on the cells of \"{ID[holders[cell]]}\"";
        }

        Take(entry, holders);
        return null;
    }

    /// <summary>Marks the cells of the entry's footprint that lie on the grid as held by it.</summary>
    private void Take(int entry, int[] holders)
    {
        foreach (var cell in CellsOf(entry))
            holders[cell] = entry;
    }

    /// <summary>The cells of the entry's footprint that lie on the grid, row by row.</summary>
    private IEnumerable<int> CellsOf(int entry)
    {
        var (anchor, wide, deep) = FootprintOf(entry);
        if (anchor is not { } corner)
            yield break;

        var (column, row) = (corner % RK_Block.Side, corner / RK_Block.Side);
        for (var z = row; z <= Math.Min(row + deep, RK_Block.Side - 1); z++)
        {
            for (var x = column; x <= Math.Min(column + wide, RK_Block.Side - 1); x++)
                yield return (z * RK_Block.Side) + x;
        }
    }

    /// <summary>The entry's anchor cell, none off the grid, and the extra width and depth of its item's footprint.</summary>
    private (int? Anchor, int Wide, int Deep) FootprintOf(int entry)
    {
        var row = genTable.indexOfItem(ID[entry]);
        var placed = row < 0 ? null : genTable.data.allitems[row].dayPrefab?.Prototype.Get<RK_Objects>();
        return (RK_Block_Cretor.IndexUnder(POS[entry]), placed?.My_X ?? 0, placed?.My_Z ?? 0);
    }

    /// <summary>Why an entry cannot be rebuilt: it stands off the grid, or its item has no such tier.</summary>
    private string? UnusableEntry()
    {
        for (var i = 0; i < ID.Count; i++)
        {
            if (!IsOnTheGrid(POS[i].X) || !IsOnTheGrid(POS[i].Z))
                return $"\"{ID[i]}\" stands off the grid, at {POS[i]}";

            var tiers = ID[i] == HomeId ? scforge.Levels : scitem.Tiers;
            if (LEVL[i] < 0 || LEVL[i] >= tiers)
                return $"\"{ID[i]}\" has no tier {LEVL[i]}";
        }

        return null;
    }

    /// <summary>A coordinate within the cells of the grid, half a cell around each included.</summary>
    private static bool IsOnTheGrid(float coordinate)
    {
        const float HalfCell = 0.5f;
        return coordinate >= -HalfCell && coordinate <= RK_Block.Side - HalfCell;
    }
}
