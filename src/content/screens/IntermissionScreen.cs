/*
 * Builds the intermission window, hidden at first, and ties its tip and countdown texts to the
 * card component that drives them. The card is made before the window, since the Resume button
 * needs its Close, and gets the window's view afterwards.
 */
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Content.Screens.MetaParts;

namespace Duskhold.Content.Screens;

/// <summary>The intermission that stands in for an ad: a playing tip over the paused game.</summary>
public static class IntermissionScreen
{
    private const float PictureSize = 96;

    public static SceneObject Build()
    {
        var tip = Label("").Named("Tip");
        var countdown = Caption("5").Named("Countdown");
        // Tips and countdown words carry both languages, while the gain text is a function, so its
        // language is picked at each call.
        var card = new IntermissionCard
        {
            tip = tip.Get<Text>(),
            countdown = countdown.Get<Text>(),
            countdownWords = MetaPhrases.RewardIn.ToDictionary(static pair => pair.Key, static pair => Word(pair.Value)),
            gainWords = static (diamonds, emeralds) => MetaPhrases.Gained(diamonds, emeralds).Shown,
            tips = [.. MetaPhrases.Tips.Select(Word)],
        };
        var window = Window("Intermission", MetaPhrases.Intermission, Column(
            Icon(Icons.Intermission, PictureSize, "Picture"),
            tip,
            countdown,
            NamedButton("Resume", MetaPhrases.Resume, card.Close, Tone.Go)));
        card.view = window.Get<View>();
        // Handed back inactive, so the pause holds only once the window is shown.
        return window.With(card, new RK_Comands { stop_On_Active = true }).Inactive();
    }

    private static zuOneWord Word(Phrase phrase) => new() { russianWord = phrase.Russian, englishWord = phrase.English };
}
