/*
 * Registers the sounds, particle effects, templates, generation table and scenes with the platform
 * in a single Install call, which defines the start scene under FirstScene before the play scenes.
 */
using Duskhold.Content.Scenes;
using Duskhold.Content.Table;

namespace Duskhold.Content;

/// <summary>Hands the game's scenes and resources to the platform.</summary>
public static class GameContent
{
    public const string FirstScene = "Start";

    public static void Install()
    {
        Sounds.GameSounds.Install();
        Effects.ParticleCatalogue.Install();
        Templates.BoosterTemplates.Install();
        GenerationTable.Install();
        Templates.GameTemplates.Install();
        Platform.Objects.Scenes.Define(FirstScene, StartScene.Build);
        PlayScenes.Define();
    }
}
