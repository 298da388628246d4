using Duskhold.Content.Scenes;

namespace Duskhold.Content;

/// <summary>Hands the game's scenes and resources to the platform.</summary>
public static class GameContent
{
    public const string FirstScene = "Start";

    public static void Install()
    {
        Sounds.GameSounds.Install();
        Platform.Objects.Scenes.Define(FirstScene, StartScene.Build);
    }
}
