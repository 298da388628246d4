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
    /// does not know, a second home, and a piece on cells that the home or a piece listed before it holds, or reaching
    /// off the grid. The home keeps its place wherever it is listed; everything else stays as it is, in its order.
    /// </summary>
    public List<string> LeaveOutWhatCannotStand()
    {
        List<string> refused = [];
        var home = ID.IndexOf(HomeId);
        var holders = new int[RK_Block.Count];
        Array.Fill(holders, -1);
        Claim(home, holders, clipped: true);
        var kept = new bool[ID.Count];
        for (var i = 0; i < ID.Count; i++)
        {
            var why = i == home ? null
                : genTable.indexOfItem(ID[i]) < 0 ? "which is no item of the game"
                : ID[i] == HomeId ? "a second home"
                : Claim(i, holders, clipped: false) is { } holder ? holder < 0 ? "reaching off the grid" : $"on the cells of \"{ID[holder]}\""
                : null;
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
    /// Takes the entry's footprint for it, as its rebuild claims it: none when it was free, else the entry holding a
    /// cell of it, or −1 when it reaches off the grid. A clipped claim takes whatever cells of it lie free on the grid.
    /// </summary>
    private int? Claim(int entry, int[] holders, bool clipped)
    {
        if (entry < 0 || RK_Block_Cretor.IndexUnder(POS[entry]) is not { } anchor)
            return -1;

        var (wide, deep) = Footprint(ID[entry]);
        var (column, row) = (anchor % RK_Block.Side, anchor / RK_Block.Side);
        if (!clipped)
        {
            if (column + wide >= RK_Block.Side || row + deep >= RK_Block.Side)
                return -1;

            for (var z = row; z <= row + deep; z++)
            {
                for (var x = column; x <= column + wide; x++)
                {
                    if (holders[(z * RK_Block.Side) + x] is >= 0 and var holder)
                        return holder;
                }
            }
        }

        for (var z = row; z <= Math.Min(row + deep, RK_Block.Side - 1); z++)
        {
            for (var x = column; x <= Math.Min(column + wide, RK_Block.Side - 1); x++)
                holders[(z * RK_Block.Side) + x] = entry;
        }

        return null;
    }

    /// <summary>The extra width and depth of the item's footprint, from its template.</summary>
    private static (int Wide, int Deep) Footprint(string id)
    {
        var row = genTable.indexOfItem(id);
        var placed = row < 0 ? null : genTable.data.allitems[row].dayPrefab?.Prototype.Get<RK_Objects>();
        return (placed?.My_X ?? 0, placed?.My_Z ?? 0);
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
