namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// The build grid of a play scene: 128 by 128 cells, index = Z × 128 + X, cell centres at (X, 0, Z). It answers which
/// cell lies under a point, whether a footprint fits and is free, keeps claims per channel and the drag layer, and
/// searches for free places in the order of its group tree.
/// </summary>
public sealed partial class RK_Block_Cretor : Component
{
    /// <summary>Groups of one level along a side: 2 by 2 groups 64, 4 by 4 groups 32, 8 by 8 groups 16.</summary>
    private const int Pairs = RK_Block.Side / 2;
    private const int Quads = RK_Block.Side / 4;
    private const int Octets = RK_Block.Side / 8;

    private static RK_Block_Cretor? W_;

    /// <summary>The 16,384 cells in index order.</summary>
    public List<RK_Block> All_Block = [];

    /// <summary>The placement cube's mesh, set on the scene object.</summary>
    public Mesh? xCubePoligon;

    /// <summary>The cells and the group tree exist.</summary>
    public bool Created;

    /// <summary>The 2 by 2 groups: cell indices lower-left, lower-right, upper-left, upper-right.</summary>
    public List<int[]> Grups_L_4 = [];

    /// <summary>The 4 by 4 groups: their four 2 by 2 groups in the same order.</summary>
    public List<int[][]> Grups_L_16 = [];

    /// <summary>The 8 by 8 groups: their four 4 by 4 groups in the same order.</summary>
    public List<int[][][]> Grups_L_32 = [];

    /// <summary>The scene's grid, found again when the cached one has gone with its scene.</summary>
    public static RK_Block_Cretor? W
    {
        get
        {
            if (!W_.Exists())
                W_ = Scenes.Find<RK_Block_Cretor>();
            return W_;
        }
    }

    /// <summary>Builds the cells and the group tree, once.</summary>
    public void Creat()
    {
        if (Created)
            return;

        Created = true;
        CreateCells();
        foreach (var cell in All_Block)
            cell.SetVAlues();
        GroupPairs();
        GroupQuads();
        GroupOctets();
        SetAllInfo_XX();
    }

    /// <summary>Writes into each cell its path in the group tree.</summary>
    public void SetAllInfo_XX()
    {
        for (var octet = 0; octet < Grups_L_32.Count; octet++)
        {
            for (var quad = 0; quad < 4; quad++)
            {
                for (var pair = 0; pair < 4; pair++)
                {
                    for (var corner = 0; corner < 4; corner++)
                    {
                        var cell = All_Block[Grups_L_32[octet][quad][pair][corner]];
                        (cell.MyInfo_32, cell.MyInfo_16, cell.MyInfo_8, cell.MyInfo_4) = (octet, quad, pair, corner);
                    }
                }
            }
        }
    }

    protected override void OnStart() => Creat();

    private void CreateCells()
    {
        All_Block = new List<RK_Block>(RK_Block.Count);
        for (var index = 0; index < RK_Block.Count; index++)
            All_Block.Add(RK_Block.At(this, index));
    }

    private void GroupPairs()
    {
        for (var row = 0; row < Pairs; row++)
        {
            for (var column = 0; column < Pairs; column++)
                Grups_L_4.Add([.. All_Block[(2 * row * RK_Block.Side) + (2 * column)].GetBlock(1, 1).Select(static cell => cell.Index)]);
        }
    }

    private void GroupQuads()
    {
        for (var row = 0; row < Quads; row++)
        {
            for (var column = 0; column < Quads; column++)
                Grups_L_16.Add(Corners(Grups_L_4, (row * 2 * Pairs) + (column * 2), Pairs));
        }
    }

    private void GroupOctets()
    {
        for (var row = 0; row < Octets; row++)
        {
            for (var column = 0; column < Octets; column++)
                Grups_L_32.Add(Corners(Grups_L_16, (row * 2 * Quads) + (column * 2), Quads));
        }
    }

    /// <summary>The four groups of a finer level that make up one coarser group, lower row first.</summary>
    private static T[] Corners<T>(List<T> finer, int lowerLeft, int perRow) =>
        [finer[lowerLeft], finer[lowerLeft + 1], finer[lowerLeft + perRow], finer[lowerLeft + perRow + 1]];
}
