namespace Duskhold.Gameplay.Game.Build;

/// <summary>One cell of the build grid: its place, its neighbours, its claims per channel and its drag-layer marks.</summary>
public sealed partial class RK_Block
{
    /// <summary>Cells along one side of the grid.</summary>
    public const int Side = 128;

    /// <summary>Cells in the whole grid.</summary>
    public const int Count = Side * Side;

    /// <summary>Claim channels a cell keeps: 0 placed objects, 1 monsters, 2 spare.</summary>
    public const int Channels = 3;

    private const int LastColumn = Side - 1;

    /// <summary>"ID_" and the index; placed objects compare cells by it.</summary>
    public string ID = "";

    /// <summary>The lower-left corner cell.</summary>
    public bool isStart;

    /// <summary>The upper-right corner cell.</summary>
    public bool isEnd;

    /// <summary>The first cell of its row.</summary>
    public bool isListBegin;

    /// <summary>The last cell of its row.</summary>
    public bool isListEnd;

    /// <summary>Per channel: this cell is the anchor of a claim.</summary>
    public bool[] isLider = new bool[Channels];

    /// <summary>This cell is the anchor of a drag-layer mark.</summary>
    public bool isLider_Fight_Mode;

    /// <summary>Per channel: the anchor of the claim over this cell; a release leaves the released anchor here.</summary>
    public RK_Block?[] MyLider = new RK_Block?[Channels];

    // Whether the neighbour on each side exists within the grid.
    public bool isHaveUp;
    public bool isHaveUp_Left;
    public bool isHaveUp_Right;
    public bool isHaveDown;
    public bool isHaveDown_Left;
    public bool isHaveDown_Right;
    public bool isHaveLeft;
    public bool isHaveRight;

    /// <summary>Per channel: the claim holding this cell; an empty entry means free. Grows on demand.</summary>
    public List<RK_Item_Box?> OnObject = [];

    /// <summary>The drag layer: every object marked on this cell, in arrival order, repeats allowed.</summary>
    public List<RK_Item_Box> Objects_Themp = [];

    // Neighbour indices; 0 where the neighbour does not exist.
    public int GetBlock_Up;
    public int GetBlock_Up_Left;
    public int GetBlock_Up_Right;
    public int GetBlock_Down;
    public int GetBlock_Down_Left;
    public int GetBlock_Down_Right;
    public int GetBlock_Left;
    public int GetBlock_Right;

    /// <summary>The cell's place in the grid: row × 128 + column.</summary>
    public int Index;

    /// <summary>The cell's column.</summary>
    public int X_Index;

    /// <summary>The cell's row.</summary>
    public int Z_Index;

    /// <summary>The world position of the cell's centre: (column, 0, row).</summary>
    public Vector3 Block_Pos;

    /// <summary>Number of the cell's 8 by 8 group, 0 to 255.</summary>
    public int MyInfo_32;

    /// <summary>Child number, 0 to 3, of the cell's 4 by 4 group within its 8 by 8 group.</summary>
    public int MyInfo_16;

    /// <summary>Child number, 0 to 3, of the cell's 2 by 2 group within its 4 by 4 group.</summary>
    public int MyInfo_8;

    /// <summary>Child number, 0 to 3, of the cell within its 2 by 2 group.</summary>
    public int MyInfo_4;

    /// <summary>Per channel: the footprint of the latest claim anchored here, kept after its release; none before any.</summary>
    public List<RK_Block>?[] OnMyBlocks = new List<RK_Block>?[Channels];

    /// <summary>The footprint of the latest drag-layer mark anchored here, whichever object made it.</summary>
    public List<RK_Block> OnMyBlocksThemper = [];

    /// <summary>The grid whose cell this is; neighbours and footprints are found through it.</summary>
    internal RK_Block_Cretor Grid = null!;

    /// <summary>A cell at its place, with its edge flags; the neighbours follow from <see cref="SetVAlues"/>.</summary>
    internal static RK_Block At(RK_Block_Cretor grid, int index) => new()
    {
        Grid = grid,
        Index = index,
        X_Index = index % Side,
        Z_Index = index / Side,
        ID = "ID_" + index,
        Block_Pos = new Vector3(index % Side, 0, index / Side),
        isStart = index == 0,
        isEnd = index == Count - 1,
        isListBegin = index % Side == 0,
        isListEnd = index % Side == LastColumn,
    };

    /// <summary>True when the point lies within half a cell of this cell's centre on x and on z, edges included.</summary>
    internal bool Contains(Vector3 point) =>
        MathF.Abs(point.X - Block_Pos.X) <= 0.5f && MathF.Abs(point.Z - Block_Pos.Z) <= 0.5f;
}
