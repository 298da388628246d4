using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using static Duskhold.Gameplay.Game.Interface.TUI.GamePlay;

namespace Duskhold.Gameplay.Game.Build;

// How a selection ends: applying or cancelling a purchase, selling, the object's destruction, and clearing the map.
public sealed partial class RK_Object_Controller
{
    private const string PlayerRemoval = " Player build mode";

    /// <summary>The towers whose purchase counts towards the "build" badge.</summary>
    public static readonly IReadOnlyList<string> BuildBadgeTowers = ["Caanon Tower", "Crossbow Tower"];

    /// <summary>The walls whose pieces, laid by dragging, count towards the "protection" badge.</summary>
    public static readonly IReadOnlyList<string> ProtectionBadgeWalls = ["Wood wall", "Stone wall", "Diamond wall"];

    /// <summary>Confirms the purchase when the piece may stay where it stands; otherwise nothing changes.</summary>
    public void _Aplay_Buying(bool isAdding)
    {
        if (!Buying_Object || OnSellectObject is not { } bought || !bought.CanStayHere())
            return;

        CountBadges(bought);
        ReportBuild(bought);
        Cube?._StoppActiver();
        bought.SetFirstPoss();
        (OnSellectObject, OnCantrollObject, Buying_Object) = (null, null, false);
        Scroller?._Stop_Controll();
        AddedObjects = new();
        if (!isAdding)
            ClearPanel();
    }

    /// <summary>Cancels the purchase, refunding and removing every piece of it; outside a purchase, sells the selection.</summary>
    public void _Otmen_Buying_Destroy()
    {
        if (!Buying_Object)
        {
            _GetSellected_Object_Destroy();
            return;
        }

        if (OnSellectObject is not { } bought)
            return;

        ClearPanel();
        if (!RefundAddedPieces())
            TController.Add_Money(bought.Cost, bought.CoinType);
        Scroller?._Stop_Controll();
        bought._GetDestroyy(false);
        Cube?._StoppActiver();
        (OnSellectObject, OnCantrollObject, Buying_Object) = (null, null, false);
    }

    /// <summary>Sells the selected object for its full price.</summary>
    public void _GetSellected_Object_Destroy()
    {
        if (OnSellectObject is not { } sold)
            return;

        Scroller?._Stop_Controll();
        TController.Add_Money(sold.Cost, sold.CoinType);
        GA_QN.rk?.BuildingDestroyed(TController.Night_Levl, TController.On_Mode_Indexs, sold.Id_Item, PlayerRemoval);
        sold._GetDestroyy(false);
        Cube?._StoppActiver();
        (OnSellectObject, OnCantrollObject, Buying_Object) = (null, null, false);
    }

    /// <summary>Ends a purchase in progress: every piece is refunded and removed. Outside a purchase it does nothing.</summary>
    public void EndPurchaseWithRefund()
    {
        if (Buying_Object)
            _Otmen_Buying_Destroy();
    }

    /// <summary>A placed object was destroyed: a selected one is let go; the home destroyed by an enemy ends the game.</summary>
    public void ObjektsDestroed(RK_Objects _Objects, bool is_destroed_By_Enimy)
    {
        if (_is_Me_OnSellect(_Objects))
            _Navmesh_OnMouseUpAsButton(false);

        if (is_destroed_By_Enimy && _Objects.Id_Item == HomeId && RK_Scene_Controller.W is not null)
        {
            // The night stands still from here on, so the home's bar must already read what it fell with.
            if (_Objects.Get<RK_HealthSystem>() is { } health)
                WorkerSystem.W?.Settle_HP(health, health.HP);
            TUI.UIEvents.GameOver();
            TController.On_Home_Destroyed();
        }
    }

    /// <summary>Leaving build mode (false) ends a purchase in progress with its refunds and lets go of the selection.</summary>
    public void OnModeChanget(bool isBildeMode)
    {
        if (!isBildeMode)
            ReleaseSelection();
    }

    /// <summary>Removes every placed object of the active scene. A purchase in progress is refunded; nothing is sold.</summary>
    public void _Get_All_Remowe() => RemoveAll(keepHome: false);

    /// <summary>Removes every placed object of the active scene but the home. A purchase in progress is refunded; nothing is sold.</summary>
    public void _RemoweAllOthers() => RemoveAll(keepHome: true);

    private void RemoveAll(bool keepHome)
    {
        var present = Scenes.FindAll<RK_Objects>();
        ReleaseSelection();
        HoldWallRefresh();
        try
        {
            foreach (var item in present)
            {
                if (item.Object.Scene == Scenes.Active && item.Object.ActiveInHierarchy && !(keepHome && item.Id_Item == HomeId))
                    item._GetDestroyy(false);
            }
        }
        finally
        {
            ReleaseWallRefresh();
        }
    }

    /// <summary>Refunds and removes every piece of the purchase not already gone; true when there was any piece.</summary>
    private bool RefundAddedPieces()
    {
        var found = false;
        for (var group = 0; group < AddedObjects.Count; group++)
        {
            var pieces = AddedObjects[group];
            for (var i = 0; i < pieces.Count; i++)
            {
                if (pieces[i] is not { Done: false } piece)
                    continue;

                found = true;
                TController.Add_Money(piece.Cost, piece.CoinType);
                piece._GetDestroyy(false);
            }
        }

        AddedObjects = new();
        return found;
    }

    /// <summary>A bought tower counts towards "build"; a wall counts each piece laid by dragging towards "protection".</summary>
    private void CountBadges(RK_Objects bought)
    {
        try
        {
            if (BuildBadgeTowers.Contains(bought.Id_Item))
                badgesmgr.newBadgeAct(BadgeRules.Build, 1);
            else if (ProtectionBadgeWalls.Contains(bought.Id_Item) && PieceCount() > 0)
                badgesmgr.newBadgeAct(BadgeRules.Protection, PieceCount());
        }
        catch (Exception failure)
        {
            // A badge missed is no reason to keep the purchase open.
            Log.Info($"No badge was counted for {bought.Id_Item}: {failure.Message}");
        }
    }

    private void ReportBuild(RK_Objects bought)
    {
        var (cycle, difficulty) = (TController.Night_Levl, TController.On_Mode_Indexs);
        var count = PieceCount();
        if (count == 0)
            GA_QN.rk?.NewBuild(cycle, difficulty, bought.Id_Item);
        else
            GA_QN.rk?.NewProtectionBuild(cycle, difficulty, LastAddedPiece()?.Id_Item ?? bought.Id_Item, count);
    }

    /// <summary>The latest piece of the purchase's drag-add groups, if any.</summary>
    private RK_Objects? LastAddedPiece()
    {
        for (var group = AddedObjects.Count - 1; group >= 0; group--)
        {
            if (AddedObjects[group].Count > 0)
                return AddedObjects[group].Last;
        }

        return null;
    }

    /// <summary>The pieces in every group of the purchase, counted once per group they are in.</summary>
    private int PieceCount()
    {
        var count = 0;
        for (var group = 0; group < AddedObjects.Count; group++)
            count += AddedObjects[group].Count;
        return count;
    }
}
