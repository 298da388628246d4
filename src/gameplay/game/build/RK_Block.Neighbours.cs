/*
 * Turns a cell's column, row and index into edge flags, then into the indices that footprint and
 * side walks follow through the grid's cell list. The grid runs SetVAlues on each cell once they
 * are all created and before it groups them, because the grouping already walks right and up.
 */
namespace Duskhold.Gameplay.Game.Build;

// Which neighbours a cell has and where they are in the row-major cell list.
public sealed partial class RK_Block
{
    /// <summary>Applies every neighbour rule: the flags first, then the indices of the neighbours that exist.</summary>
    public void SetVAlues()
    {
        Set_isHaveLeft();
        Set_isHaveRight();
        Set_isHaveDown();
        Set_isHaveUp();
        // Diagonal flags combine two side flags, so those four must be set by now.
        Set_isHaveUp_Left();
        Set_isHaveUp_Right();
        Set_isHaveDown_Left();
        Set_isHaveDown_Right();
        Set_GetBlock_Up();
        Set_GetBlock_Up_Left();
        Set_GetBlock_Up_Right();
        Set_GetBlock_Down();
        Set_GetBlock_Down_Left();
        Set_GetBlock_Down_Right();
        Set_GetBlock_Left();
        Set_GetBlock_Right();
    }

    public void Set_isHaveLeft() => isHaveLeft = X_Index != 0;

    public void Set_isHaveRight() => isHaveRight = X_Index != LastColumn;

    public void Set_isHaveDown() => isHaveDown = Z_Index != 0;

    /// <summary>
    /// Row 126 ends at 16255, and 16255 + 128 = 16383 still fits; row 127 starts at 16256, which
    /// gives 16384 and fails.
    /// </summary>
    public void Set_isHaveUp() => isHaveUp = Index + Side < Count;

    public void Set_isHaveUp_Left() => isHaveUp_Left = isHaveUp && isHaveLeft;

    public void Set_isHaveUp_Right() => isHaveUp_Right = isHaveUp && isHaveRight;

    public void Set_isHaveDown_Left() => isHaveDown_Left = isHaveDown && isHaveLeft;

    public void Set_isHaveDown_Right() => isHaveDown_Right = isHaveDown && isHaveRight;

    /// <summary>
    /// 0 is also the lower-left cell's real index, so only the flag tells a missing neighbour from
    /// that cell.
    /// </summary>
    public void Set_GetBlock_Up() => GetBlock_Up = isHaveUp ? Index + Side : 0;

    public void Set_GetBlock_Up_Left() => GetBlock_Up_Left = isHaveUp_Left ? Index + Side - 1 : 0;

    /// <summary>
    /// From cell 130 (column 2, row 1) this gives 259, column 3 of row 2.
    /// </summary>
    public void Set_GetBlock_Up_Right() => GetBlock_Up_Right = isHaveUp_Right ? Index + Side + 1 : 0;

    public void Set_GetBlock_Down() => GetBlock_Down = isHaveDown ? Index - Side : 0;

    public void Set_GetBlock_Down_Left() => GetBlock_Down_Left = isHaveDown_Left ? Index - Side - 1 : 0;

    public void Set_GetBlock_Down_Right() => GetBlock_Down_Right = isHaveDown_Right ? Index - Side + 1 : 0;

    public void Set_GetBlock_Left() => GetBlock_Left = isHaveLeft ? Index - 1 : 0;

    public void Set_GetBlock_Right() => GetBlock_Right = isHaveRight ? Index + 1 : 0;
}
