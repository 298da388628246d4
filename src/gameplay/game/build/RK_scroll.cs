using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>
/// The on-map cursor around the selected object: four bobbing handles just outside its footprint, a sphere that grows
/// to its range, decorations for the idle and the busy cursor, and buttons to apply, cancel and add another piece.
/// </summary>
public sealed partial class RK_scroll : Component
{
    private static RK_scroll? W_;

    /// <summary>Height of the handles and the centre above the model, in the model's units.</summary>
    public float Y_Pos;

    /// <summary>Handle bob: extra outward distance over time.</summary>
    public Curve AnimMoving = new();

    /// <summary>Objects switched while the cursor is idle, each to the state of the same index.</summary>
    public List<SceneObject> OnPassive_Objects = [];
    public List<bool> OnPassive_Objects_Values = [];

    /// <summary>Objects switched while the cursor is on an object, each to the state of the same index.</summary>
    public List<SceneObject> OnActive_Objects = [];
    public List<bool> OnActive_Objects_Values = [];

    /// <summary>The range sphere.</summary>
    public Transform? Sphere;

    /// <summary>The move arrows.</summary>
    public SceneObject? _Corsors;

    // The four handles.
    public Transform? T_Forword;
    public Transform? T_Left;
    public Transform? T_Right;
    public Transform? T_Back;

    /// <summary>Outline pieces, parked under the cursor when it stops.</summary>
    public List<Transform> Outline_Transforms = [];

    /// <summary>The apply and cancel buttons; they show only while the object is a piece being bought.</summary>
    public SceneObject? ApplyButton;
    public SceneObject? CancelButton;

    /// <summary>The cursor is on an object.</summary>
    public bool OnControll;

    /// <summary>The add button may act.</summary>
    public bool Ues_XOA;

    // Base outward distance of each handle, in cells.
    public float DisOffset_Left;
    public float DisOffset_Right;
    public float DisOffset_Forword;
    public float DisOffset_Back;

    /// <summary>The object the cursor is on.</summary>
    public RK_Objects? c_OnControlll;

    // Anchor points of the four handles and of the centre, recomputed each frame.
    public Vector3 Forwort;
    public Vector3 Back;
    public Vector3 Left;
    public Vector3 Right;
    public Vector3 Sentor;

    /// <summary>Time on the handle bob curve, in seconds times five.</summary>
    public float OnTimeCure;

    /// <summary>Range sphere growth: scale factor over 0 to 1.</summary>
    public Curve AnimMoving_S = new();

    /// <summary>Range radius of the object, in cells.</summary>
    public float OnRadius;

    private bool _Ues_Radius;

    /// <summary>Position on the sphere growth curve, 0 to 1.</summary>
    public float OnTimeCure_S;

    /// <summary>The cursor, found again when the cached one has gone with its scene.</summary>
    public static RK_scroll? W => SceneLookup.Refind(ref W_);

    /// <summary>The range sphere is shown; turning it on restarts its growth from nothing.</summary>
    public bool Ues_Radius
    {
        get => _Ues_Radius;
        set
        {
            if (value && !_Ues_Radius)
                OnTimeCure_S = 0;
            _Ues_Radius = value;
        }
    }

    /// <summary>Whether the live object the cursor is on may stay where it is; null while it is on none, or on one since destroyed.</summary>
    public bool? HeldMayStay => c_OnControlll is { } piece && piece.Exists() ? piece.CanStayHere() : null;

    /// <summary>Aims the cursor at the record's object; aiming again simply re-aims.</summary>
    public void _Set_Target(CrsorSetVolues VV)
    {
        OnTimeCure = 0;
        (DisOffset_Left, DisOffset_Right, DisOffset_Forword, DisOffset_Back) = (VV.Ofset_L, VV.Ofset_R, VV.Ofset_F, VV.Ofset_B);
        OnRadius = VV.Radius;
        Ues_Radius = VV.ues_Spher;
        (c_OnControlll, OnControll, Ues_XOA) = (VV.rK_Walls, true, VV._Ues_XOA);
        _Corsors?.SetActive(VV.ues_Corsors);
        foreach (var handle in Handles)
            handle?.Object.SetActive(true);
    }

    /// <summary>Releases the cursor and parks the outline pieces under it.</summary>
    public void _Stop_Controll()
    {
        (OnRadius, _Ues_Radius, OnControll, c_OnControlll) = (0, false, false, null);
        foreach (var outline in Outline_Transforms)
        {
            outline.Object.SetActive(false);
            outline.SetParent(Transform);
        }
    }

    /// <summary>
    /// The apply button: with Ansver, confirms the purchase; a refused apply leaves the cursor on the piece, and so
    /// does one the tutorial holds back until the piece stands where it wants it.
    /// </summary>
    public void GetAplay(bool Ansver)
    {
        if (!OnControll || !Ansver || ui_tutorial_helper.PlacingWithheld)
            return;

        var controller = RK_Object_Controller.W;
        controller?._Aplay_Buying(false);
        if (controller?._isBuying != true)
            _Stop_Controll();
    }

    /// <summary>
    /// The cancel button: ends a purchase with its refunds or, on an object that is not being bought, sells it. The
    /// button shows only during a purchase, so a player reaches only the first.
    /// </summary>
    public void GetOtmen()
    {
        if (!OnControll)
            return;

        RK_Object_Controller.W?._Otmen_Buying_Destroy();
        _Stop_Controll();
    }

    /// <summary>The add handle: during a purchase it starts a wall drag-add; a refused one leaves the cursor on the piece.</summary>
    public void GetADD()
    {
        if (!OnControll || !Ues_XOA)
            return;

        var controller = RK_Object_Controller.W;
        if (controller is { _isBuying: true })
        {
            controller._ADDWall();
            if (!controller._Get_IsAddding_())
                return;
        }

        _Stop_Controll();
    }

    /// <summary>The add handle when the player cannot pay for another piece: opens the store on its Treasure tab.</summary>
    public void GetADD_Passiv()
    {
        if (OnControll && c_OnControlll is { } piece && !TController._Enough_Money(piece.Cost, piece.CoinType))
            TUIStore.OpenAvto(TUIStore.CotegoryTyps.Treasure);
    }
}
