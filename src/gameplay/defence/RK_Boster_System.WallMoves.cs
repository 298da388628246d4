using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

// Moving the laser wall: setting and dragging a pillar along x or z, and dragging the whole wall, over free cells only.
public static partial class RK_Boster_System
{
    private static RK_Block_Cretor? Grid => RK_Block_Cretor.W;

    /// <summary>
    /// The first press sets the start pillar; the held finger then drags the moving pillar; the release ends choosing,
    /// also after a press on a taken cell, which set no pillar and used no wall.
    /// </summary>
    private static void MovePillar(Transform start, Transform end)
    {
        var released = Simple_Touch.GetMouseButtonUp(0, false);
        if (!start.Object.ActiveSelf)
        {
            if (Simple_Touch.GetMouseButtonDown(0, true))
                SetStartPillar(start, end);
        }
        else if (Simple_Touch.GetMouseButton(0, true) || Simple_Touch.GetMouseButtonUp(0, true))
        {
            HoldCamera();
            start.Object.SetActive(true);
            end.Object.SetActive(true);
            var (moving, standing) = Chosing_STB == EndPillar ? (end, start) : (start, end);
            foreach (var ground in PointerGroundHits())
                StepPillar(moving, standing.Position, ground);
        }

        if (released)
            EndMove();
    }

    /// <summary>Sets the start pillar on the free cell under the press, shows both pillars and consumes one wall.</summary>
    private static void SetStartPillar(Transform start, Transform end)
    {
        foreach (var ground in PointerGroundHits())
        {
            start.Position = new Vector3(MathF.Truncate(ground.X), MathF.Truncate(ground.Y), MathF.Truncate(ground.Z));
            if (Grid?._GetGirdBuyPos(start.Position) is not { } cell || !Grid._Can_Set_Hire(cell.Index, 0, 0, BuildingChannel))
                continue;

            start.Position = cell.Block_Pos;
            start.Object.SetActive(true);
            end.Object.SetActive(true);
            tools.ToRemove(Buster_Tuyp.laserWall);
        }
    }

    /// <summary>Moves the pillar to the cell in line with the standing pillar nearest the ground point, when the cells between are free.</summary>
    private static void StepPillar(Transform moving, Vector3 standing, Vector3 ground)
    {
        var gap = standing - ground;
        Vector3 target;
        if (MathF.Abs(gap.X) > MathF.Abs(gap.Z))
        {
            target = new(ground.X, standing.Y, standing.Z);
            STB_SideTuyp = gap.X > 0 ? "+X" : gap.X < 0 ? "-X" : STB_SideTuyp;
        }
        else
        {
            target = new(standing.X, standing.Y, ground.Z);
            STB_SideTuyp = gap.Z > 0 ? "+Z" : gap.Z < 0 ? "-Z" : STB_SideTuyp;
        }

        if (Grid?._GetGirdBuyPos(standing) is not { } fixedCell || Grid._GetGirdBuyPos(new(target.X, 0, target.Z)) is not { } targetCell)
            return;

        if (FreeCellsBetween(fixedCell, targetCell) is { } cells)
        {
            STBPlases = cells;
            moving.Position = targetCell.Block_Pos;
        }
    }

    /// <summary>The press takes the grab offset; the held finger drags the wall, keeping its last free place; the release settles it there.</summary>
    private static void DragWall(Transform parent, Transform start, Transform end)
    {
        if (Simple_Touch.GetMouseButtonDown(0, false))
        {
            HoldCamera();
            foreach (var ground in PointerGroundHits())
                oldTransForm_pos_Offset = parent.Position - ground;
        }
        else if (Simple_Touch.GetMouseButton(0, true))
        {
            HoldCamera();
            foreach (var ground in PointerGroundHits())
                StepWall(parent, start, end, ground + oldTransForm_pos_Offset);
        }
        else if (Simple_Touch.GetMouseButtonUp(0, false))
        {
            EndMove();
            parent.Position = oldTransForm_pos;
            SnapToCell(start);
            SnapToCell(end);
        }
    }

    private static void StepWall(Transform parent, Transform start, Transform end, Vector3 place)
    {
        parent.Position = place;
        if (Grid?._GetGirdBuyPos(start.Position) is not { } startCell || Grid._GetGirdBuyPos(end.Position) is not { } endCell)
            return;

        if (FreeCellsBetween(startCell, endCell) is { } cells)
        {
            STBPlases = cells;
            oldTransForm_pos = place;
        }
    }

    /// <summary>
    /// The cells of the rectangle from the lower-left of the two cells to the other, along the last move's direction,
    /// when it lies inside the grid and holds no building; otherwise none.
    /// </summary>
    private static List<RK_Block>? FreeCellsBetween(RK_Block one, RK_Block other)
    {
        var grid = Grid!;
        var (anchor, far) = IsLowerLeft(other, one) ? (other, one) : (one, other);
        var alongX = STB_SideTuyp is "+X" or "-X";
        var alongZ = STB_SideTuyp is "+Z" or "-Z";
        var x = alongX ? (int)MathF.Abs(anchor.Block_Pos.X - far.Block_Pos.X) : 0;
        var z = alongZ ? (int)MathF.Abs(anchor.Block_Pos.Z - far.Block_Pos.Z) : 0;
        if (!grid._Can_Get_Hire(anchor.Index, x, z) || !grid._Can_Set_Hire(anchor.Index, x, z, BuildingChannel))
            return null;

        return grid._Get_Block(anchor.Index, x, z);
    }

    /// <summary>The lower x, or with equal x the lower z; a tie in both keeps the first cell as the anchor.</summary>
    private static bool IsLowerLeft(RK_Block cell, RK_Block than) =>
        cell.Block_Pos.X < than.Block_Pos.X || (cell.Block_Pos.X == than.Block_Pos.X && cell.Block_Pos.Z < than.Block_Pos.Z);

    private static void SnapToCell(Transform pillar)
    {
        if (Grid?._GetGirdBuyPos(pillar.Position) is { } cell)
            pillar.Position = cell.Block_Pos;
    }
}
