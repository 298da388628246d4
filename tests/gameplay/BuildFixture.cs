using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Tests.Gameplay;

/// <summary>A build controller that only keeps the list, the selection and the drag, as the placed objects see them.</summary>
internal sealed class StandInController : IBuildController
{
    public TList<RK_Objects> ALL_RK_objects { get; } = new();

    public TList<TList<RK_Objects>> AddedObjects { get; set; } = new();

    public bool Buying_Object { get; set; }

    public RK_Objects? Selected { get; set; }

    public Transform? Dragged { get; set; }

    public bool _isSomething_Sellected => Selected is not null;

    public bool _is_Me_OnSellect(RK_Objects item) => item == Selected;

    public bool _is_Me_OnControll(Transform item) => item == Dragged;

    public void All_Objects_Update_Somthing_Hapend() => ALL_RK_objects.ForEach(static item => item._UpdateSids());

    public void _GetControllObject(Transform ObjectNew)
    {
        if (Dragged is null && Selected?.Transform == ObjectNew)
            Dragged = ObjectNew;
    }

    public void On_object_Sellected(RK_Objects dd, bool UesCursor) => Selected = dd;

    public void ObjektsDestroed(RK_Objects _Objects, bool is_destroed_By_Enimy)
    {
        if (Selected == _Objects)
            (Selected, Dragged) = (null, null);
    }
}

/// <summary>Remembers what the placed objects last asked of the placement cube.</summary>
internal sealed class StandInCube : IPlacementCube
{
    /// <summary>"green", "red" or "hidden"; "never" before any call.</summary>
    public string Shown { get; private set; } = "never";

    public void SetMeeActive(RK_Objects item, bool canStay) => Shown = canStay ? "green" : "red";

    public void _StoppActiver() => Shown = "hidden";
}

/// <summary>The rest of the game as the stories set it, keeping what was paid out and reported.</summary>
internal sealed class StandInWorld : IBuildWorld
{
    public StandInController Build { get; } = new();

    public StandInCube Placement { get; } = new();

    public IBuildController? Controller => Build;

    public IPlacementCube? Cube => Placement;

    public bool IsDay { get; set; } = true;

    public int Levl { get; set; }

    public bool Using_Fest_Farm { get; set; }

    public List<RK_Block> LaserWall { get; } = [];

    public IReadOnlyList<RK_Block> STBPlases => LaserWall;

    public bool PointerHeld { get; set; }

    public List<(int Amount, CoinType Coin)> Paid { get; } = [];

    public List<string> Reports { get; } = [];

    public int StoreOpenings { get; private set; }

    public string ToRime(int tier) => new string('I', tier + 1);

    public void Add_Money(int amount, CoinType coin) => Paid.Add((amount, coin));

    public void OpenDefencesStore() => StoreOpenings++;

    public void EcEvent(bool income, string currency, int amount, string itemType, string itemId) =>
        Reports.Add($"{(income ? "+" : "-")}{amount} {currency} {itemType} {itemId}");
}

/// <summary>Builds the grid and placed objects the stories stand on.</summary>
internal static class Build
{
    public static StandInWorld World()
    {
        var world = new StandInWorld();
        BuildWorld.Current = world;
        return world;
    }

    public static RK_Block_Cretor Grid()
    {
        var grid = new SceneObject("Grid").Add(new RK_Block_Cretor());
        grid.Creat();
        return grid;
    }

    public static int Cell(int column, int row) => row * RK_Block.Side + column;

    /// <summary>A placed object of the given width anchored at the cell, claimed there at once unless it is being bought.</summary>
    public static RK_Objects Place(string item, int column, int row, int size, bool claim = true, int tier = 0)
    {
        var placed = new SceneObject(item).At(column, 0, row).Add(new RK_Objects { My_X = size - 1, My_Z = size - 1 });
        placed.Setup(item, claim, tier, createdDayLevle: 0);
        return placed;
    }

    /// <summary>A 3 by 3 wall piece with one joining piece towards each side.</summary>
    public static RK_Objects Wall(int column, int row)
    {
        var wall = new SceneObject("Wall").At(column, 0, row).Add(new RK_Objects { My_X = 2, My_Z = 2, isObjektWall = true });
        foreach (var side in new[] { wall.Left_Side_Wall, wall.Right_Side_Wall, wall.Forword_Side_Wall, wall.Back_Side_Wall })
            side.Add(new SceneObject("Join").Inactive());
        wall.Object.Holding([.. wall.Left_Side_Wall, .. wall.Right_Side_Wall, .. wall.Forword_Side_Wall, .. wall.Back_Side_Wall]);
        wall.Setup("Wood wall", _SetStartPos: true, 0, 0);
        return wall;
    }

    /// <summary>Which sides show their joining piece, as "Up Down Left Right" letters, "-" for a hidden one.</summary>
    public static string Joins(RK_Objects wall) => string.Concat(
        wall.Back_Side_Wall[0].ActiveSelf ? "U" : "-",
        wall.Forword_Side_Wall[0].ActiveSelf ? "D" : "-",
        wall.Left_Side_Wall[0].ActiveSelf ? "L" : "-",
        wall.Right_Side_Wall[0].ActiveSelf ? "R" : "-");

    /// <summary>Every cell whose drag layer holds the object.</summary>
    public static List<int> MarkedCells(RK_Block_Cretor grid, RK_Objects item) =>
        grid.All_Block.Where(cell => cell.Objects_Themp.Exists(box => box.Occupant == item)).Select(static cell => cell.Index).ToList();
}
