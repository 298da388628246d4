namespace Duskhold.Gameplay.Game.Build;

// Cells by index and by world point, and the per-cell operations with the cell given by its index.
public sealed partial class RK_Block_Cretor
{
    /// <summary>How far a cell reaches from its centre, in world units.</summary>
    private const float HalfCell = 0.5f;

    public RK_Block _Get_Block_ByIndex(int Index_I) => All_Block[Index_I];

    public Vector3 _Get_Block_Pos_ByIndex(int Index_I) => All_Block[Index_I].Block_Pos;

    public int _All_Block_Count() => All_Block.Count;

    /// <summary>
    /// The cell under a world point (only x and z count), or none outside the grid. Edges belong to both cells they
    /// bound, and such a point answers the cell with the smaller column, then the smaller row.
    /// </summary>
    public RK_Block? _GetGirdBuyPos(Vector3 O_Pos)
    {
        Creat();
        return IndexUnder(O_Pos) is { } index ? All_Block[index] : null;
    }

    /// <summary>The index of the cell under a world point, as <see cref="_GetGirdBuyPos"/> finds it, or none outside the grid.</summary>
    public static int? IndexUnder(Vector3 point) =>
        Lane(point.X) is { } column && Lane(point.Z) is { } row ? (row * RK_Block.Side) + column : null;

    public bool _Can_Get_Hire(int index_I, int X, int Z) => All_Block[index_I].Can_Get_Hire(X, Z);

    public bool _Can_Set_Hire(int index, int X, int Z, int Chanal) => All_Block[index].Can_Set_Hire(X, Z, Chanal);

    public bool _Can_Set_Hire(int index, int X, int Z, int Chanal, Component? ObjectItem) =>
        All_Block[index].Can_Set_Hire(X, Z, Chanal, ObjectItem);

    public bool _Set_Object(int index, int X, int Z, int Chanal, Component ObjectItem) =>
        All_Block[index].Set_Object(X, Z, Chanal, ObjectItem);

    public void _UnSet_Object(int ItemIndex, int Chanal) => All_Block[ItemIndex].UnSet_Object(Chanal);

    public bool _Set_Object_Themp(int index, int X, int Z, Component ObjectItem) =>
        All_Block[index].Set_Object_Themp(X, Z, ObjectItem);

    public void _UnSet_Object_Themp(int ItemIndex, Component ObjectItem) => All_Block[ItemIndex].UnSet_Object_Themp(ObjectItem);

    public List<RK_Block> _Get_Block(int index_I, int X, int Z) => All_Block[index_I].GetBlock(X, Z);

    /// <summary>The point lies within half a cell of the cell on x and on z, edges included.</summary>
    public bool _CheakPos_(RK_Block block, Vector3 pos) => block.Contains(pos);

    /// <summary>The lowest column (or row) whose cell reaches the coordinate, or none beyond the grid.</summary>
    private static int? Lane(float coordinate)
    {
        if (!(coordinate >= -HalfCell && coordinate <= RK_Block.Side - 1 + HalfCell))
            return null;

        return Math.Max(0, (int)MathF.Ceiling(coordinate - HalfCell));
    }
}
