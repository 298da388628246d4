namespace Duskhold.Gameplay.Defence;

/// <summary>A rocket's blast: when it starts, it strikes every monster within its radius once.</summary>
public sealed class Explosion : Component
{
    /// <summary>Damage dealt to each monster in range.</summary>
    public float Demage;

    /// <summary>Radius, in world units.</summary>
    public float DemageDistation;

    protected override void OnStart()
    {
        if (RK_Ai_Controller.W is not { } spawner)
            return;

        // Those in range are taken first, so a kill that changes the live list spares no one.
        List<RK_HealthSystem> struck = [];
        foreach (var monster in spawner.On_Ai_Objects)
        {
            if (Vector3.Distance(monster.Transform.Position, Transform.Position) < DemageDistation && monster.Get<RK_HealthSystem>() is { } health)
                struck.Add(health);
        }

        foreach (var health in struck)
            health._HittMee(Demage);
    }
}
