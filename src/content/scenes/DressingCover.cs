using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.Build;
using Kestrum;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Hides each clump of grass or flowers below this object while a placed object claims ground the clump reaches. It reads
/// the grid again only when the grid's claims for placed objects have changed.
/// </summary>
public sealed class DressingCover : Component
{
    /// <summary>The grid's channel for placed objects; monsters claim another, and grass may grow under them.</summary>
    private const int PlacedChannel = 0;

    /// <summary>How far a cell reaches from its centre, in units.</summary>
    private const float HalfCell = 0.5f;

    private readonly List<(SceneObject Clump, Reach Ground)> clumps = [];

    /// <summary>The grid and its count of claim changes when the clumps were last shown.</summary>
    private (RK_Block_Cretor Grid, int Changes)? shownFor;

    protected override void OnStart()
    {
        foreach (var child in Transform.Children)
            clumps.Add((child.Object, CellsReached(child.Position)));
    }

    protected override void OnLateFrame()
    {
        if (RK_Object_Controller.W is null || RK_Block_Cretor.W is not { Created: true } grid)
            return;

        if (shownFor == (grid, grid.PlacedChanges))
            return;

        shownFor = (grid, grid.PlacedChanges);
        foreach (var (clump, ground) in clumps)
            clump.SetActive(!grid.AnyHeld(PlacedChannel, ground.Column, ground.Row, ground.ExtraColumns, ground.ExtraRows));
    }

    /// <summary>The cells under the square that holds a clump standing at the point.</summary>
    private static Reach CellsReached(Vector3 middle)
    {
        var (firstColumn, lastColumn) = Lanes(middle.X);
        var (firstRow, lastRow) = Lanes(middle.Z);
        return new Reach(firstColumn, firstRow, lastColumn - firstColumn, lastRow - firstRow);
    }

    /// <summary>The first and last column (or row) whose cells a clump centred on the coordinate reaches.</summary>
    private static (int First, int Last) Lanes(float middle)
    {
        var reach = MeadowDressing.ClumpRadius + HalfCell;
        return ((int)Math.Clamp(MathF.Ceiling(middle - reach), 0, RK_Block.Side - 1),
            (int)Math.Clamp(MathF.Floor(middle + reach), 0, RK_Block.Side - 1));
    }

    /// <summary>A rectangle of cells: its lower-left cell and how many more columns and rows it spans.</summary>
    private readonly record struct Reach(int Column, int Row, int ExtraColumns, int ExtraRows);
}
