/*
 * This test opens the game's screens, store tabs and pop-ups one after another and checks that
 * widgets and texts fit, at several screen sizes and in two languages. Check does the work for
 * each screen: it opens it, measures it, then closes the pop-ups and returns to the main menu.
 * Every following step therefore starts from the menu and has to open what it needs again.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

public class FittingTests
{
    /// <summary>
    /// The shapes run from 4:3 at 1024 by 768 to about 2.37:1 at 2560 by 1080. The smallest and
    /// largest sizes share one shape but differ fourfold in scale.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1)]
    [InlineData(1024, 768, 0)]
    [InlineData(2560, 1080, 0)]
    [InlineData(3840, 2160, 1)]
    public void Every_screen_fits_its_texts_in_both_languages(int width, int height, int language) =>
        (Playground.WithAccount.With("SetedLanguage", language) with { ScreenSize = (width, height) }).LaunchBare(static stage =>
        {
            Playground.NewDay(stage);
            TData.HaveGame = true;
            // The confirmation screen is reached by sending NewGame; the other screens answer to
            // their own names.
            foreach (var screen in new[] { "MineMenu", "ConfirmNewGame", "Settings", "Badges", "Help", "Loding", "GameOver" })
                Check(stage, screen, () => ViewGraph.Send(screen == "ConfirmNewGame" ? "NewGame" : screen));
            ViewGraph.Send("GamePlay");
            Check(stage, "Pause", static () => ViewGraph.Send("Pause"));
            ViewGraph.Send("Resume");
            foreach (var tab in Enum.GetValues<TUIStore.CotegoryTyps>())
                Check(stage, $"store {tab}", () => TUIStore.OpenAvto(tab));
            TUIStore.Close();

            // The reward at its longest: every bonus box running.
            for (var slot = 0; slot < BonusCoin.SlotCount; slot++)
                BonusCoin.Buy(slot);
            Check(stage, "reward", static () => TUI.UIEvents.ShowEventAfterNight(false));
            Check(stage, "night start", TUI.UIEvents.ShowNightStart);
            Check(stage, "new items", TUI.UIEvents.NewObjects_Store);

            // The tenth night brings the second tier of nearly everything at once: the longest list of news.
            TData.Levl = 20;
            Check(stage, "the tenth night's new items", TUI.UIEvents.NewObjects_Store);
            foreach (var window in new[] { "Calendar", "Rate", "Intermission", "Badge earned" })
            {
                var view = stage.Find(window).Object.Require<View>();
                Check(stage, window, view.Show);
                view.Hide();
            }
        });

    /// <summary>
    /// A text passes if it fits its box and is still shown at size 16 or more, so shrinking it
    /// further to make it fit counts as a failure.
    /// </summary>
    private static void Check(Stage stage, string screen, Action open)
    {
        open();
        stage.Seconds(0.5f);
        // Layout is brought up to date after the half second, so that the measurements below match
        // what is shown.
        Canvas.LayOutAll();
        var live = Canvas.All.SelectMany(static canvas => canvas.Object.GetAllInChildren<Widget>()).Where(static widget => widget.IsLive).ToList();
        Assert.All(live, widget => Assert.False(widget.Overflows, $"{screen}: \"{widget.Name}\" overflows"));
        Assert.All(live.Select(static widget => widget.Text).OfType<TextGraphic>(), text =>
            Assert.True(text.Fits && text.ShownFontSize >= 16, $"{screen}: \"{text.Value}\" does not fit at {text.ShownFontSize}"));
        // The loop goes over a copy because hiding a view may change the list it came from.
        foreach (var view in TUI.UIEvents.Evevents.ToArray())
            view.Hide();
        ViewGraph.Send("MineMenu");
    }
}
