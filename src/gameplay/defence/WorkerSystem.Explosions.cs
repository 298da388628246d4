using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

// Explosions that strike their targets once after a delay and last while their particles play.
public sealed partial class WorkerSystem
{
    private const string ExplosionKeyPrefix = "das";

    /// <summary>Starts an explosion of the request's kind; without such a kind nothing goes off and no one is struck.</summary>
    public void Set_Explosion(Explosion request)
    {
        if (SS_Explosion_Items.Find(kind => kind.Item1 == request.Particol_ID) is not { Item2: { } template })
            return;

        var instance = template.Instantiate();
        var particle = instance.GetInChildren<ParticleSystem>(includeInactive: true);
        _Explosion_Items.Add(new Explosion_Item(NextKey(ExplosionKeyPrefix), instance.Transform, particle, request));
        instance.Transform.Position = request.vector;
        instance.SetActive(true);
        particle?.Play();
    }

    /// <summary>Ends the explosion with that key and destroys its instance.</summary>
    public void Explosion_Get_Passiv(string key) => EndKeyed(_Explosion_Items, key, static blast => (blast.Index, blast.transform));

    private void StepExplosions() => StepEach(_Explosion_Items, static (service, blast) => service.StepExplosion(blast), this);

    private void StepExplosion(Explosion_Item blast)
    {
        if (blast.particle is not { IsPlaying: true })
        {
            blast.transform.Object.SetActive(false);
            Explosion_Get_Passiv(blast.Index);
            return;
        }

        if (blast.SS_Explosion is not { } request)
            return;

        blast.DragTime += DeltaTime.AIDeltaTime;
        if (blast.DragTime < request.WiteBiforHitt)
            return;

        blast.SS_Explosion = null;
        for (var i = 0; i < request.Heals.Count; i++)
        {
            if (request.Heals[i].rK_HealthSystem is { } health && health.Exists())
                request.action?.Invoke(health);
        }
    }
}
