namespace Duskhold.Gameplay.Game.Build;

/// <summary>The on-map cursor around the selected placed object.</summary>
public sealed class RK_scroll : Component
{
    private static RK_scroll? w;

    /// <summary>The object the cursor is on, if any.</summary>
    public RK_Objects? c_OnControlll;

    /// <summary>The scene's cursor, found by type when the cache is empty or destroyed.</summary>
    public static RK_scroll? W
    {
        get
        {
            if (!w.Exists())
                w = Scenes.Find<RK_scroll>();
            return w;
        }
    }
}
