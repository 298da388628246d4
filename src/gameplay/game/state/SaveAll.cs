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
