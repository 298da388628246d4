using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>
/// Health of a monster or a building: how much it can take, the shield, the hit reactions, its death and the
/// materials that show its damage stage.
/// </summary>
public sealed partial class RK_HealthSystem : Component
{
    /// <summary>The id a component carries in the role it does not have.</summary>
    private const string NoId = "null";

    private const float FullPercent = 100;

    /// <summary>No-damage switch for every health component.</summary>
    public static bool DottDie;

    /// <summary>Where the health bar stands and what it follows.</summary>
    public Transform? HPTransform;

    /// <summary>Material sets that change with the damage stage.</summary>
    public List<Mesh_Item> mesh_Items = [];

    /// <summary>Tint of the health bar.</summary>
    public Color HP_Yellow_Color = Color.White;

    /// <summary>Runs after a hit that did not kill.</summary>
    public CallbackList OnHeted = [];

    public RK_AtackSystem? atackSystem;
    public RK_DefenceAI? rK_DefenceAI;
    public RK_EnemyAI? EnemyAI;
    public RK_ECordinate? eCordinate;

    /// <summary>Tier of the owning building, copied at set-up.</summary>
    public int Levl;

    /// <summary>Item id of the owning building; "null" on monsters.</summary>
    public string ID_Item = NoId;

    /// <summary>Monster id of the owning monster; "null" on buildings.</summary>
    public string ID_Enimy = NoId;

    /// <summary>Shielded: hits change nothing but the damage-stage materials.</summary>
    public bool HaveSheald;

    /// <summary>The component takes damage at all; monsters never aim at one that does not.</summary>
    public bool Ues_HP;

    public float MaxHP;

    public float HP;

    /// <summary>A health component dies once, even when more hits reach it before its object is gone.</summary>
    private bool died;

    /// <summary>Stores the ids and finds the siblings; a building's tier comes from its placed object.</summary>
    public void SetUp(string itemId, string enemyId)
    {
        (ID_Item, ID_Enimy) = (itemId, enemyId);
        atackSystem = Get<RK_AtackSystem>();
        rK_DefenceAI = Get<RK_DefenceAI>();
        EnemyAI = Get<RK_EnemyAI>();
        eCordinate = Get<RK_ECordinate>();
        if (itemId != NoId && Get<RK_Objects>() is { } placed)
            Levl = placed.Levle;
    }

    /// <summary>Applies one hit of that much damage.</summary>
    public void _HittMee(float damage)
    {
        if (DottDie || died)
            return;

        if (Ues_HP && !HaveSheald)
            TakeDamage(damage);

        ShowDamageStage(HP / MaxHP * FullPercent);
    }

    /// <summary>The end of the monster or building that carries this component.</summary>
    public void _On_Died()
    {
        died = true;
        HP = 0;
        Get<RK_EnemyAI>()?._GetDestroyy();
        Get<RK_DefenceAI>()?._GetDestroyy();
    }

    private void TakeDamage(float damage)
    {
        var before = HP;
        HP -= damage;
        if (before > 0)
            WorkerSystem.W?.Hit_Mee(MaxHP, HP, HPTransform, this, HP_Yellow_Color);

        // Down to exactly zero is still standing; the next hit kills.
        if (HP < 0)
            _On_Died();
        else
            OnHeted.Invoke();
    }

    // When stages overlap, the later one wins, as each simply paints over the earlier.
    private void ShowDamageStage(float percent)
    {
        foreach (var item in mesh_Items)
        {
            foreach (var stage in item.Textur_By_Hp_Protents)
            {
                if (percent < stage.vector.X || percent > stage.vector.Y || stage.material is not { } material)
                    continue;

                foreach (var renderer in item.meshes_ToRedit)
                {
                    if (renderer is not null)
                        renderer.Material = material;
                }
            }
        }
    }
}
