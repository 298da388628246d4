namespace Duskhold.Gameplay.Game.Build;

// Where the object may stand, and moving its firm claim to where it stands or back.
public sealed partial class RK_Objects
{
    /// <summary>Makes the cell under the object its firm claim.</summary>
    public void SetFirstPoss()
    {
        FirstPos = CellUnder(Transform.Position);
        if (FirstPos is not null)
            FirstPosCreed = true;
    }

    /// <summary>Puts the object back on its firm claim; without one it claims where it stands and stays there.</summary>
    public void GetFirstPoss()
    {
        if (FirstPos is null)
            SetFirstPoss();

        if (FirstPos is { } firm)
        {
            block = firm;
            Transform.Position = firm.Block_Pos;
            return;
        }

        var here = CellUnder(Transform.Position);
        FirstPos = here;
        block = here;
    }

    /// <summary>
    /// The placement rule: the footprint at the drag-layer mark lies inside the grid, is free in channel 0 but for
    /// this object's own cells, and touches no cell under the laser wall.
    /// </summary>
    public bool CanStayHere()
    {
        if (!FirstPosCreed)
            block = CellUnder(Transform.Position);
        if (block is not { } anchor || !anchor.Can_Set_Hire(My_X, My_Z, PlacedChannel, this))
            return false;

        var laserWall = BuildWorld.Current.STBPlases;
        for (var i = 0; i < laserWall.Count; i++)
        {
            if (anchor.Covers(My_X, My_Z, laserWall[i]))
                return false;
        }

        return true;
    }

    /// <summary>The object stands on its firm claim and is not being dragged, so neighbouring walls may join it.</summary>
    public bool CanJoinWall() =>
        block is { } mark && FirstPos is { } firm && mark.Index == firm.Index && Controller?._is_Me_OnControll(Transform) != true;
}
