using Duskhold.Gameplay.Game.Build;
using Kestrum;

namespace Duskhold.Gameplay.Defence;

/// <summary>The scene's effect and proximity service.</summary>
public sealed class WorkerSystem : Component
{
    private static WorkerSystem? W_;

    /// <summary>The scene's effect service, found again after a scene change.</summary>
    public static WorkerSystem? W
    {
        get
        {
            if (!W_.Exists())
                W_ = Scenes.Find<WorkerSystem>();
            return W_;
        }
    }

    /// <summary>The living monsters whose flat distance from the pivot is below the distance, in spawn order.</summary>
    public List<RK_EnemyAI> _Get_Enemy_By_Dis(Vector3 pivot, float Distansia) => [];

    /// <summary>The placed objects whose footprint point lies nearer the pivot than the distance, with that point.</summary>
    public List<RK_DefenceAI_Near_Point> _Get_Defence_By_Dis_With_Point(Vector3 pivot, float Distansia, bool healthCheck) => [];

    /// <summary>Launches a flight that homes in on its target and runs its action on arrival.</summary>
    public void Start_Flay(LetsFlay flay)
    {
    }

    /// <summary>Starts an explosion that strikes its targets after its delay.</summary>
    public void Set_Explosion(Explosion explosion)
    {
    }

    /// <summary>Shows or refreshes the owner's health bar.</summary>
    public void Hit_Mee(float maxHp, float hp, Transform? follow, Component owner, Color color)
    {
    }

    /// <summary>Plays the timed particle of the kind at the position.</summary>
    public void _Show_Particl(Vector3 position, string id)
    {
    }

    /// <summary>Shows the coin that waits and then flies off, at the position.</summary>
    public void Show_Coin_Wait_And_Flay(Vector3 position)
    {
    }

    /// <summary>Shows the placement cube over the object; the flag is true where placement is allowed.</summary>
    public void SetMeeActive(RK_Objects item, bool canStay)
    {
    }

    /// <summary>Hides the placement cube and forgets the object it marked.</summary>
    public void _StoppActiver()
    {
    }

    /// <summary>A building found by a range query, and the point of its footprint nearest the pivot.</summary>
    public struct RK_DefenceAI_Near_Point
    {
        public RK_DefenceAI? rK_DefenceAI;
        public Vector3 vector3;
    }

    /// <summary>A flight request.</summary>
    public struct LetsFlay
    {
        public Vector3 _StartPosition;
        public Attac_Cordinate? Hells;
        public Vector3 _EndPosition;
        public float WaitBiforAction;
        public float DragDeletTime;
        public float Speed;
        public string ID;
        public Action? action;
        public Curve? flayer;
    }

    /// <summary>An explosion request.</summary>
    public sealed class Explosion
    {
        public float WiteBiforHitt;
        public string Particol_ID = "";
        public Vector3 vector;
        public Action<RK_HealthSystem>? action;
        public TList<Attac_Cordinate> Heals = new();
    }
}
