namespace Duskhold.Gameplay.Defence;

/// <summary>Health of a monster or a building.</summary>
public sealed class RK_HealthSystem : Component
{
    /// <summary>No-damage switch for every health component.</summary>
    public static bool DottDie;

    /// <summary>The component takes damage at all.</summary>
    public bool Ues_HP;

    public float MaxHP;

    public float HP;
}
