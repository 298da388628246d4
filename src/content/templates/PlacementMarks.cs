using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content.Templates;

/// <summary>
/// Shows, on the square of the piece being bought or dragged, whether it may stand there: a tick in every cell, or red
/// hatching and a cross, so that the answer reads in more than colour.
/// </summary>
public sealed class PlacementMarks : Component
{
    public required RK_scroll Cursor { get; init; }

    /// <summary>A pair of marks for each footprint that can be bought, lying on the middle of the cursor.</summary>
    public required Mark[] Marks { get; init; }

    protected override void OnLateFrame()
    {
        var piece = Placing();
        var allowed = piece is { block: not null } && piece.CanStayHere();
        foreach (var mark in Marks)
        {
            var fits = piece is not null && piece.My_X + 1 == mark.Cells;
            mark.Allowed.SetActive(fits && allowed);
            mark.Refused.SetActive(fits && !allowed);
        }
    }

    /// <summary>The object the cursor is on, while it is being bought or dragged.</summary>
    private RK_Objects? Placing()
    {
        if (!Cursor.OnControll || Cursor.c_OnControlll is not { } piece || !piece.Exists() || RK_Object_Controller.W is not { } controller)
            return null;

        return controller._isBuying || controller._is_Me_OnControll(piece.Transform) ? piece : null;
    }

    /// <param name="Cells">The side of the square the marks cover.</param>
    public sealed record Mark(int Cells, SceneObject Allowed, SceneObject Refused);
}
