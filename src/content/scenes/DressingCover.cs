using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.Build;
using Kestrum;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Hides each clump of grass or flowers below this object while a placed object claims ground the clump reaches. It reads
/// the grid again only when the placed objects or their anchor cells change, which a fingerprint of them tells each frame.
/// </summary>
public sealed class DressingCover : Component
{
    /// <summary>The grid's channel for placed objects; monsters claim another, and grass may grow under them.</summary>
    private const int PlacedChannel = 0;

    /// <summary>How far a cell reaches from its centre, in units.</summary>
    private const float HalfCell = 0.5f;

    private readonly List<(SceneObject Clump, int[] Cells)> clumps = [];

    private int? fingerprint;

    protected override void OnStart()
    {
        foreach (var child in Transform.Children)
            clumps.Add((child.Object, CellsReached(child.Position)));
    }

    protected override void OnLateFrame()
    {
        if (RK_Object_Controller.W is not { } controller || RK_Block_Cretor.W is not { Created: true } grid)
            return;

        var now = Fingerprint(controller.ALL_RK_objects);
        if (now == fingerprint)
            return;

        fingerprint = now;
        foreach (var (clump, cells) in clumps)
            clump.SetActive(!IsClaimed(grid, cells));
    }

    /// <summary>Tells apart any two sets of placed objects that differ in number, order or anchor cells.</summary>
    private static int Fingerprint(TList<RK_Objects> placed)
    {
        var hash = new HashCode();
        hash.Add(placed.Count);
        for (var i = 0; i < placed.Count; i++)
            hash.Add(placed[i]?.FirstPos?.Index ?? -1);
        return hash.ToHashCode();
    }

    private static bool IsClaimed(RK_Block_Cretor grid, int[] cells)
    {
        foreach (var cell in cells)
        {
            if (!grid._Get_Block_ByIndex(cell).isEnpty(PlacedChannel))
                return true;
        }

        return false;
    }

    /// <summary>The indices of the cells under the square that holds a clump standing at the point.</summary>
    private static int[] CellsReached(Vector3 middle)
    {
        var (firstColumn, lastColumn) = Lanes(middle.X);
        var (firstRow, lastRow) = Lanes(middle.Z);
        List<int> cells = [];
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                cells.Add((row * RK_Block.Side) + column);
        }

        return [.. cells];
    }

    /// <summary>The first and last column (or row) whose cells a clump centred on the coordinate reaches.</summary>
    private static (int First, int Last) Lanes(float middle)
    {
        var reach = MeadowDressing.ClumpRadius + HalfCell;
        return ((int)Math.Clamp(MathF.Ceiling(middle - reach), 0, RK_Block.Side - 1),
            (int)Math.Clamp(MathF.Floor(middle + reach), 0, RK_Block.Side - 1));
    }
}
