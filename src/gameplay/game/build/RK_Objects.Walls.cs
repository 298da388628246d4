namespace Duskhold.Gameplay.Game.Build;

// A wall piece shows a joining piece towards each side where another settled wall piece stands.
public sealed partial class RK_Objects
{
    /// <summary>Counts the moves of any object's mark or claim, which is all a wall's joins read besides the grid.</summary>
    private static int placementMoves;

    /// <summary>What the joining pieces were last shown from; the same again shows the same, so it is not read anew.</summary>
    private (RK_Block_Cretor? Grid, int Claims, int Moves, Transform? Dragged) joinsShownFrom;

    /// <summary>Refreshes the wall joining pieces.</summary>
    public void Update_Somthing_Hapend() => _UpdateSids();

    /// <summary>Shows the joining pieces towards joined neighbours and hides the others; a failure leaves them as they were.</summary>
    public void _UpdateSids()
    {
        if (!isObjektWall)
            return;

        var grid = RK_Block_Cretor.W;
        var from = (grid, grid?.PlacedChanges ?? 0, placementMoves, Controller?.Dragged);
        if (from == joinsShownFrom)
            return;

        try
        {
            var (up, down, left, right) = (JoinsOn("Up"), JoinsOn("Down"), JoinsOn("Left"), JoinsOn("Right"));
            ShowAll(Back_Side_Wall, up);
            ShowAll(Forword_Side_Wall, down);
            ShowAll(Left_Side_Wall, left);
            ShowAll(Right_Side_Wall, right);
            joinsShownFrom = from;
        }
        catch (Exception failure)
        {
            // A refresh runs ten times a second and after every claim, so a missed one is soon made up.
            Log.Warning($"{Name} kept its wall pieces: {failure.Message}");
        }
    }

    private bool JoinsOn(string side)
    {
        if (block is null || !CanJoinWall() || RK_Block_Cretor.W is not { } grid || FirstPos is not { } firm)
            return false;

        return grid._Get_EnptyZone_Sides(My_X, My_Z, PlacedChannel, firm.Index, side) is { } beside
            && beside.isLider[PlacedChannel]
            && beside._Get_OnObject(PlacedChannel)?.Occupant is RK_Objects { isObjektWall: true } neighbour
            && neighbour.CanJoinWall();
    }
}
