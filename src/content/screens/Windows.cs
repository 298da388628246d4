/*
 * Builds the pause, settings and game-over windows and returns each one inactive, leaving it to
 * other code to show them. Their buttons either go through Send with a name or call a handler of
 * the hub passed in. Language and bar choices keep no state here: their conditions ask ZL or the
 * scene's UIAutoHider afresh.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using P = Duskhold.Content.Texts.InterfacePhrases;

namespace Duskhold.Content.Screens;

/// <summary>The windows over play and menu: pause, settings and game over.</summary>
public static class Windows
{
    /// <summary>
    /// Passed to ZL.changeLanguage and compared with ZL.CurrentLanguage, so both constants must
    /// keep to ZL's own numbering.
    /// </summary>
    private const int English = 1;
    private const int Russian = 0;

    public static SceneObject Pause(RK_Comands hub) =>
        Kit.Window("Pause", P.Paused, Column(
            Button(P.Resume, Send("Resume"), Tone.Go).Named("Resume"),
            Button(P.Settings, Send("Settings")).Named("Settings"),
            Button(P.ToMenu, hub._OnExitGameplayButton, Tone.Stop).Named("To the menu"))).PausesGame().Inactive();

    /// <summary>
    /// The sliders take the volumes stored at the moment of building.
    /// </summary>
    public static SceneObject Settings(RK_Comands hub) =>
        Kit.Window("Settings", P.Settings, Column(
            Setting(P.Music, Slider("Music", TData.Settings.ValumeMusic, hub._OnValume_Changed_Music)
                .Grouped(RK_Linc.LincTypeList.AudioSliderMusik)),
            Setting(P.Effects, Slider("Effects", TData.Settings.ValumeEffect, hub._OnValume_Changed_Effect)
                .Grouped(RK_Linc.LincTypeList.AudioSliderEffekt)),
            Setting(P.Language, Row(
                Button("English", static () => ZL.changeLanguage(English)).With(new ChosenWhile { Condition = static () => ZL.CurrentLanguage == English }),
                Button("Русский", static () => ZL.changeLanguage(Russian)).With(new ChosenWhile { Condition = static () => ZL.CurrentLanguage == Russian }))),
            Setting(P.HideBars, Row(
                Button(P.On, static () => IdleHider()?.EnableIt()).Named("Hide bars").With(new ChosenWhile { Condition = static () => HidesBars }),
                Button(P.Off, static () => IdleHider()?.DisableIt()).Named("Keep bars").With(new ChosenWhile { Condition = static () => !HidesBars }))),
            Button(P.Back, Send(ViewGraph.Back)).Named("Back"))).PausesGame().Inactive();

    /// <summary>
    /// False also when no hider is found; then Off shows as chosen, and pressing either button does
    /// nothing.
    /// </summary>
    private static bool HidesBars => IdleHider() is { working: true };

    /// <summary>
    /// Looked up at each call rather than cached, inactive objects included, so a hider on a
    /// switched-off object still counts.
    /// </summary>
    private static UIAutoHider? IdleHider() => Platform.Objects.Scenes.Find<UIAutoHider>(includeInactive: true);

    public static SceneObject GameOver(RK_Comands hub)
    {
        // Built ahead of the column because UsableWhen must sit on the button's own object, where
        // it sets Interactable every frame.
        var retry = Button(P.Retry, hub._OnRetryGamePlay, Tone.Go).Named("Replay the day");
        retry.Add(new UsableWhen { Condition = static () => TController.MobSystem is not null });
        return Kit.Window("Game over", P.GameOver, Column(
            Icon(Icons.Retry, 64),
            Label(P.GameOverText.With(P.Retry, P.ToMenu)),
            retry,
            Button(P.ToMenu, hub._OnExitGameplayButton, Tone.Stop).Named("To the menu"))).PausesGame().Inactive();
    }


    private static SceneObject Setting(Texts.Phrase name, SceneObject control) =>
        Column(Label(name, Theme.SmallSize + 2), control);
}
