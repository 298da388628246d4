using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// When and whom a monster or a building strikes: a turn every <see cref="AtacaTime"/> seconds of monster time, either
/// a shot at the nearest enemy in range or a strike on everything it stands on.
/// </summary>
public sealed partial class RK_AtackSystem : Component
{
    /// <summary>The id a component carries in the role it does not have.</summary>
    private const string NoId = "null";

    /// <summary>No attack turn starts while this many seconds or fewer are left on the clock.</summary>
    private const float LastAttackSeconds = 1;

    /// <summary>Tier of the owning building, copied at set-up; 0 on monsters.</summary>
    public int Levl;

    /// <summary>Item id of the owning building; "null" on monsters.</summary>
    public string ID_Item = NoId;

    /// <summary>Monster id of the owning monster; "null" on buildings.</summary>
    public string ID_Enimy = NoId;

    public RK_HealthSystem? HealthSystem;
    public RK_ECordinate? ECordinate;
    public RK_EnemyAI? EnemyAI;
    public RK_DefenceAI? DefenceAI;

    /// <summary>Where range and target distance are measured from.</summary>
    public Transform? My_Pivot;

    /// <summary>The muzzle a shot starts from; a ranged attacker without one never shoots.</summary>
    public Transform? Shot_StartTransform;

    /// <summary>Damage of one hit; 0 or less never attacks.</summary>
    public float Ataca;

    /// <summary>Seconds between attack turns.</summary>
    public float AtacaTime;

    /// <summary>Range, in world units; above 0 the attacker shoots, otherwise it strikes what it stands on.</summary>
    public float Distation;

    /// <summary>Percentage by which a trap building slows a monster standing on it; 0 on monsters.</summary>
    public float decreaseSpeed;

    /// <summary>Runs once for every hit dealt and every shot fired.</summary>
    public CallbackList OnAtakk = [];

    /// <summary>Seconds of monster time gathered towards the next attack turn.</summary>
    public float On_DragTime;

    /// <summary>Every health component struck in melee; entries are never removed.</summary>
    public List<RK_HealthSystem> On_Objects = [];

    /// <summary>The current target; a monster fights instead of walking while it has one.</summary>
    public Attac_Cordinate? Shotting;

    /// <summary>Damage above 0: the component attacks.</summary>
    public bool UesAttak => Ataca > 0;

    /// <summary>Damage and range above 0: the component shoots.</summary>
    public bool UesShots => Ataca > 0 && Distation > 0;

    private Vector3 PivotPosition => (My_Pivot ?? Transform).Position;

    /// <summary>Stores the ids and finds the siblings; a building's tier comes from its placed object.</summary>
    public void SetUp(string itemId, string enemyId)
    {
        RK_AtackSystem_SetUp(itemId, enemyId);
        HealthSystem = Get<RK_HealthSystem>();
        ECordinate = Get<RK_ECordinate>();
        EnemyAI = Get<RK_EnemyAI>();
        DefenceAI = Get<RK_DefenceAI>();
        if (itemId != NoId && Get<RK_Objects>() is { } placed)
            Levl = placed.Levle;
    }

    /// <summary>Stores the two ids only.</summary>
    public void RK_AtackSystem_SetUp(string itemId, string enemyId) => (ID_Item, ID_Enimy) = (itemId, enemyId);

    /// <summary>One attack step: gathers monster time and takes a turn once more than a period has gathered.</summary>
    public void Attak()
    {
        if (TController.clock <= LastAttackSeconds || Ataca <= 0)
            return;

        On_DragTime += DeltaTime.AIDeltaTime;
        if (On_DragTime > AtacaTime)
        {
            if (UesShots)
                ShootTurn();
            else
                StrikeTurn();
            On_DragTime = 0;
        }

        if (!UesShots)
            AimAtLastContact();
    }

    protected override void OnFrame() => Attak();
}
