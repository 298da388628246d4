namespace Kestrum.Behaviours;

/// <summary>
/// Three modules, each with its own switch: movers that carry transforms towards targets, a pointer drag of the
/// object on the camera's plane, and two-state toggles of clip animations. Designers reach it through its entries.
/// </summary>
public sealed partial class ComponentController : Component
{
    /// <summary>Which module sections a design tool shows.</summary>
    public UesSystem UsingSystem;

    /// <summary>Switches on the movers.</summary>
    public bool UesMoveTowards;
    public List<_MoveTowards> System_MoveTowards = [];

    /// <summary>Switches on the pointer drag.</summary>
    public bool UesMouseControler;

    /// <summary>The three drag callback lists are invoked.</summary>
    public bool MC_UesEvent;
    public CallbackList EvntOnMouseDown = new(), EvntOnMouseDrag = new(), EvntOnMouseUp = new();

    /// <summary>The component's own transform, taken when the drag module starts.</summary>
    public Transform? meTransform;

    /// <summary>The hidden marker "kere" under the camera, which stands at the object's foot on the camera's plane.</summary>
    public Transform? myZ;

    /// <summary>The object is grabbed.</summary>
    public bool OnCantrol;

    /// <summary>The camera of the drag; the main camera when none is set at start.</summary>
    public Camera? MyCam;

    /// <summary>The depth of the grab: the object's distance from the camera's plane when it was pressed.</summary>
    public float dd;

    /// <summary>At least one drag frame has come since the grab, so a release is due.</summary>
    public bool onExit;

    /// <summary>Keep the object's world x, or y, during the drag.</summary>
    public bool X, Y;

    /// <summary>The object's position less the pointer's plane point at the press.</summary>
    public Vector3 OfsetPos;

    /// <summary>Switches on the clip toggles.</summary>
    public bool UesAnimationController;

    /// <summary>The clip toggles.</summary>
    public List<AnimationController> animationC = [];

    /// <summary>The running end-of-frame loop, or none.</summary>
    public Routine? EndofFrameCorati;

    protected override void OnEnabled()
    {
        StartEndOfFrameLoop();
        OnEnableMoveTowards();
    }

    protected override void OnStart()
    {
        StartEndOfFrameLoop();
        if (UesMouseControler)
            MC_Start();
        if (UesAnimationController)
            StartToggles();
        StartMoveTowards();
    }

    protected override void OnFrame()
    {
        Step(UpdateTuyp.EveryFrame);
        if (UesMouseControler)
            MC_Update();
    }

    protected override void OnFixedStep() => Step(UpdateTuyp.FixedStep);

    protected override void OnLateFrame() => Step(UpdateTuyp.LateFrame);

    protected override void OnPointer(PointerMoment moment)
    {
        if (moment == PointerMoment.Pressed && UesMouseControler)
            MC_OnMouseDown();
    }

    protected override void OnDisabled() => OnDisableMoveTowards();

    /// <summary>At the end of every frame, steps the end-of-frame movers, until the component is disabled.</summary>
    public IEnumerator<Wait> EndOffFremUpdate()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Step(UpdateTuyp.EndOfFrame);
        }
    }

    private void StartEndOfFrameLoop() => EndofFrameCorati ??= StartRoutine(EndOffFremUpdate());
}
