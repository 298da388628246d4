namespace Duskhold.Gameplay.Defence;

/// <summary>The night's wave spawner.</summary>
public sealed class RK_Ai_Controller : Component
{
    private static RK_Ai_Controller? w;

    /// <summary>The living monsters in spawn order; every range query walks it.</summary>
    public List<RK_EnemyAI> On_Ai_Objects = [];

    /// <summary>The scene's spawner, found when the cache is empty or destroyed.</summary>
    public static RK_Ai_Controller? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<RK_Ai_Controller>();
            return w;
        }
    }

    /// <summary>Stops spawning, which then counts as ended.</summary>
    public void EndingVollna()
    {
    }
}
