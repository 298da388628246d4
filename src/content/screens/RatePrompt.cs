/*
 * Builds a rating window whose chosen score lives in TController.MobSystem rather than in the
 * window. A star's press only stores its number there, StarRow reads it back each frame to redraw
 * the row, and both bottom buttons end in RateApp.
 */
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.State;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Content.Screens.MetaParts;

namespace Duskhold.Content.Screens;

/// <summary>The rate prompt: five stars to choose from, then send, or not now. The game waits while it asks.</summary>
public static class RatePrompt
{
    private const int Stars = 5;
    private const float StarSize = 48;

    public static SceneObject Build()
    {
        // The list is made once because the row and StarRow must share the same objects; a lazy
        // query would build a second set for StarRow, off screen.
        var stars = Enumerable.Range(1, Stars).Select(Star).ToList();
        return Window("Rate", MetaPhrases.RateTitle, Column(
                Label(MetaPhrases.RateText),
                Row([.. stars]),
                Row(NamedButton("Not now", MetaPhrases.NotNow, static () => Rate(0)),
                    NamedButton("Send", MetaPhrases.Send, static () => TController.MobSystem?.RateApp(), Tone.Go))))
            .With(new StarRow { Stars = [.. stars.Select(static star => star.Transform.Child(0).Object.Require<Image>())] })
            .PausesGame().Inactive();
    }

    private static void Rate(int score)
    {
        // RateApp takes no score, so the score has to be stored before the call.
        TController.MobSystem?.SetRateScore(score);
        TController.MobSystem?.RateApp();
    }

    private static SceneObject Star(int score) =>
        new SceneObject($"{score} stars")
            .With(new Widget { Width = StarSize, Height = StarSize }, new Button { Clicked = [() => TController.MobSystem?.SetRateScore(score)] })
            .Holding(Icon(Icons.StarEmpty, StarSize, "Star"));

    /// <summary>Fills the stars up to the chosen score.</summary>
    private sealed class StarRow : Component
    {
        public required List<Image> Stars { get; init; }

        protected override void OnFrame()
        {
            // Star i stands for score i + 1: a score of 3 fills indexes 0 to 2. Without a
            // MobSystem the score counts as 0 and the row stays empty.
            var score = TController.MobSystem?.currentRatingScore ?? 0;
            for (var i = 0; i < Stars.Count; i++)
                Stars[i].Sprite = i < score ? Icons.Star : Icons.StarEmpty;
        }
    }
}
