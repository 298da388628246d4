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
        var daytime = Kit.Button("Free coins", static () => { }).Holding(new SceneObject("Once more"), new SceneObject("Twice more"));
        var screens = MetaServices.Build(daytime, doubler, retry);
        Kit.Page("Interface", [Kit.Column(daytime, doubler, retry, screens.Treasure), .. screens.Windows]);
        screens.Services.Transform.SetParent(null);
        return screens;
    }

    public static zuDailyRewardSys Calendar => Scenes.Find<zuDailyRewardSys>()!;

    public static zuMobSystem Mobile => Scenes.Find<zuMobSystem>()!;

    public static IntermissionCard Card => Scenes.Find<IntermissionCard>(includeInactive: true)!;

    /// <summary>The stage's date, a number of days after the one it launched on.</summary>
    public static void SetDay(this Stage stage, DateTime launched, int days) => stage.Date = launched.AddDays(days);
}
