namespace Duskhold.Gameplay.Defence;

/// <summary>Launches rockets from a muzzle at points no farther than its longest shot.</summary>
public abstract class Shooter : OptimizedBehaver
{
    /// <summary>The rocket's template.</summary>
    public Template? Raket;

    /// <summary>Muzzle offset from the tower's position, along the world's axes.</summary>
    public Vector3 ShopPosition;

    /// <summary>Longest shot, in world units.</summary>
    public float ShotDistation;

    /// <summary>Damage of one explosion.</summary>
    public float Demage;

    /// <summary>Where rockets start.</summary>
    protected Vector3 Muzzle => Transform.Position + ShopPosition;

    /// <summary>Launches a rocket towards the point, landing short of it when it lies beyond the longest shot.</summary>
    public virtual void Shot(Vector3 point)
    {
        var muzzle = Muzzle;
        var aim = Vector3.Distance(muzzle, point) > ShotDistation
            ? muzzle + Vector3.Normalize(point - muzzle) * ShotDistation
            : point;

        if (Raket?.Instantiate(muzzle, Quaternion.Identity).Get<Raket>() is not { } rocket)
            return;

        // The damage is the tower's at the moment of the shot, whatever happens to the tower in flight.
        var damage = Demage;
        rocket.Play(muzzle, aim, arrived => Explode(arrived, damage));
    }

    private static void Explode(Raket arrived, float damage)
    {
        var blast = arrived.explosion?.Instantiate(arrived.Transform.Position, Quaternion.Identity).Get<Explosion>();
        blast?.Demage = damage;
    }
}
