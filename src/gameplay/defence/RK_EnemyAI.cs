using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// A monster: it walks straight to the home, sinks and slows on traps, turns to fight while its attack has a target,
/// and holds a 2 by 2 block of cells in the monster channel so that buildings find it as a contact.
/// </summary>
public sealed partial class RK_EnemyAI : Component
{
    /// <summary>The id a component carries in the role it does not have.</summary>
    private const string NoItem = "null";

    /// <summary>The animator's bool that switches between walking and attacking.</summary>
    private const string AttackParameter = "On_Attak";

    /// <summary>The furthest a monster may start from the grid's origin on x and z, in cells.</summary>
    private const float FarthestStart = 130;

    /// <summary>How far a monster sinks into a trap, and how fast it sinks or rises, in units and units a second.</summary>
    private const float TrapDepth = -0.3f;
    private const float SinkSpeed = 2;

    /// <summary>Speed regained each second after a trap slowed the monster, in units a second.</summary>
    private const float SpeedRecovery = 2;

    /// <summary>The square beyond the home's position in which a monster stops to strike, in cells.</summary>
    private const float HomeStopSquare = 13;

    /// <summary>The monster id: the name of its table record.</summary>
    public string ID_Enmy = "";

    /// <summary>The part that turns towards what the monster looks at.</summary>
    public Transform? Head;

    /// <summary>Where the monster walks: the home's model pivot.</summary>
    public Vector3 Home_Pivot = new(65, 0, 65);

    /// <summary>Current speed, in units a second.</summary>
    public float Speed;

    /// <summary>Full speed, in units a second.</summary>
    public float Speed_Max;

    /// <summary>Currency of the kill reward.</summary>
    public CoinType CoinType;

    /// <summary>The kill reward.</summary>
    public int Cost;

    public RK_AtackSystem? atackSystem;
    public RK_HealthSystem? healthSystem;
    public RK_ECordinate? eCordinate;

    /// <summary>Drives the walk and attack clips: its speed and its bool "On_Attak".</summary>
    public Animator? Anim;

    /// <summary>The start clamp has run.</summary>
    public bool started;

    /// <summary>The monster has teleported.</summary>
    public bool isTeleportetl;

    /// <summary>The monster stood on a trap in the last frame.</summary>
    public bool isonlava;

    /// <summary>Sets the monster up as the record of that id: it keeps the id and sets up its combat components.</summary>
    public void RK_EnemyAI_SetUp(string id)
    {
        ID_Enmy = id;
        atackSystem = Get<RK_AtackSystem>();
        healthSystem = Get<RK_HealthSystem>();
        eCordinate = Get<RK_ECordinate>();
        atackSystem?.SetUp(NoItem, id);
        healthSystem?.SetUp(NoItem, id);
        eCordinate?.Setup(NoItem, id);
    }

    /// <summary>The attack's current target.</summary>
    public Attac_Cordinate? OnAttacObject() => atackSystem?.Shotting;

    /// <summary>The height step: sinks into a trap stood on in the last frame, otherwise rises back to the ground.</summary>
    public void Onlava()
    {
        var position = Transform.Position;
        var depth = isonlava ? TrapDepth : 0;
        Transform.Position = position with { Y = Step.Towards(position.Y, depth, SinkSpeed * DeltaTime.AIDeltaTime) };
    }

    protected override void OnStart()
    {
        started = true;
        var position = Transform.Position;
        Transform.Position = position with
        {
            X = Math.Clamp(position.X, 0, FarthestStart),
            Z = Math.Clamp(position.Z, 0, FarthestStart),
        };
    }

    protected override void OnFrame()
    {
        if (!RK_Comands.Active_Stopers.IsEnpty())
        {
            Anim?.Speed = 0;
            return;
        }

        Onlava();
        FeelTraps();
        if (StandsAtHome() || Fights())
            return;

        var dt = DeltaTime.AIDeltaTime;
        Speed = Step.Towards(Speed, Speed_Max, SpeedRecovery * dt);
        Anim?.Speed = Speed / Speed_Max;
        update_MyBlock();
    }

    /// <summary>The last trap among the contacts slows the monster and marks it as standing in one.</summary>
    private void FeelTraps()
    {
        isonlava = false;
        if (eCordinate is null)
            return;

        foreach (var contact in eCordinate.On_Mee_Healths)
        {
            if (contact.ID_Item is not ("Lava" or "Swamp"))
                continue;

            Speed = Speed_Max * (100 - (contact.atackSystem?.decreaseSpeed ?? 0)) / 100;
            isonlava = true;
            AudioPlayer.PlayAudio("LavaFX");
        }
    }

    /// <summary>Inside the home's stop square the monster stands and strikes.</summary>
    private bool StandsAtHome()
    {
        if (RK_Scene_Controller.W?.Home_Object is not { } home || !home.Exists())
            return false;

        var (corner, here) = (home.Transform.Position, Transform.Position);
        var inside = corner.X < here.X && here.X < corner.X + HomeStopSquare
            && corner.Z < here.Z && here.Z < corner.Z + HomeStopSquare;
        if (inside)
            Anim?.SetBool(AttackParameter, true);
        return inside;
    }

    /// <summary>
    /// Walks on without a target; faces a target that still stands and ends the frame's step. A target that is gone
    /// holds the monster for this frame.
    /// </summary>
    private bool Fights()
    {
        if (OnAttacObject() is not { } target)
        {
            Anim?.SetBool(AttackParameter, false);
            if (!WaitsAtBuilding())
                WalkHome();
            return false;
        }

        if (!target.transform.Exists())
            return false;

        Anim?.SetBool(AttackParameter, true);
        if (target.RK_ECordinate?.My_Defence?.My_Objects?.MyModel_Pivot is { } pivot)
            Head?.LookAt(pivot.Position);
        return true;
    }

    private void WalkHome()
    {
        Transform.Position = Step.Towards(Transform.Position, Home_Pivot, Speed * DeltaTime.AIDeltaTime);
        Transform.LookAt(Home_Pivot);
        Head?.LookAt(Home_Pivot);
    }
}
