namespace Duskhold.Gameplay.Game.Build;

// The object's own work each frame: following its moves on the drag layer, the landing bounce and its handling.
public sealed partial class RK_Objects
{
    /// <summary>A move longer than this, in world units, takes the drag-layer mark to the cell under the object.</summary>
    private const float RemarkDistance = 0.4f;

    /// <summary>Hold and bounce counters run at ten steps a second.</summary>
    private const float StepsPerSecond = 10;

    /// <summary>Hold steps after which the held object is selected: half a second.</summary>
    private const float HoldToSelect = 5;

    /// <summary>Seconds between refreshes of the wall joining pieces.</summary>
    private const float WallRefreshPeriod = 0.1f;

    /// <summary>Where a handled model is lifted to, along the camera axis, so it stays put on screen and draws on top.</summary>
    private static readonly Vector3 Lift = new(12.38f, 17.5f, -12.366f);

    /// <summary>The tier the badge text shows, so that the text is written once.</summary>
    private int shownTier = -1;

    /// <summary>Offers the held object for dragging and, after half a second of holding, selects it.</summary>
    public void _DraginMee()
    {
        Controller?._GetControllObject(Transform);
        DragTime += StepsPerSecond * Time.Delta;
        if (DragTime > HoldToSelect)
            Controller?.On_object_Sellected(this, false);
    }

    /// <summary>Restarts the landing bounce.</summary>
    public void _Jump_Anim()
    {
        OnTimeCure = 0;
        AnimMoving_Y_Lenght = AnimMoving_Y.EndTime;
    }

    protected override void OnStart() => StartRoutine(RefreshWalls());

    protected override void OnFrame()
    {
        if (Done)
            return;

        if (Vector3.Distance(Transform.Position, vectorOlldPos) > RemarkDistance)
        {
            block = CellUnder(Transform.Position);
            vectorOlldPos = Transform.Position;
        }

        JumpUpdate();
        ControllUpdae();
    }

    private IEnumerator<Wait> RefreshWalls()
    {
        while (true)
        {
            _UpdateSids();
            yield return Wait.Seconds(WallRefreshPeriod);
        }
    }

    private void JumpUpdate()
    {
        OnTimeCure += StepsPerSecond * Time.Delta;
        var bouncing = OnTimeCure < AnimMoving_Y_Lenght;
        if (!bouncing)
            OnTimeCure = AnimMoving_Y_Lenght;
        if (MyModel_Pivot is not null)
        {
            MyModel_Pivot.LocalScale = bouncing
                ? new Vector3(AnimMoving_X.Evaluate(OnTimeCure), AnimMoving_Y.Evaluate(OnTimeCure), AnimMoving_Z.Evaluate(OnTimeCure))
                : Vector3.One;
        }
    }

    private void ControllUpdae()
    {
        var world = BuildWorld.Current;
        var controller = world.Controller;
        if (!world.PointerHeld)
            DragTime = 0;

        if (controller?._is_Me_OnControll(Transform) == true)
            WhileDragged(world);
        else if (controller?._is_Me_OnSellect(this) == true)
            WhileSelected(world, controller);
        else if (MyModel is not null)
            MyModel.Transform.LocalPosition = MyModelStartPos;

        ShowAll(OnAddListt, controller is not null && IsAdded(controller));
        ShowMarkers(world, controller?._isSomething_Sellected == true);
    }

    private void WhileDragged(IBuildWorld world)
    {
        DragTime = 0;
        world.Cube?.SetMeeActive(this, block is not null && CanStayHere());
        LiftModel(world);
    }

    // The laser wall is not looked at here: a merely selected object shows red only where another object stands.
    private void WhileSelected(IBuildWorld world, IBuildController controller)
    {
        DragTime = 0;
        LiftModel(world);
        if (block is { } anchor && anchor.Can_Set_Hire(My_X, My_Z, PlacedChannel, this))
        {
            controller.All_Objects_Update_Somthing_Hapend();
            world.Cube?._StoppActiver();
        }
        else
        {
            world.Cube?.SetMeeActive(this, false);
        }
    }

    /// <summary>Lifts the model of an object the player may still move today.</summary>
    private void LiftModel(IBuildWorld world)
    {
        if (world.IsDay && CanControll && CreatedDayLevle == world.Levl && MyModel is not null)
            MyModel.Transform.LocalPosition = Lift;
    }

    private bool IsAdded(IBuildController controller)
    {
        var groups = controller.AddedObjects;
        for (var i = 0; i < groups.Count; i++)
        {
            if (groups[i].Contains(this))
                return true;
        }

        return false;
    }

    private void ShowMarkers(IBuildWorld world, bool anySelection)
    {
        if (FirstPosCreed)
            mesh_Active_Zona?.SetActive(anySelection);
        LevlViwer?.SetActive(anySelection);
        if (LevlViwer_Text is not null && shownTier != Levle)
            (LevlViwer_Text.Value, shownTier) = (world.ToRime(Levle), Levle);
        Upgread_Button?.SetActive(true);
    }

    private static void ShowAll(List<SceneObject> pieces, bool shown)
    {
        foreach (var piece in pieces)
            piece.SetActive(shown);
    }
}
