using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

/// <summary>The scene's effect service; here, the placement cube over a handled object.</summary>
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

    /// <summary>Shows the placement cube over the object; the flag is true where placement is allowed.</summary>
    public void SetMeeActive(RK_Objects item, bool canStay)
    {
    }

    /// <summary>Hides the placement cube and forgets the object it marked.</summary>
    public void _StoppActiver()
    {
    }
}
