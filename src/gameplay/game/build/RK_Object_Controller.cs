using Kestrum;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// The build mode of a play scene: the list of live placed objects, the selection, dragging the selected object over
/// the grid, applying or cancelling a purchase with its refunds, selling, clearing the map on a scene change, and a
/// short camera flight to a cell. Purchases and the wall drag-add are its buy side.
/// </summary>
public sealed partial class RK_Object_Controller : Component, IBuildController
{
    /// <summary>The channel that holds placed objects.</summary>
    private const int PlacedChannel = 0;

    /// <summary>How far a pointer ray reaches, in world units.</summary>
    private const float RayLength = 200;

    /// <summary>The tag of the ground colliders; pointer rays count hits on them alone.</summary>
    private const string GroundTag = "Colider";

    private const string HomeId = "Home";

    private static RK_Object_Controller? W_;

    /// <summary>Every hit of the latest ray, reused.</summary>
    private readonly List<RayHit> rayHits = [];

    /// <summary>The ground points among them, nearest first, reused.</summary>
    private readonly List<Vector3> groundHits = [];

    /// <summary>Speed of the camera flight, in world units a second.</summary>
    public float Camera_Fox_Speed = 100;

    /// <summary>The selection cursor's template.</summary>
    public Template? Prefab_Scroller;

    /// <summary>The touch camera on the main camera's object, found when the component starts.</summary>
    public TouchCamera? CameraTouchController;

    /// <summary>The main camera's transform: the one the camera flight moves.</summary>
    public Transform? CameraTransform;

    /// <summary>The main camera: every pointer ray starts here.</summary>
    public Camera? CameraGame;

    /// <summary>The selected placed object.</summary>
    public RK_Objects? OnSellectObject;

    /// <summary>The object being dragged; only ever the selected object's transform.</summary>
    public Transform? OnCantrollObject;

    /// <summary>The next drag frame takes a fresh grab offset.</summary>
    public bool NewSellected;

    /// <summary>Grab offset: the dragged object's position minus the ground point first hit when the drag began.</summary>
    public Vector3 PointFosetOfObject;

    /// <summary>Item id of the current or last purchase; what "ADD" repeats.</summary>
    public string NeedID = "";

    /// <summary>The latest piece created by a purchase or a drag-add.</summary>
    public RK_Objects? old_BuyObject;

    /// <summary>The running camera flight.</summary>
    public Routine Foxsing_Update;

    /// <summary>Where the camera flight heads.</summary>
    public Vector3 Fox_Pos;

    private RK_scroll? _Scroller;

    private int refreshHolds;
    private bool isRefreshOwed;

    /// <summary>Direction of the current drag-add gesture: "null" until fixed, then "Right", "Left", "Up" or "Down".</summary>
    public string Add_Wall_MowingSide = "";

    /// <summary>The ground point from which the next step of the drag-add gesture is measured.</summary>
    public Vector3 vector1Add = new(0, 0, -1);

    /// <summary>The running wall drag-add; while it runs, dragging is off.</summary>
    public Routine AddFunn;

    /// <summary>The latest piece added by the current gesture.</summary>
    public RK_Objects? AddOlldCrated;

    /// <summary>Seconds the current gesture has been held.</summary>
    public float Add_Time_ForUp;

    /// <summary>The scene's build controller, found again when the cached one has gone with its scene.</summary>
    public static RK_Object_Controller? W => SceneLookup.Refind(ref W_);

    /// <summary>Every live placed object; placed objects list themselves at setup and leave when destroyed.</summary>
    public TList<RK_Objects> ALL_RK_objects { get; } = new();

    /// <summary>The pieces of the current purchase, one inner list per wall drag-add gesture; empty outside a purchase.</summary>
    public TList<TList<RK_Objects>> AddedObjects { get; private set; } = new();

    /// <summary>A purchase is in progress: the selected object is a piece being bought and not yet applied.</summary>
    public bool Buying_Object { get; set; }

    /// <summary>Some object is selected.</summary>
    public bool _isSomething_Sellected => OnSellectObject is not null;

    /// <summary>Some object is selected.</summary>
    public bool isControllActive => OnSellectObject is not null;

    /// <summary>A purchase is in progress.</summary>
    public bool _isBuying => Buying_Object;

    public Camera? _GetCamera => CameraGame;

    /// <summary>The selection cursor, made again when it is missing.</summary>
    public RK_scroll? Scroller
    {
        get
        {
            if (!_Scroller.Exists())
                CreatScroller();
            return _Scroller;
        }
    }

    public bool _is_Me_OnSellect(RK_Objects item) => OnSellectObject is not null && item == OnSellectObject;

    public bool _is_Me_OnControll(Transform item) => OnCantrollObject is not null && item == OnCantrollObject;

    public Transform? Dragged => OnCantrollObject;

    /// <summary>Makes the selection cursor from its template in this controller's scene.</summary>
    public void CreatScroller()
    {
        if (Prefab_Scroller is null)
            return;

        var cursor = Prefab_Scroller.Instantiate();
        _Scroller = cursor.Get<RK_scroll>();
        cursor.MoveTo(Object.Scene);
    }

    /// <summary>Every live object refreshes its wall joining pieces; while the refresh is held, once it is let go.</summary>
    public void All_Objects_Update_Somthing_Hapend()
    {
        if (refreshHolds > 0)
        {
            isRefreshOwed = true;
            return;
        }

        for (var i = 0; i < ALL_RK_objects.Count; i++)
            ALL_RK_objects[i]?._UpdateSids();
    }

    /// <summary>
    /// Puts off the refreshes of a bulk change, such as clearing or rebuilding the map, to its end: each of its
    /// claims would otherwise refresh every wall of the map once more.
    /// </summary>
    internal void HoldWallRefresh() => refreshHolds++;

    /// <summary>Ends a hold; the last one makes up for the refreshes it put off.</summary>
    internal void ReleaseWallRefresh()
    {
        refreshHolds = Math.Max(refreshHolds - 1, 0);
        if (refreshHolds > 0 || !isRefreshOwed)
            return;

        isRefreshOwed = false;
        All_Objects_Update_Somthing_Hapend();
    }

    protected override void OnCreated() => BuildWorld.Current = GameBuildWorld.Instance;

    protected override void OnStart()
    {
        Screen.NeverSleep = true;
        CameraGame = Camera.Main;
        CameraTransform = CameraGame?.Transform;
        CameraTouchController = CameraGame?.Get<TouchCamera>();
        CreatScroller();
    }

    protected override void OnFrame() => ControollUpdate();

    /// <summary>Casts a ray and keeps the points where it meets the ground, nearest first.</summary>
    private List<Vector3> GroundHits(Ray ray)
    {
        Physics.RaycastAll(ray, RayLength, rayHits);
        groundHits.Clear();
        foreach (var hit in rayHits)
        {
            if (hit.Collider.Object.Tag == GroundTag)
                groundHits.Add(hit.Point);
        }

        return groundHits;
    }

    /// <summary>The ground points under pointer 0; none without a camera.</summary>
    private List<Vector3> PointerGroundHits()
    {
        if (CameraGame is null)
        {
            groundHits.Clear();
            return groundHits;
        }

        return GroundHits(CameraGame.ScreenPointToRay(Simple_Touch.mousePosition(0).AsVector2()));
    }

    private static RK_Block? CellUnder(Vector3 point) => RK_Block_Cretor.W?._GetGirdBuyPos(point);

    private static IPlacementCube? Cube => BuildWorld.Current.Cube;
}
