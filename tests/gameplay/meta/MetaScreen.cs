using Duskhold.Content.Screens;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

/// <summary>The meta layer's windows on a canvas of their own, with a play screen's double and retry buttons.</summary>
internal static class MetaScreen
{
    public static MetaServices.Screens Build()
    {
        var doubler = Kit.Button("Double", static () => { });
        var retry = Kit.Button("Retry", static () => { });
        var daytime = Kit.Button("Free coins", static () => { }).Holding(Part("Icon"), Part("Once more"), Part("Twice more"));
        var screens = MetaServices.Build(daytime, doubler, retry);
        Kit.Page("Interface", [Kit.Column(daytime, doubler, retry, screens.Treasure), .. screens.Windows]).MakePersistent();
        screens.StartServices().MakePersistent();
        Scenes.Define(NextScene, static () => { });
        return screens;
    }

    private const string NextScene = "Next";

    private static SceneObject Part(string name) => new SceneObject(name).With(new Widget { Width = 8, Height = 8 }, new Image());

    /// <summary>Loads an empty scene in place of the active one; the meta layer stays.</summary>
    public static void ChangeScene(this Stage stage)
    {
        Scenes.LoadNow(NextScene);
        stage.Frames();
    }

    public static zuDailyRewardSys Calendar => Scenes.Find<zuDailyRewardSys>()!;

    public static zuMobSystem Mobile => Scenes.Find<zuMobSystem>()!;

    public static IntermissionCard Card => Scenes.Find<IntermissionCard>(includeInactive: true)!;
}
