using Duskhold.Desktop.Interface;
using Duskhold.Gameplay.Meta;
using SkiaSharp;

namespace Duskhold.Tests.Content.Walk;

public class TextFitTests
{
    /// <summary>The widest face the game may fall back on; its letters run wider than those of the faces it prefers.</summary>
    private const string WidestFallback = "DejaVu Sans";

    [Theory]
    [InlineData(language.English)]
    [InlineData(language.Russian)]
    public void Every_text_of_every_screen_fits_its_box_in_the_widest_fallback_face(language shown) =>
        new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Mira").Launch(game =>
        {
            using var typeface = SKTypeface.FromFamilyName(WidestFallback, SKFontStyle.Bold);
            Assert.True(typeface.FamilyName == WidestFallback, $"{WidestFallback} Bold is not installed.");
            using var measurer = new SkiaTextMeasurer(typeface);
            TextGraphic.Measurer = measurer;
            ZL.changeLanguage((int)shown);

            List<string> overflowing = [];
            foreach (var view in Scenes.FindAll<View>(includeInactive: true))
            {
                view.ShowAtOnce();
                foreach (var page in Pages(view))
                {
                    page();
                    game.Frames();
                    overflowing.AddRange(view.Object.GetAllInChildren<TextGraphic>().Where(static text => !text.Fits).Select(Described));
                }

                view.Hide();
                game.Seconds(0.3f);
            }

            Assert.True(overflowing.Count == 0, string.Join("\n", overflowing.Distinct()));
        });

    /// <summary>Each way a view may be turned to show all of it: the help book by its groups, any other as it comes.</summary>
    private static IEnumerable<Action> Pages(View view) => view.Object.Get<tutorialWindow>() is { } book
        ? book.allElements.Select(group => (Action)(() => book.OpenGroup(group.groupName)))
        : [static () => { }];

    private static string Described(TextGraphic text)
    {
        var box = text.Object.Require<Widget>().Frame;
        return $"\"{text.Value}\" in {PathOf(text.Object)} ({box.Width:0} by {box.Height:0})";
    }

    private static string PathOf(SceneObject part) =>
        part.Transform.Parent is { } parent ? $"{PathOf(parent.Object)}/{part.Name}" : part.Name;
}
