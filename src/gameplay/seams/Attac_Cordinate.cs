namespace Duskhold.Gameplay.Defence;

/// <summary>A target: its object, its health and contact components, and the point to aim at.</summary>
public sealed class Attac_Cordinate
{
    public Attac_Cordinate()
    {
    }

    public Attac_Cordinate(Transform transform, RK_HealthSystem? rK_HealthSystem, RK_ECordinate? RK_ECordinate, Vector3 Near_Pos)
    {
        this.transform = transform;
        this.rK_HealthSystem = rK_HealthSystem;
        this.RK_ECordinate = RK_ECordinate;
        this.Near_Pos = Near_Pos;
    }

    /// <summary>The target's object.</summary>
    public Transform? transform;

    /// <summary>The target's health component.</summary>
    public RK_HealthSystem? rK_HealthSystem;

    /// <summary>The target's contact component.</summary>
    public RK_ECordinate? RK_ECordinate;

    /// <summary>The aim point.</summary>
    public Vector3 Near_Pos;
}
