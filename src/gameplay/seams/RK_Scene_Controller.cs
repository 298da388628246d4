namespace Duskhold.Gameplay.Game.Build;

/// <summary>The play scene's map loader; its presence marks a play scene.</summary>
public sealed class RK_Scene_Controller : Component
{
    private static RK_Scene_Controller? W_;

    /// <summary>The scene's map loader, found again after a scene change.</summary>
    public static RK_Scene_Controller? W
    {
        get
        {
            if (!W_.Exists())
                W_ = Scenes.Find<RK_Scene_Controller>();
            return W_;
        }
    }
}
