namespace Duskhold.Gameplay.Game.Build;

// Where "ADD" puts the next piece: beside the previous one, preferring to carry on a line of the same item.
public sealed partial class RK_Object_Controller
{
    /// <summary>Grid cells within this many of the edge keep a piece with no free side from staying on its predecessor.</summary>
    private const int LowEdge = 10, HighEdge = 118;

    /// <summary>The sides in the order they are tested and reported.</summary>
    private static readonly string[] Sides = ["Up", "Down", "Left", "Right"];

    /// <summary>
    /// The sides to try for the next piece, by which of Up, Down, Left and Right already hold the same item (bits 3 to
    /// 0). A line carries on away from its neighbours; a lone piece tries every side.
    /// </summary>
    private static readonly string[][] SidesToTry =
    [
        ["Right", "Left", "Up", "Down"],
        ["Left"],
        ["Right"],
        ["Up", "Down"],
        ["Up"],
        ["Left", "Up"],
        ["Right", "Up"],
        ["Up"],
        ["Down"],
        ["Left", "Down"],
        ["Right", "Down"],
        ["Down"],
        ["Left", "Right"],
        ["Left"],
        ["Right"],
        [],
    ];

    /// <summary>
    /// The place beside the previous piece, where the camera then flies: the last fitting side of those to try, else the
    /// last free side, else the first side in the grid. None without a previous piece on the grid.
    /// </summary>
    private Vector3? RepeatPlace(int wide, int deep)
    {
        if (RK_Block_Cretor.W is not { } grid || old_BuyObject is not { Done: false } previous || (previous.block ?? previous.FirstPos) is not { } anchor)
            return null;

        RK_Block? SideCell(string side) => grid._Get_EnptyZone_Sides(wide, deep, PlacedChannel, anchor.Index, side);
        bool Fits(RK_Block cell) => grid._Can_Set_Hire(cell.Index, wide, deep, PlacedChannel);

        RK_Block? chosen = null;
        foreach (var side in SidesToTry[MatchedSides(SideCell)])
        {
            if (SideCell(side) is { } cell && cell.isEnpty(PlacedChannel) && Fits(cell))
                chosen = cell;
        }

        chosen ??= AnySide(SideCell, Fits);
        if (chosen is not null)
        {
            _FoxToBlock(chosen.Index);
            return chosen.Block_Pos;
        }

        return StayBeside(previous, grid, wide, deep);
    }

    /// <summary>Which sides hold a piece of the same item, as bits: Up 8, Down 4, Left 2, Right 1.</summary>
    private int MatchedSides(Func<string, RK_Block?> sideCell)
    {
        var matched = 0;
        foreach (var side in Sides)
        {
            var cell = sideCell(side);
            var same = cell is not null && cell._Get_OnObject(PlacedChannel)?.Occupant is RK_Objects neighbour && neighbour.Id_Item == NeedID;
            matched = (matched << 1) | (same ? 1 : 0);
        }

        return matched;
    }

    /// <summary>The last side whose footprint is free or, while none is, the first side cell on the grid.</summary>
    private static RK_Block? AnySide(Func<string, RK_Block?> sideCell, Func<RK_Block, bool> fits)
    {
        RK_Block? choice = null;
        var foundFree = false;
        foreach (var side in Sides)
        {
            if (sideCell(side) is not { } cell)
                continue;

            if (fits(cell))
                (choice, foundFree) = (cell, true);
            else if (!foundFree)
                choice ??= cell;
        }

        return choice;
    }

    /// <summary>With no side on the grid: the previous piece's own place, or near the grid's edge the first free place.</summary>
    private static Vector3? StayBeside(RK_Objects previous, RK_Block_Cretor grid, int wide, int deep)
    {
        var at = previous.Transform.Position;
        if (at.Z >= LowEdge && at.X >= LowEdge && at.X <= HighEdge && at.Z <= HighEdge)
            return at;

        return grid._Get_EnptyZone(wide, deep, PlacedChannel, false)?.Block_Pos;
    }
}
