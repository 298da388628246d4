/*
 * Compares texts on the screen with the state or action they describe, often with one data row per
 * language. Tests about the running game start from Playground.NewDay, while those about the help
 * book launch through Newcomer with a saved language. A test changes the state, waits for the
 * interface to catch up and reads the widget by path. Most Russian texts pass through Plain first,
 * so expected strings can be written with ordinary spaces while the thin space in long numbers is
 * still checked.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Duskhold.Tests.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

/// <summary>What the player reads says what the game does, in either language.</summary>
public class WordsOnScreenTests
{
    /// <summary>The narrow no-break space that Russian type puts between the thousands of a long number.</summary>
    private const char ThinSpace = '\u202F';

    [Theory]
    [InlineData(language.English, "for 24 hours", "for 72 hours", "for 168 hours", "Chests")]
    [InlineData(language.Russian, "на сутки", "на 3 суток", "на 7 суток", "Сундуки")]
    public void The_chests_last_real_hours_and_the_top_bar_says_whose_countdown_it_shows(
        language shown, string oneDay, string threeDays, string sevenDays, string countdownLabel) => Playground.WithAccount.LaunchBare(stage =>
        {
            Playground.NewDay(stage, shown);
            TUIStore.OpenAvto(TUIStore.CotegoryTyps.Treasure);
            stage.Seconds(0.5f);
            // Boxes 1, 4 and 5 stand for the three lengths, in the same order as the expected
            // terms they are paired with below.
            string[] terms = [.. new[] { 1, 4, 5 }.Select(box => Plain(stage.TextOf($"Box {box}/Label")))];
            // Only the end of each label is compared, because other words may come before the
            // length.
            Assert.All(terms.Zip([oneDay, threeDays, sevenDays]), pair => Assert.EndsWith(pair.Second, pair.First, StringComparison.Ordinal));

            stage.Click("Close store");
            // Buys the box directly, without the store's button; a running box is what brings up
            // the Bonus display.
            BonusCoin.Buy(3);
            stage.Seconds(0.5f);
            Assert.True(stage.IsShown("Bonus"));
            Assert.Equal(countdownLabel, stage.TextOf("Bonus/Label"));
        });

    [Fact]
    public void A_rewarded_intermission_counts_down_to_what_it_brings_and_free_gems_say_what_they_paid() =>
        Playground.WithAccount.LaunchBare(static stage =>
        {
            Playground.NewDay(stage, language.Russian);
            // The button for a rewarded intermission does not follow readiness frame by frame, so
            // it gets 200 frames before the click.
            stage.Frames(200);
            var (diamonds, emeralds) = (TData.Coin0, TData.Coin1);
            stage.Click("Free coins");
            stage.Seconds(1.2f);
            // After 1.2 of 5 seconds, 3.8 remain, and the countdown rounds up to 4.
            Assert.Equal("Алмазы или изумруды через 4 с", Plain(stage.TextOf("Intermission/Countdown")));
            stage.Seconds(4);
            // The gift comes in one currency or the other, so the expected sentence is built from
            // what the purse really gained. If both amounts rose, the last arm gives a text that
            // cannot match and shows the two gains in the failure.
            var said = (TData.Coin0 - diamonds, TData.Coin1 - emeralds) switch
            {
                (var gained, 0) => $"Вы получили {gained} алмазов!",
                (0, var gained) => $"Вы получили {gained} изумрудов!",
                var both => $"paid both {both}",
            };
            Assert.Equal(said, Plain(stage.TextOf("Intermission/Countdown")));
            // The card stays open after paying so that its message can be read, and closes only on
            // Resume.
            Assert.True(MetaScreen.Card.IsOpen);
            stage.Click("Intermission/Resume");
            stage.Seconds(0.5f);
            Assert.False(MetaScreen.Card.IsOpen);

            TUI.UIEvents.ShowEventAfterNight(false);
            stage.Seconds(0.5f);
            stage.Click("Double");
            stage.Seconds(1.2f);
            Assert.Equal("Награда удвоится через 4 с", Plain(stage.TextOf("Intermission/Countdown")));
            // Together with the 1.2 seconds above this makes 5.7, past the end of the
            // intermission, so Collect can be reached.
            stage.Seconds(4.5f);
            stage.Click("Collect");
            stage.Seconds(0.5f);

            TUI.UIEvents.GameOver();
            stage.Frames(200);
            stage.Click("Replay the day");
            stage.Seconds(1.2f);
            Assert.Equal("День начнётся заново через 4 с", Plain(stage.TextOf("Intermission/Countdown")));
        });

    [Theory]
    [InlineData(language.English, "Sell", "Clear", "Clear", "Take back")]
    [InlineData(language.Russian, "Продать", "Расчистить", "Расчистить", "Отменить")]
    public void The_remove_button_says_what_its_next_press_does(language shown, string sale, string clearing, string clearingUnpaid, string takingBack) =>
        Playground.WithAccount.LaunchBare(stage =>
        {
            Playground.NewDay(stage, shown);
            // Gives the panel a selected object while the loop below feeds it prepared values.
            RK_Object_Controller.W!.OnSellectObject = RK_Scene_Controller.W!.Home_Object;
            // One more than the purse holds, so this clearing cannot be paid whatever a new day
            // grants.
            var unpaid = TData.Coin0 + 1;
            List<string> said = [];
            // The last flag tells a gain from a cost: true gives the sale with +25, false the
            // clearing with a minus. The third case shows that the wording stays the same when the
            // cost cannot be paid.
            foreach (var selected in new TUI.GamePlay.Selection.Sellected_Values[]
            {
                new(false, true, CoinType.Coin0, 25, true),
                new(false, true, CoinType.Coin0, 5, false),
                new(false, true, CoinType.Coin0, unpaid, false),
            })
            {
                TUI.GamePlay.Sellected(selected);
                stage.Seconds(0.5f);
                said.Add(stage.TextOf("Remove"));
            }

            // The prepared selection has to go before a real purchase, so that the fourth text
            // comes from the newly placed tower, which can still be taken back.
            RK_Object_Controller.W.OnSellectObject = null;
            stage.Seconds(0.5f);
            Newcomer.Buy(stage, "Crossbow Tower");
            stage.Seconds(0.5f);
            said.Add(stage.TextOf("Remove"));

            // A paid amount carries a true minus sign, not a hyphen.
            Assert.Equal([$"{sale} +25", $"{clearing} \u22125", $"{clearingUnpaid} \u2212{unpaid}", takingBack], said);
        });

    [Theory]
    [InlineData(Buster_Tuyp.thunder, "Молния")]
    [InlineData(Buster_Tuyp.laserWall, "Лазерная стена")]
    public void A_booster_that_asks_for_a_place_is_titled_in_russian_on_a_russian_screen(Buster_Tuyp booster, string title) =>
        Playground.WithAccount.LaunchBare(stage =>
        {
            Playground.NewDay(stage, language.Russian);
            // Thunder is tried at night, while the laser wall is tried in the day that NewDay
            // starts.
            if (booster == Buster_Tuyp.thunder)
                TController.OnDay = DayTuyp.Night;
            tools.ToAdd(booster);
            stage.Frames();
            // The button array is indexed by the number of the booster's enum value.
            var button = TUI.GamePlay.UIBusters.busterButtons![(int)booster].Require<Widget>();
            // The first press opens the booster's help, which is closed again; the second press
            // asks for a place and brings up the title.
            stage.Click(button);
            stage.Click("Help/Back");
            stage.Seconds(0.5f);
            stage.Click(button);
            stage.Seconds(0.5f);
            Assert.Equal(title, stage.TextOf("Booster title"));
        });

    [Fact]
    public void The_hard_lock_names_the_night_as_the_top_bar_numbers_it() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage, language.Russian);
        var level = 1;
        // Raises the level counter to 3, 5, 7 and so on until mode 2 opens, so the test follows
        // the game's own rule and holds no night number itself.
        while (!TController._IsOPenMode(2))
        {
            level += 2;
            TData.Levl = level;
        }

        TController.OnDay = DayTuyp.Night;
        stage.Frames();
        // The night's number is the last word of the phase label.
        var night = stage.TextOf("Phase").Split(' ')[^1];
        ViewGraph.Send("MineMenu");
        // Back at 0 the mode is locked again, so the menu shows the sentence that names the
        // opening night.
        TData.Levl = 0;
        stage.Seconds(0.5f);
        Assert.Equal($"Сложный режим откроется на {night}-й ночи", Plain(stage.TextOf("Hard locked")));
    });

    [Fact]
    public void Long_russian_numbers_are_grouped_by_a_thin_space() => Newcomer.WithAccount.With("SetedLanguage", 0).Launch(static game =>
    {
        game.Seconds(0.5f);
        game.Click("Help");
        tutorialWindow.W!.OpenOne("Home");
        game.Seconds(0.3f);
        // Numbers of four digits stay whole and grouping starts at five: 1200 has no space, 14000
        // has one. The purses below follow the same rule with 9500 and 14000.
        Assert.Contains($"Прочность 1200–14{ThinSpace}000", Plain(game.TextOf("Home")), StringComparison.Ordinal);
        game.Click("Help/Back");

        Newcomer.StartNewGame(game);
        (TData.Coin0, TData.Coin1) = (14000, 9500);
        game.Frames();
        Assert.Equal([$"14{ThinSpace}000", "9500"], new[] { "Diamonds purse", "Emeralds purse" }.Select(purse => game.TextOf(purse)));
    });

    [Theory]
    [InlineData(language.English, "Hits a second", "hammer")]
    [InlineData(language.Russian, "Ударов в секунду", "Молоток")]
    public void The_help_book_gives_a_rate_of_blows_only_to_what_strikes_more_than_once_and_explains_the_towers_hammer(
        language shown, string hitsLabel, string hammer) => Newcomer.WithAccount.With("SetedLanguage", (int)shown).Launch(game =>
        {
            game.Seconds(0.5f);
            game.Click("Help");
            var book = tutorialWindow.W!;
            // The id serves twice, to open the page and to find the widget whose text is returned.
            string Entry(string id)
            {
                book.OpenOne(id);
                game.Seconds(0.3f);
                return Plain(game.TextOf(id));
            }

            // Mine and Boomcap strike once, so they must lack the rate; the Crossbow Tower and
            // Mudfoot below strike repeatedly and must have it.
            Assert.DoesNotContain(hitsLabel, Entry("Mine"), StringComparison.Ordinal);
            Assert.DoesNotContain(hitsLabel, Entry("Boomcap"), StringComparison.Ordinal);
            Assert.Contains(hitsLabel, Entry("Crossbow Tower"), StringComparison.Ordinal);
            Assert.Contains(hitsLabel, Entry("Mudfoot"), StringComparison.Ordinal);
            Assert.All(new[] { "Crossbow Tower", "Caanon Tower" }, tower => Assert.Contains(hammer, Entry(tower), StringComparison.Ordinal));
        });

    [Theory]
    [MemberData(nameof(Playground.Screens), MemberType = typeof(Playground))]
    public void The_new_mark_keeps_inside_its_card_and_off_the_picture(int width, int height, language shown) =>
        Playground.OnScreen(width, height).LaunchBare(stage =>
        {
            Playground.NewDay(stage, shown);
            TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
            stage.Seconds(0.5f);
            var cards = stage.Find("Defences page").Children.ToArray().Where(static card => card.IsLive).ToList();
            var marked = cards.Where(static card => card.Object.GetAllInChildren<Widget>().Any(static part => part.Name == "New" && part.IsLive)).ToList();
            // Without a marked card the loop below would check nothing and still pass.
            Assert.NotEmpty(marked);
            foreach (var card in marked)
            {
                var parts = card.Object.GetAllInChildren<Widget>();
                var (mark, picture, place) = (parts.First(static part => part.Name == "New").ScreenRect, parts.First(static part => part.Name == "Picture").ScreenRect, card.ScreenRect);
                Assert.InRange(mark.Min.X, place.Min.X, place.Max.X);
                // The right edge may stand out by half a unit, which allows for rounding.
                Assert.InRange(mark.Max.X, place.Min.X, place.Max.X + 0.5f);
                Assert.False(mark.Overlaps(picture), $"The new mark of {card.Name} lies over its picture.");
                Assert.All(cards.Where(other => other != card), other => Assert.False(mark.Overlaps(other.ScreenRect), "The new mark lies over another card."));
            }
        });

    /// <summary>The text with its no-break spaces read as plain ones; the thin space of long numbers stays.</summary>
    private static string Plain(string text) => text.Replace(RussianType.NoBreakSpace, ' ');
}
