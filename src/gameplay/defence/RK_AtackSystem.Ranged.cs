using Kestrum;

namespace Duskhold.Gameplay.Defence;

// A ranged turn picks the nearest enemy in range and sends a shot, which strikes where the target stood at launch.
public sealed partial class RK_AtackSystem
{
    /// <summary>No target this far away or further is ever chosen, in world units.</summary>
    private const float FarthestTarget = 10000;

    // A shot flies at ten times its distance a second, waits a hundredth of a second to strike and lingers half a second.
    private const float ShotSpeed = 10;
    private const float ShotStrikeDelay = 0.01f;
    private const float ShotLingerSeconds = 0.5f;

    private readonly List<Attac_Cordinate> candidates = [];

    private void ShootTurn()
    {
        Shotting = null;
        if (WorkerSystem.W is not { } effects)
            return;

        FindCandidates(effects);
        if (Nearest() is not { } target || Shot_StartTransform is null)
            return;

        Shotting = target;
        effects.Start_Flay(ShotAt(effects, target));
        OnAtakk.Invoke();
    }

    /// <summary>A building looks for monsters in flat range, a monster for damageable buildings in straight range.</summary>
    private void FindCandidates(WorkerSystem effects)
    {
        candidates.Clear();
        if (ID_Item != NoId)
        {
            foreach (var monster in effects._Get_Enemy_By_Dis(PivotPosition, Distation))
            {
                if (monster.healthSystem is { } health)
                    candidates.Add(new Attac_Cordinate(monster.Transform, health, monster.eCordinate, monster.Transform.Position));
            }

            return;
        }

        foreach (var near in effects._Get_Defence_By_Dis_With_Point(PivotPosition, Distation, true))
        {
            if (near.rK_DefenceAI is { } glue)
                candidates.Add(new Attac_Cordinate(glue.Transform, glue.healthSystem, glue.eCordinate, near.vector3));
        }
    }

    /// <summary>The candidate nearest the pivot; on a tie the earlier one.</summary>
    private Attac_Cordinate? Nearest()
    {
        Attac_Cordinate? nearest = null;
        var bound = FarthestTarget;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.Distance(PivotPosition, candidate.Near_Pos);
            if (distance < bound)
                (nearest, bound) = (candidate, distance);
        }

        return nearest;
    }

    private WorkerSystem.LetsFlay ShotAt(WorkerSystem effects, Attac_Cordinate target)
    {
        var (kind, damage, aim) = (ID_Item != NoId ? ID_Item : ID_Enimy, Ataca, target.Near_Pos);
        return new WorkerSystem.LetsFlay
        {
            _StartPosition = Shot_StartTransform!.Position,
            Hells = target,
            _EndPosition = aim,
            WaitBiforAction = ShotStrikeDelay,
            DragDeletTime = ShotLingerSeconds,
            Speed = ShotSpeed,
            ID = kind,
            action = () => effects.Set_Explosion(new WorkerSystem.Explosion
            {
                WiteBiforHitt = 0,
                Particol_ID = kind,
                vector = aim,
                Heals = new TList<Attac_Cordinate>(target),
                action = health => health._HittMee(damage),
            }),
        };
    }
}
