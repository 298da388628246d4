namespace Duskhold.Content;

/// <summary>Hands the game's scenes and resources to the platform.</summary>
public static class GameContent
{
    public const string FirstScene = "Start";

    public static void Install()
    {
        Scenes.Define(FirstScene, static () => { });
        Sounds.GameSounds.Install();
    }
}
