using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Build;

// Holding on an object to select it, dragging the selected object from cell to cell, and letting it go.
public sealed partial class RK_Object_Controller
{
    /// <summary>Starts dragging the selected object, by day, when it is movable and the transform is its own.</summary>
    public void _GetControllObject(Transform ObjectNew)
    {
        if (OnCantrollObject is not null || OnSellectObject is not { } selected || ObjectNew != selected.Transform
            || tools.IsNight(TController.OnDay) || !selected.CanControll || selected.CreatedDayLevle != TData.Levl)
            return;

        (OnCantrollObject, NewSellected, PointFosetOfObject) = (ObjectNew, true, Vector3.Zero);
        All_Objects_Update_Somthing_Hapend();
    }

    /// <summary>Each frame: a release ends the drag; a single held finger selects by holding or moves the dragged object.</summary>
    private void ControollUpdate()
    {
        if (!Simple_Touch.GetMouseButton(0, false) || Simple_Touch.GetMouseButtonUp(0, false))
            LetGo();

        if ((RK_Scene_Controller.W is not null && !RK_Comands.Active_Stopers.IsEnpty()) || RK_Lend.IsPointerOverInterface())
        {
            CameraTouchController?.OnDragSceneObject();
            return;
        }

        if (AddFunn.IsRunning || !Simple_Touch.GetMouseButton(0, true))
            return;

        var hits = PointerGroundHits();
        if (OnCantrollObject is null)
            HoldOn(hits);
        if (OnCantrollObject is null)
            return;

        // Also past the meadow's edge, where the pointer meets no ground: the touch would pan the camera instead.
        CameraTouchController?.OnDragSceneObject();
        if (hits.Count > 0)
            DragTo(OnCantrollObject, hits[0]);
    }

    /// <summary>Ends a drag: the object settles where it may stand and bounces; on a forbidden cell it stays, still selected.</summary>
    private void LetGo()
    {
        if (OnCantrollObject is null)
            return;

        var hits = PointerGroundHits();
        for (var i = 0; i < hits.Count && OnSellectObject is { } selected; i++)
        {
            if (selected.CanStayHere())
            {
                selected.SetFirstPoss();
                if (ui_tutorial_helper.tutorial_active)
                    ui_tutorial_helper.OnChangeBuildingPosition?.Invoke();
            }
            else if (CellUnder(selected.Transform.Position) is null)
            {
                selected.GetFirstPoss();
            }

            selected._Jump_Anim();
        }

        OnCantrollObject = null;
    }

    /// <summary>Every ground point under a held pointer offers the object standing there a frame of holding.</summary>
    private void HoldOn(List<Vector3> hits)
    {
        for (var i = 0; i < hits.Count; i++)
            Faind_Object_Block(CellUnder(hits[i]))?._DraginMee();
    }

    /// <summary>Moves the dragged object with the pointer, keeping the grab offset and snapping to the cell beneath.</summary>
    private void DragTo(Transform dragged, Vector3 hit)
    {
        if (NewSellected)
            (PointFosetOfObject, NewSellected) = (dragged.Position - hit, false);

        var target = new Vector3(hit.X + PointFosetOfObject.X, 0, hit.Z + PointFosetOfObject.Z);
        dragged.Position = CellUnder(target)?.Block_Pos ?? target;
    }
}
