using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content.Templates;

/// <summary>
/// Shows, on the square of the piece being bought or dragged, whether it may stand there: a tick in every cell, or red
/// hatching and a cross, so that the answer reads in more than colour. Round an object that is only picked, such as a
/// rock to clear or a building of an earlier day, it lays a gold frame, so the player sees what the panel acts on.
/// </summary>
public sealed class PlacementMarks : Component
{
    public required RK_scroll Cursor { get; init; }

    /// <summary>The marks of each footprint on the map, lying on the middle of the cursor.</summary>
    public required Mark[] Marks { get; init; }

    protected override void OnLateFrame()
    {
        var picked = Picked();
        var piece = picked is not null && IsPlacing(picked) ? picked : null;
        var allowed = piece is { block: not null } && piece.CanStayHere();
        foreach (var mark in Marks)
        {
            var fits = picked is not null && picked.My_X + 1 == mark.Cells;
            mark.Allowed.SetActive(fits && piece is not null && allowed);
            mark.Refused.SetActive(fits && piece is not null && !allowed);
            mark.Chosen.SetActive(fits && piece is null);
        }
    }

    /// <summary>The object the cursor is on, in a scene with a build controller.</summary>
    private RK_Objects? Picked() =>
        Cursor.OnControll && Cursor.c_OnControlll is { } piece && piece.Exists() && RK_Object_Controller.W is not null ? piece : null;

    /// <summary>The object is being bought or dragged.</summary>
    private static bool IsPlacing(RK_Objects piece) =>
        RK_Object_Controller.W is { } controller && (controller._isBuying || controller._is_Me_OnControll(piece.Transform));

    /// <param name="Cells">The side of the square the marks cover.</param>
    public sealed record Mark(int Cells, SceneObject Allowed, SceneObject Refused, SceneObject Chosen);
}
