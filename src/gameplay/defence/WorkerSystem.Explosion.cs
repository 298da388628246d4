using Kestrum;

namespace Duskhold.Gameplay.Defence;

public sealed partial class WorkerSystem
{
    /// <summary>An explosion request: after a delay the action strikes each target's health component once.</summary>
    public sealed class Explosion
    {
        /// <summary>Seconds of monster time before the strike.</summary>
        public float WiteBiforHitt;

        /// <summary>The explosion kind.</summary>
        public string Particol_ID = "";

        /// <summary>Where it goes off.</summary>
        public Vector3 vector;

        /// <summary>Run once for every target whose health component still exists.</summary>
        public Action<RK_HealthSystem>? action;

        /// <summary>The targets.</summary>
        public TList<Attac_Cordinate> Heals = new();
    }
}
