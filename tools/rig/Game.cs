using Duskhold.Content;

namespace Duskhold.Rig;

/// <summary>The whole game on a stage, one frame after its launch.</summary>
public sealed partial class Game : Stage
{
    public Game(Profile profile) : base(profile)
    {
        GameContent.Install();
        Scenes.LoadNow(GameContent.FirstScene);
        Frames();
    }
}
