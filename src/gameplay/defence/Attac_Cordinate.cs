namespace Duskhold.Gameplay.Defence;

/// <summary>A target as the attack and effect code pass it around: its object, health, contacts and the point aimed at.</summary>
public sealed class Attac_Cordinate
{
    /// <summary>The target's object.</summary>
    public Transform? transform;

    /// <summary>The target's health component.</summary>
    public RK_HealthSystem? rK_HealthSystem;

    /// <summary>The target's contact component.</summary>
    public RK_ECordinate? RK_ECordinate;

    /// <summary>The aim point: where a shot flies to, or where the attacker stood when it struck.</summary>
    public Vector3 Near_Pos;

    public Attac_Cordinate()
    {
    }

    public Attac_Cordinate(Transform? transform, RK_HealthSystem? rK_HealthSystem, RK_ECordinate? RK_ECordinate, Vector3 Near_Pos) =>
        (this.transform, this.rK_HealthSystem, this.RK_ECordinate, this.Near_Pos) = (transform, rK_HealthSystem, RK_ECordinate, Near_Pos);
}
