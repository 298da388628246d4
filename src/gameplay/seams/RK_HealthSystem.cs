namespace Duskhold.Gameplay.Defence;

/// <summary>Health of a monster or a building.</summary>
public sealed class RK_HealthSystem : Component
{
    /// <summary>No-damage switch for every health component.</summary>
    public static bool DottDie;

    /// <summary>Where the health bar stands, and what it follows.</summary>
    public Transform? HPTransform;

    /// <summary>Tint of the health bar.</summary>
    public Color HP_Yellow_Color;

    /// <summary>The component takes damage at all.</summary>
    public bool Ues_HP;

    public float MaxHP;

    public float HP;
}
