namespace Duskhold.Gameplay.Game.Build;

// A footprint is this cell as anchor, X more cells to its right and Z more rows above; counts below 1 add nothing.
public sealed partial class RK_Block
{
    /// <summary>The footprint lies wholly inside the grid; occupancy is not looked at.</summary>
    public bool Can_Get_Hire(int X, int Z) =>
        X_Index + Math.Max(X, 0) <= LastColumn && Z_Index + Math.Max(Z, 0) <= LastColumn;

    /// <summary>The footprint lies inside the grid and no cell of it is held in the channel.</summary>
    public bool Can_Set_Hire(int X, int Z, int Chanal) => IsFree(X, Z, Chanal, owner: null);

    /// <summary>As <see cref="Can_Set_Hire(int, int, int)"/>, cells held by the object counting as free.</summary>
    public bool Can_Set_Hire(int X, int Z, int Chanal, Component? rK_Objects) => IsFree(X, Z, Chanal, rK_Objects);

    /// <summary>
    /// The footprint's cells: the anchor row from left to right, then each higher row. Nothing is bounds-tested, so a
    /// missing neighbour reads as cell 0: callers test the footprint first.
    /// </summary>
    public List<RK_Block> GetBlock(int X, int Z)
    {
        List<RK_Block> cells = [];
        var rowStart = this;
        for (var row = 0; row <= Math.Max(Z, 0); row++)
        {
            if (row > 0)
                rowStart = Grid.All_Block[rowStart.GetBlock_Up];

            var cell = rowStart;
            cells.Add(cell);
            for (var column = 0; column < X; column++)
            {
                cell = Grid.All_Block[cell.GetBlock_Right];
                cells.Add(cell);
            }
        }

        return cells;
    }

    /// <summary>True when the cell (column, row) lies in the footprint of this anchor.</summary>
    internal bool Covers(int X, int Z, RK_Block cell) =>
        cell.X_Index >= X_Index && cell.X_Index <= X_Index + Math.Max(X, 0)
        && cell.Z_Index >= Z_Index && cell.Z_Index <= Z_Index + Math.Max(Z, 0);

    // Walks the footprint by index, stopping at the first taken cell, so a test allocates nothing.
    private bool IsFree(int X, int Z, int Chanal, Component? owner)
    {
        if (!Can_Get_Hire(X, Z))
            return false;

        for (var row = 0; row <= Math.Max(Z, 0); row++)
        {
            for (var column = 0; column <= Math.Max(X, 0); column++)
            {
                var box = Grid.All_Block[Index + row * Side + column]._Get_OnObject(Chanal);
                if (box is not null && (owner is null || box.Occupant != owner))
                    return false;
            }
        }

        return true;
    }
}
