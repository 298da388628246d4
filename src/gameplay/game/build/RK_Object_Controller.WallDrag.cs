using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Build;

// Laying a line of wall by dragging away from the piece being bought: each time the pointer has moved a piece's
// width further, one more piece is paid for and placed; dragging back takes pieces back with a refund.
public sealed partial class RK_Object_Controller
{
    /// <summary>No direction yet, and no step in this frame.</summary>
    private const string NoSide = "null";

    /// <summary>A gesture released sooner than this, in seconds, is a tap that adds one piece towards where it ended.</summary>
    private const float TapSeconds = 0.5f;

    /// <summary>While the tutorial runs, a drag-add piece needs this much more in the purse than its price.</summary>
    private const int TutorialReserve = 10;

    /// <summary>The gesture's per-frame step, made once so that a frame of dragging allocates nothing.</summary>
    private Func<bool>? gestureStep;

    /// <summary>During a purchase, starts a wall drag-add.</summary>
    public void _ADDBlockAgan()
    {
        if (Buying_Object)
            _ADDWall();
    }

    /// <summary>
    /// Starts a drag-add gesture from the pointer's place on the ground. It starts only from a piece that may stay
    /// where it stands, so that no piece of the line is laid against one that cannot be applied.
    /// </summary>
    public void _ADDWall()
    {
        if (AddFunn.IsRunning || CameraGame is null || OnSellectObject is not { } from || !from.CanStayHere())
            return;

        try
        {
            AddedObjects.Add(new TList<RK_Objects>());
            if (PointerDownAlone() && PointerGroundHits() is [var hit, ..])
            {
                vector1Add = hit;
                AddFunn = StartRoutine(enumerator());
            }
        }
        catch (Exception failure)
        {
            Log.Info($"The drag-add did not start: {failure.Message}");
        }
    }

    /// <summary>The drag-add gesture: a step each frame until the pointer is released or a step fails.</summary>
    public IEnumerator<Wait> enumerator()
    {
        var step = gestureStep ??= GestureStep;
        var going = Guarded(BeginGesture);
        while (going && Guarded(step) && PointerDownAlone())
        {
            Add_Time_ForUp += Time.Delta;
            yield return Wait.EndOfFrame;
        }

        if (going)
            Guarded(EndGesture);
        AddFunn = default;
    }

    /// <summary>Adds a piece on a side of the latest one and pays for it; false only when the money is short.</summary>
    public bool _Creat_Object_AddWall(Vector3 ddww, string Sideeee)
    {
        if (ItemRow(NeedID) is not { dayPrefab: { } template } row)
            return true;

        var (tier, price, coin) = PriceOf(row);
        var reserve = ui_tutorial_helper.tutorial_active ? TutorialReserve : 0;
        if (!TController._Enough_Money(price + reserve, coin))
            return false;

        var footprint = template.Prototype.Get<RK_Objects>();
        if (FreeSideCell(footprint?.My_X ?? 0, footprint?.My_Z ?? 0, Sideeee) is not { } cell)
            return true;

        var piece = CreatePiece(row, tier, cell.Block_Pos);
        AddedObjects.Last.Add(piece);
        AddOlldCrated = piece;
        TController.Spend_Money(price, coin);
        piece.SetFirstPoss();
        old_BuyObject = piece;
        GA_QN.rk?.EcEvent(0, GA_QN.CurrencyName((int)piece.CoinType), piece.Cost, "build", piece.Id_Item);
        vector1Add = ddww;
        (OnSellectObject, OnCantrollObject, Buying_Object) = (piece, piece.Transform, true);
        Scroller?._Stop_Controll();
        return true;
    }

    /// <summary>Takes back the latest piece of the gesture with a refund; the gesture's first piece always stays.</summary>
    public void Remowe_Object_AddWall(Vector3 ddww)
    {
        var group = AddedObjects.Last;
        if (group.Count <= 1)
        {
            if (group.Count == 1)
                Scroller?._Set_Target(CrsorSetVolues.For(group.First, addHandle: true, moveArrows: true));
            return;
        }

        var taken = group.RemoveLast();
        taken._GetDestroyy(false);
        vector1Add = ddww;
        TController.Add_Money(taken.Cost, taken.CoinType);
        var latest = group.Last;
        (OnSellectObject, AddOlldCrated, old_BuyObject) = (latest, latest, latest);
        (OnCantrollObject, Buying_Object) = (null, true);
        Scroller?._Stop_Controll();
    }

    /// <summary>A drag-add gesture is under way.</summary>
    public bool _Get_IsAddding_() => AddFunn.IsRunning;

    /// <summary>Pointer 0 is down, held or just pressed, as the only touch.</summary>
    private static bool PointerDownAlone() => Simple_Touch.GetMouseButton(0, true) || Simple_Touch.GetMouseButtonDown(0, true);

    /// <summary>The side from a gesture's label: a piece goes on the side the pointer moved towards.</summary>
    private static string Opposite(string label) => label switch
    {
        "Right" => "Left",
        "Left" => "Right",
        "Up" => "Down",
        _ => "Up",
    };

    /// <summary>Runs one part of the gesture; a failure ends the gesture, leaving the controller free again.</summary>
    private static bool Guarded(Func<bool> part)
    {
        try
        {
            return part();
        }
        catch (Exception failure)
        {
            Log.Info($"The drag-add ended: {failure.Message}");
            return false;
        }
    }

    /// <summary>The gesture's group begins with the piece selected now, which takes its firm claim.</summary>
    private bool BeginGesture()
    {
        (Add_Wall_MowingSide, AddOlldCrated) = (NoSide, null);
        var group = AddedObjects.Last;
        if (OnSellectObject is { } selected)
            group.Add(selected);
        group.First.SetFirstPoss();
        Add_Time_ForUp = 0;
        return true;
    }

    /// <summary>One frame of the gesture while the pointer is down: add or take back a piece when it has moved far enough.</summary>
    private bool GestureStep()
    {
        CameraTouchController?.OnDragSceneObject();
        if (!PointerDownAlone() || PointerGroundHits() is not [var point, ..])
            return true;

        var reference = AddOlldCrated ?? old_BuyObject;
        var limit = (reference?.My_X ?? 0) + 1;
        if (Vector3.Distance(vector1Add, point) <= limit)
            return true;

        var (dx, dz) = (TMath.Distance(vector1Add.X, point.X), TMath.Distance(vector1Add.Z, point.Z));
        if (Add_Wall_MowingSide == NoSide)
            Add_Wall_MowingSide = dx > dz ? (vector1Add.X > point.X ? "Right" : "Left") : (vector1Add.Z > point.Z ? "Up" : "Down");

        var label = Add_Wall_MowingSide switch
        {
            "Right" or "Left" when dx > dz => vector1Add.X > point.X ? "Right" : "Left",
            "Up" or "Down" => vector1Add.Z > point.Z ? "Up" : "Down",
            _ => NoSide,
        };
        if (label == Add_Wall_MowingSide)
            _Creat_Object_AddWall(point, Opposite(label));
        else if (label != NoSide)
            Remowe_Object_AddWall(point);
        return true;
    }

    /// <summary>A tap adds one piece towards where it ended; then the cursor goes onto the latest piece.</summary>
    private bool EndGesture()
    {
        CameraTouchController?.OnDragSceneObject();
        var group = AddedObjects.Last;
        if (Add_Time_ForUp < TapSeconds && group.Count > 0 && PointerGroundHits() is [var point, ..])
        {
            var at = group.Last.Transform.Position;
            var (dx, dz) = (TMath.Distance(at.X, point.X), TMath.Distance(at.Z, point.Z));
            var label = dx > dz ? (at.X > point.X ? "Right" : "Left") : (at.Z > point.Z ? "Up" : "Down");
            _Creat_Object_AddWall(point, Opposite(label));
        }

        if (group.Count > 0 && group.Last.Exists())
            Scroller?._Set_Target(CrsorSetVolues.For(group.Last, addHandle: true, moveArrows: true));
        return true;
    }

    /// <summary>
    /// The cell beside the latest piece on the side, when the new piece's whole footprint is free there, of buildings and
    /// of the laser wall alike; none otherwise, so that no overlapping piece is paid for.
    /// </summary>
    private RK_Block? FreeSideCell(int wide, int deep, string side)
    {
        if (RK_Block_Cretor.W is not { } grid || (old_BuyObject?.block ?? old_BuyObject?.FirstPos) is not { } anchor)
            return null;

        var cell = grid._Get_EnptyZone_Sides(wide, deep, PlacedChannel, anchor.Index, side);
        if (cell is null || !cell.isEnpty(PlacedChannel) || !grid._Can_Set_Hire(cell.Index, wide, deep, PlacedChannel))
            return null;

        var laserWall = RK_Boster_System.STBPlases;
        for (var i = 0; i < laserWall.Count; i++)
        {
            if (cell.Covers(wide, deep, laserWall[i]))
                return null;
        }

        return cell;
    }
}
