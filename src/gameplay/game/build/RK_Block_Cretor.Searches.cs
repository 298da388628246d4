namespace Duskhold.Gameplay.Game.Build;

// Free places, sought in tree order: 8 by 8 groups row by row from the lower left, a Z-order walk inside each. As
// footprints grow right and up, that finds room from the lower-left corner of a group first.
public sealed partial class RK_Block_Cretor
{
    private const int LastOctet = (Octets * Octets) - 1;

    /// <summary>The first free anchor of the whole grid for the footprint, or none when it fits nowhere. uesAll has no effect.</summary>
    public RK_Block? _Get_EnptyZone(int X, int Z, int Chanal, bool uesAll)
    {
        Creat();
        for (var octet = 0; octet <= LastOctet; octet++)
        {
            if (FirstFreeIn(Grups_L_32[octet], X, Z, Chanal) is { } free)
                return free;
        }

        return null;
    }

    /// <summary>
    /// A free anchor near the cell: in its 4 by 4 group, then its 8 by 8 group, then the 8 by 8 groups numbered up from
    /// it, then down from it to group 1, then the whole grid; none when it fits nowhere.
    /// </summary>
    public RK_Block? _Get_EnptyZone_Near(int X, int Z, int Chanal, int Index)
    {
        Creat();
        var (octet, quad) = (All_Block[Index].MyInfo_32, All_Block[Index].MyInfo_16);
        if (FirstFreeIn(Grups_L_32[octet][quad], X, Z, Chanal) is { } inQuad)
            return inQuad;
        if (FirstFreeIn(Grups_L_32[octet], X, Z, Chanal) is { } inOctet)
            return inOctet;

        for (var upwards = octet; upwards <= LastOctet; upwards++)
        {
            if (FirstFreeIn(Grups_L_32[upwards], X, Z, Chanal) is { } above)
                return above;
        }

        for (var downwards = octet; downwards >= 1; downwards--)
        {
            if (FirstFreeIn(Grups_L_32[downwards], X, Z, Chanal) is { } below)
                return below;
        }

        return _Get_EnptyZone(X, Z, Chanal, uesAll: true);
    }

    /// <summary>
    /// The anchor for a footprint just beside the object holding cell OnItemInDex in the channel, on Side "Right",
    /// "Left", "Up" or "Down"; none when the cell is free, the side unknown, or the footprint would leave the grid,
    /// the object's row sideways, or the rows beside the object up or down. Whether the place is free is the caller's test.
    /// </summary>
    public RK_Block? _Get_EnptyZone_Sides(int X, int Z, int Chanal, int OnItemInDex, string Side)
    {
        var cell = All_Block[OnItemInDex];
        if (cell._Get_OnObject(Chanal) is not { } box || cell.MyLider[Chanal] is not { } anchor)
            return null;

        int? candidate = Side switch
        {
            "Right" => InRow(anchor, anchor.X_Index + box.X + 1),
            "Left" => InRow(anchor, anchor.X_Index - (X + 1)),
            "Up" => InColumn(anchor.Get_Top(Chanal), anchor.Z_Index + Math.Max(box.Z, 0) + 1),
            "Down" => InColumn(anchor.Get_Buttom(Z), anchor.Z_Index - (Math.Max(Z, 0) + 1)),
            _ => null,
        };
        return candidate is { } index && All_Block[index].Can_Get_Hire(X, Z) ? All_Block[index] : null;
    }

    /// <summary>
    /// The cell a walk up or down reached, when it reached the row it set out for; a walk cut short by the grid's top or
    /// bottom row ends on the object itself or inside the new footprint's own rows, so there is no place on that side.
    /// </summary>
    private int? InColumn(int reached, int row) => All_Block[reached].Z_Index == row ? reached : null;

    /// <summary>The index of that column in the anchor's row, or none off the grid's sides.</summary>
    private static int? InRow(RK_Block anchor, int column) =>
        column is >= 0 and < RK_Block.Side ? anchor.Index - anchor.X_Index + column : null;

    private RK_Block? FirstFreeIn(int[][][] octet, int X, int Z, int Chanal)
    {
        foreach (var quad in octet)
        {
            if (FirstFreeIn(quad, X, Z, Chanal) is { } free)
                return free;
        }

        return null;
    }

    private RK_Block? FirstFreeIn(int[][] quad, int X, int Z, int Chanal)
    {
        foreach (var pair in quad)
        {
            foreach (var index in pair)
            {
                if (All_Block[index].Can_Set_Hire(X, Z, Chanal))
                    return All_Block[index];
            }
        }

        return null;
    }
}
