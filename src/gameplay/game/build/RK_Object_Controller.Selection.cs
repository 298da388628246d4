using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;
using static Duskhold.Gameplay.Game.Interface.TUI.GamePlay;

namespace Duskhold.Gameplay.Game.Build;

// Choosing an object: by holding on it, by a tap on the ground, or as the piece a purchase begins with.
public sealed partial class RK_Object_Controller
{
    /// <summary>Candidates for picking on a cell, reused.</summary>
    private readonly List<RK_Objects> candidates = [];

    /// <summary>Selects the object; with UesCursor a purchase begins with it as the piece being bought.</summary>
    public void On_object_Sellected(RK_Objects dd, bool UesCursor)
    {
        if (Buying_Object || (!UesCursor && !RK_Comands.Active_Stopers.IsEnpty()) || _is_Me_OnSellect(dd))
            return;

        try
        {
            SettleSelection();
            Scroller?._Stop_Controll();
            Buying_Object = UesCursor;
            Scroller?._Set_Target(CrsorSetVolues.For(dd, dd.Ues_FestAdd, moveArrows: IsMovable(dd)));
            OnSellectObject = dd;
            dd._Jump_Anim();
            _GetControllObject(dd.Transform);
            Sellected(PanelValuesFor(dd));
            All_Objects_Update_Somthing_Hapend();
        }
        catch (Exception failure)
        {
            Log.Info($"Selecting {dd.Name} fell back to a deselect: {failure.Message}");
            _Navmesh_OnMouseUpAsButton(true);
        }
    }

    /// <summary>
    /// A tap on the ground: deselects, and with uesClicSellect selects the object under the pointer. Nothing happens
    /// during a purchase.
    /// </summary>
    public void _Navmesh_OnMouseUpAsButton(bool uesClicSellect)
    {
        if (Buying_Object)
            return;

        try
        {
            var cell = uesClicSellect && !RK_Lend.IsPointerOverInterface() && PointerGroundHits() is [var hit, ..] ? CellUnder(hit) : null;
            Deselect();
            if (cell is not null && Faind_Object_Block(cell) is { } picked)
                On_object_Sellected(picked, false);
            else
                ClearPanel();
        }
        catch (Exception failure)
        {
            Log.Info($"The ground tap fell back to a full reset: {failure.Message}");
            ResetSelection();
        }
    }

    /// <summary>The object to pick on a grid cell: the selection when it is there, else one of those standing there at random.</summary>
    public RK_Objects? Faind_Object_Block(RK_Block? GA)
    {
        if (GA is null)
            return null;

        try
        {
            GatherCandidates(GA);
            if (OnSellectObject is { } selected && candidates.Contains(selected))
                return selected;

            return candidates.Count == 0 ? null : candidates[RandomGenerator.Int(0, candidates.Count)];
        }
        catch (Exception failure)
        {
            Log.Info($"Nothing was picked on {GA.ID}: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Ends a purchase in progress with its refunds, then lets go of the selection without selling it: the selected
    /// object stays placed where it may stand, or goes back to its firm cell.
    /// </summary>
    public void ReleaseSelection()
    {
        EndPurchaseWithRefund();
        _Navmesh_OnMouseUpAsButton(false);
    }

    /// <summary>The object may be dragged now: it is day and the object is movable and was placed today.</summary>
    private static bool IsMovable(RK_Objects item) =>
        tools.IsDay(TController.OnDay) && item.CanControll && item.CreatedDayLevle == TData.Levl;

    /// <summary>What the selection panel shows: apply while buying, and the amount a sale refunds or a removal costs.</summary>
    private Selection.Sellected_Values PanelValuesFor(RK_Objects item)
    {
        var values = new Selection.Sellected_Values
        {
            Apley_Button = Buying_Object,
            Destroy_Button = tools.IsDay(TController.OnDay) && item.Id_Item != HomeId,
        };
        if (Buying_Object)
            return values;

        (values.Destroy_Button_Coin, values.Destroy_Button_Coast, values.isSell) = item.PayForDestroy
            ? (item.CoinType_PayForDestroy, item.Cost_PayForDestroy, false)
            : (item.CoinType, item.Cost, true);
        return values;
    }

    /// <summary>A previously selected object stays where it may stand, or goes back to its firm cell.</summary>
    private void SettleSelection()
    {
        if (OnSellectObject is not { Done: false } previous)
            return;

        if (previous.CanStayHere())
            previous.SetFirstPoss();
        else
            previous.GetFirstPoss();
    }

    private void Deselect()
    {
        if (OnSellectObject is { Done: false } selected && !selected.CanStayHere())
            selected.GetFirstPoss();
        Scroller?._Stop_Controll();
        if (OnSellectObject is { Done: false } settled)
            settled.SetFirstPoss();
        Cube?._StoppActiver();
        (OnSellectObject, OnCantrollObject) = (null, null);
    }

    private void ResetSelection()
    {
        if (OnSellectObject is { Done: false } selected)
            selected.GetFirstPoss();
        (OnSellectObject, OnCantrollObject) = (null, null);
        Scroller?._Stop_Controll();
        Cube?._StoppActiver();
        ClearPanel();
    }

    /// <summary>Clears the selection panel, in a play scene only.</summary>
    private static void ClearPanel()
    {
        if (RK_Scene_Controller.W is not null)
            UnSellected();
    }

    /// <summary>The objects standing on the cell's drag layer, or when there are none, on it and its eight neighbours.</summary>
    private void GatherCandidates(RK_Block cell)
    {
        candidates.Clear();
        if (!cell.isEnpty_Themp)
        {
            foreach (var box in cell.Objects_Themp)
            {
                if (box.Occupant is RK_Objects item)
                    candidates.Add(item);
            }

            return;
        }

        foreach (var around in cell._Get_Arraund_Block_Themp())
        {
            if (around.Get<RK_Objects>() is { } item)
                candidates.Add(item);
        }
    }
}
