namespace Duskhold.Gameplay.Game.Build;

/// <summary>The cached lookup of a scene's one component of a kind, found again once its scene has gone.</summary>
internal static class SceneLookup
{
    /// <summary>The cached component, or when it is missing or destroyed, the oldest live one in the scenes.</summary>
    public static T? Refind<T>(ref T? cached) where T : Component
    {
        if (!cached.Exists())
            cached = Scenes.Find<T>();
        return cached;
    }
}
