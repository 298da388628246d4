using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// An object on the build grid: the home, a building, the farm, a tree or a rock. It knows its item, tier and footprint,
/// holds a firm claim in channel 0 where it is placed, and marks itself on the drag layer where it stands now.
/// </summary>
public sealed partial class RK_Objects : Component
{
    /// <summary>The channel that holds placed objects.</summary>
    private const int PlacedChannel = 0;

    /// <summary>Highest number drawn into an object's name, so that copies of one item differ.</summary>
    private const int NameNumbers = 1000;

    /// <summary>Runs when an enemy destroys the object.</summary>
    public CallbackList OnDestroyByEnmy = new();

    /// <summary>The player may drag the object.</summary>
    public bool CanControll = true;

    /// <summary>The visible model; lifted while handled.</summary>
    public SceneObject? MyModel;

    /// <summary>Pivot scaled by the landing bounce; the home's pivot is where the waves head.</summary>
    public Transform? MyModel_Pivot;

    /// <summary>Markers shown while the object belongs to a wall drag-add group.</summary>
    public List<SceneObject> OnAddListt = [];

    /// <summary>The upgrade button shown over the object.</summary>
    public SceneObject? Upgread_Button;

    /// <summary>Marker shown while any object is selected.</summary>
    public SceneObject? mesh_Active_Zona;

    /// <summary>Tier badge shown while any object is selected.</summary>
    public SceneObject? LevlViwer;

    /// <summary>Text of the tier badge.</summary>
    public WorldText? LevlViwer_Text;

    /// <summary>Handed to the selection cursor.</summary>
    public Transform? XO_Poster;

    /// <summary>The object's combat glue, found at setup.</summary>
    public RK_DefenceAI? rK_DefenceAI;

    /// <summary>A wall piece that joins with neighbouring wall pieces.</summary>
    public bool isObjektWall;

    // Joining pieces shown towards a joined neighbour.
    public List<SceneObject> Left_Side_Wall = [];
    public List<SceneObject> Right_Side_Wall = [];
    public List<SceneObject> Forword_Side_Wall = [];
    public List<SceneObject> Back_Side_Wall = [];

    /// <summary>Extra width of the footprint: it is My_X + 1 cells wide.</summary>
    public int My_X;

    /// <summary>Extra depth of the footprint: it is My_Z + 1 cells deep.</summary>
    public int My_Z;

    // Scale of the pivot along each axis over the bounce time, which runs ten times the frame time.
    public Curve AnimMoving_Y = new();
    public Curve AnimMoving_Z = new();
    public Curve AnimMoving_X = new();

    /// <summary>The cursor offers the wall drag-add on this object.</summary>
    public bool Ues_FestAdd;

    /// <summary>Show the range sphere.</summary>
    public bool Ues_Spher;

    /// <summary>Range sphere radius, in cells.</summary>
    public float Radius_s = 10;

    // Cursor handle distances, in cells.
    public float DisOffset_Left = 1;
    public float DisOffset_Right = 1;
    public float DisOffset_Forword = 1;
    public float DisOffset_Back = 1;

    /// <summary>The claim-now flag given to the last setup.</summary>
    public bool SetStartPos = true;

    /// <summary>Removing the object costs money instead of refunding it.</summary>
    public bool PayForDestroy;

    /// <summary>What removing it costs.</summary>
    public int Cost_PayForDestroy;

    public CoinType CoinType_PayForDestroy;

    /// <summary>Refund value: the price paid.</summary>
    public int Cost;

    /// <summary>Currency of <see cref="Cost"/>.</summary>
    public CoinType CoinType;

    private RK_Block? _block;

    private RK_Block? _FirstPos;

    /// <summary>The object has once held a firm claim; never cleared.</summary>
    public bool FirstPosCreed;

    /// <summary>Press-and-hold counter, in tenths of a second.</summary>
    public float DragTime;

    /// <summary>The model's local position at setup.</summary>
    public Vector3 MyModelStartPos;

    /// <summary>The object's position at the last drag-layer update.</summary>
    public Vector3 vectorOlldPos;

    /// <summary>Tier 0 to 3, fixed at creation; for the home, its level.</summary>
    public int Levle;

    /// <summary>The level counter of the day the object was bought.</summary>
    public int CreatedDayLevle;

    /// <summary>The object has been destroyed.</summary>
    public bool Done;

    /// <summary>The item id: the name of its generation-table row.</summary>
    public string Id_Item = "";

    /// <summary>Bounce time, in tenths of a second.</summary>
    public float OnTimeCure;

    /// <summary>Bounce length: the time of the last key of <see cref="AnimMoving_Y"/>.</summary>
    public float AnimMoving_Y_Lenght;

    /// <summary>The anchor of the object's mark on the drag layer. Setting it moves the mark; a failed mark leaves none.</summary>
    public RK_Block? block
    {
        get => _block;
        set => MoveMark(value);
    }

    /// <summary>The anchor of the object's firm claim in channel 0. Setting it moves the claim; a failed claim leaves none.</summary>
    public RK_Block? FirstPos
    {
        get => _FirstPos;
        set
        {
            MoveClaim(value);
            Controller?.All_Objects_Update_Somthing_Hapend();
        }
    }

    private static IBuildController? Controller => BuildWorld.Current.Controller;

    /// <summary>Sets up a new object: its item, tier and day, its listing with the build controller, and with the flag its claim.</summary>
    public void Setup(string _Myitem, bool _SetStartPos, int createdLevle, int createdDayLevle)
    {
        (Levle, CreatedDayLevle) = (createdLevle, createdDayLevle);
        rK_DefenceAI = Get<RK_DefenceAI>();
        rK_DefenceAI?.RK_DefenceAI_SetUp(_Myitem);
        (SetStartPos, Id_Item) = (_SetStartPos, _Myitem);
        if (Controller?.ALL_RK_objects is { } listed && !listed.Contains(this))
            listed.Add(this);

        Name = _Myitem + " - " + RandomGenerator.Int(0, NameNumbers);
        MyModelStartPos = MyModel?.Transform.LocalPosition ?? Vector3.Zero;
        (_block, _FirstPos) = (null, null);
        placementMoves++;
        if (_SetStartPos)
            SetFirstPoss();
    }

    private static RK_Block? CellUnder(Vector3 point) => RK_Block_Cretor.W?._GetGirdBuyPos(point);

    private void MoveMark(RK_Block? target)
    {
        var (relocating, before) = (target is not null && _block is not null && target.ID != _block.ID, _block);
        _block = Moved(_block, target, cell => cell.UnSet_Object_Themp(this), cell => cell.Set_Object_Themp(My_X, My_Z, this));
        placementMoves += _block == before ? 0 : 1;
        if (relocating)
            Controller?.All_Objects_Update_Somthing_Hapend();
    }

    private void MoveClaim(RK_Block? target)
    {
        var before = _FirstPos;
        _FirstPos = Moved(
            _FirstPos, target, static cell => cell.UnSet_Object(PlacedChannel), cell => cell.Set_Object(My_X, My_Z, PlacedChannel, this));
        placementMoves += _FirstPos == before ? 0 : 1;
    }

    /// <summary>
    /// Where a hold ends up when moved to the target: none lets go (while a grid exists), the same cell keeps it, any
    /// other cell lets go and takes the target, or none when the target cannot be taken.
    /// </summary>
    private static RK_Block? Moved(RK_Block? held, RK_Block? target, Action<RK_Block> letGo, Func<RK_Block, bool> take)
    {
        if (target is null)
        {
            if (RK_Block_Cretor.W is not null && held is not null)
                letGo(held);
            return null;
        }

        if (held is not null && target.ID == held.ID)
            return held;

        if (held is not null)
            letGo(held);
        return take(target) ? target : null;
    }
}
