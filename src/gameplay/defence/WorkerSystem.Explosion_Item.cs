namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>A live explosion, which lasts as long as its particle system plays.</summary>
    public sealed class Explosion_Item(string Index, Transform transform, ParticleSystem? particle, Explosion SS_Explosion)
    {
        /// <summary>The explosion's key.</summary>
        public string Index = Index;

        public Transform transform = transform;

        public ParticleSystem? particle = particle;

        /// <summary>The request; none once it has struck.</summary>
        public Explosion? SS_Explosion = SS_Explosion;

        /// <summary>Seconds of monster time since it started.</summary>
        public float DragTime;
    }
}
