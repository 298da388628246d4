namespace Duskhold.Gameplay.Defence;

/// <summary>Attack of a monster or a building.</summary>
public sealed class RK_AtackSystem : Component
{
    /// <summary>The point from which range and target distance are measured.</summary>
    public Transform? My_Pivot;

    /// <summary>The muzzle, where a ranged shot starts; a ranged attacker without one never shoots.</summary>
    public Transform? Shot_StartTransform;

    /// <summary>Damage of one hit.</summary>
    public float Ataca;

    /// <summary>Seconds between attack turns.</summary>
    public float AtacaTime;

    /// <summary>Range; above 0 the attacker is ranged.</summary>
    public float Distation;

    /// <summary>Percentage by which a trap slows a monster.</summary>
    public float decreaseSpeed;
}
