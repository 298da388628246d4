namespace Duskhold.Gameplay.Defence;

/// <summary>Health of a monster or a building.</summary>
public sealed class RK_HealthSystem : Component
{
    /// <summary>No-damage switch for every health component.</summary>
    public static bool DottDie;

    /// <summary>Where the health bar stands and which transform it follows.</summary>
    public Transform? HPTransform;

    /// <summary>Tint of the health bar's sprites.</summary>
    public Color HP_Yellow_Color = Color.White;

    /// <summary>Shielded: hits change nothing.</summary>
    public bool HaveSheald;

    /// <summary>The component takes damage at all.</summary>
    public bool Ues_HP;

    public float MaxHP;

    public float HP;

    /// <summary>One hit: a damageable, unshielded component loses the damage from its health.</summary>
    public void _HittMee(float damage)
    {
        if (!DottDie && Ues_HP && !HaveSheald)
            HP -= damage;
    }
}
