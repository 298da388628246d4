using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content.Templates;

/// <summary>
/// The marks of the placement cube, on the square of the object the cursor is on: while the cube shows there, a tick
/// in every cell where the object may stay, or red hatching and a cross where not, so that the answer reads in more
/// than colour. Where the cube is hidden (an object merely picked on a square of its own, such as a rock to clear or
/// a building of an earlier day) a gold frame shows what the panel acts on.
/// </summary>
public sealed class PlacementMarks : Component
{
    public required RK_scroll Cursor { get; init; }

    /// <summary>The marks of each footprint on the map, lying on the middle of the cursor.</summary>
    public required Mark[] Marks { get; init; }

    protected override void OnLateFrame()
    {
        var picked = Picked();
        var cube = picked is null ? null : CubeOver(picked);
        foreach (var mark in Marks)
        {
            var fits = picked is not null && picked.My_X + 1 == mark.Cells;
            mark.Allowed.SetActive(fits && cube is { ShowsAllowed: true });
            mark.Refused.SetActive(fits && cube is { ShowsAllowed: false });
            mark.Chosen.SetActive(fits && cube is null);
        }
    }

    /// <summary>The object the cursor is on, in a scene with a build controller.</summary>
    private RK_Objects? Picked() =>
        Cursor.OnControll && Cursor.c_OnControlll is { } piece && piece.Exists() && RK_Object_Controller.W is not null ? piece : null;

    /// <summary>The effect service whose cube shows over the object now, if any.</summary>
    private static WorkerSystem? CubeOver(RK_Objects piece) =>
        WorkerSystem.W is { ControolCube: { } cube } service && cube.Object.ActiveSelf && service.OnControllObjectActive == piece ? service : null;

    /// <param name="Cells">The side of the square the marks cover.</param>
    public sealed record Mark(int Cells, SceneObject Allowed, SceneObject Refused, SceneObject Chosen);
}
