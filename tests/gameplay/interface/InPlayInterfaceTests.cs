/*
 * These tests cover the interface around play: which bars show in which state, the booster
 * buttons, the selection bar with its Apply and Remove buttons, the avatar choice and the first
 * launch. Most start from Playground.NewDay with a stored account, change static game state or
 * click a widget, and run frames so that the views catch up. Playground.ShownBars turns the
 * visible bars into one string in a fixed order, so a single comparison covers them all.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

public class InPlayInterfaceTests
{
    [Fact]
    public void The_bars_follow_the_state_of_play() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        Assert.Equal("top bottom boosters", Playground.ShownBars());
        Assert.True(stage.IsShown("Start the night"));

        // With 4 left on the clock the bottom bar and boosters give way, though an open pause
        // brings them back.
        TController.clock = 4;
        stage.Frames();
        Assert.Equal("top", Playground.ShownBars());

        stage.Click("Pause");
        Assert.Equal("top bottom boosters", Playground.ShownBars());
        stage.Click("Resume");

        // The clock is put back to 50 first, so that the selection is the one reason for the bars
        // to change.
        TController.clock = 50;
        RK_Object_Controller.W!.OnSellectObject = RK_Scene_Controller.W!.Home_Object;
        stage.Frames();
        Assert.Equal("top selection", Playground.ShownBars());
        RK_Object_Controller.W.OnSellectObject = null;
        stage.Frames();
        Assert.Equal("top bottom boosters", Playground.ShownBars());

        TUI.UIEvents.ShowNightStart();
        stage.Frames();
        Assert.Equal("", Playground.ShownBars());
    });

    [Fact]
    public void The_night_button_shows_by_day_only() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        // The phase is switched directly, without playing up to the night, to test the button's
        // dependence on OnDay alone.
        TController.OnDay = DayTuyp.Night;
        stage.Frames();
        Assert.False(stage.IsShown("Start the night"));
    });

    [Fact]
    public void A_booster_shows_only_in_stock_and_in_its_phase_and_its_first_press_opens_its_help_page() =>
        Playground.WithAccount.LaunchBare(static stage =>
        {
            Playground.NewDay(stage);
            var bar = TUI.GamePlay.UIBusters.busterButtons!;
            Assert.Equal([false, false, false, false, false], bar.ToArray().Select(static button => button.Object.ActiveSelf));

            tools.ToAdd(Buster_Tuyp.potion);
            tools.ToAdd(Buster_Tuyp.thunder);
            stage.Frames();
            // Both boosters are in stock, but it is day, so the potion at index 3 shows and the
            // thunder stays hidden.
            Assert.Equal([false, false, false, true, false], bar.ToArray().Select(static button => button.Object.ActiveSelf));
            Assert.Equal("1x", bar[(int)Buster_Tuyp.potion].HowMatch!.Value);

            stage.Click(bar[(int)Buster_Tuyp.potion].Require<Widget>());
            Assert.True(stage.IsShown("Help"));
            stage.Click("Help/Back");
            // The second press must not open the help again. The relaunch at the end checks that
            // the mark of the first press is stored under the booster's own key and so outlives
            // the session.
            stage.Click(bar[(int)Buster_Tuyp.potion].Require<Widget>());
            stage.Seconds(0.3f);
            Assert.False(stage.IsShown("Help"));
        }).Launch(static game => Assert.True(Kestrum.Simpls.Comand.IsColled_Player_Prefes("Boster_Colledpotion", 0)));

    [Fact]
    public void A_paid_removal_the_purse_cannot_cover_opens_the_treasure_and_keeps_the_money() =>
        Playground.WithAccount.LaunchBare(static stage =>
        {
            Playground.NewDay(stage);
            var purse = TData.Coin0;
            // The price is one coin more than the purse holds, the smallest amount that must be
            // refused.
            TUI.GamePlay.Sellected(new(false, true, CoinType.Coin0, purse + 1, false));
            TUI.GamePlay.Selection.OnDestroyButton();

            Assert.Equal(purse, TData.Coin0);
            Assert.True(TUIStore.IsOpen);
            Assert.Equal([TUIStore.CotegoryTyps.Treasure],
                TUIStore.AllCategors.Where(static tab => tab.IsShowing).Select(static tab => tab.CotegoryTyps));
        });

    [Fact]
    public void While_buying_the_destroy_button_shows_no_amount() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        // An object has to be selected for the selection bar, and with it the Apply and Remove
        // buttons, to be on screen.
        RK_Object_Controller.W!.OnSellectObject = RK_Scene_Controller.W!.Home_Object;
        TUI.GamePlay.Sellected(new(true, true, CoinType.Coin0, 0, true));
        stage.Seconds(0.5f);
        Assert.True(stage.IsShown("Apply"));
        Assert.Equal("", stage.TextOf("Cost"));

        // With the first argument false nothing is being bought: Apply goes away and the amount
        // returns, written as a gain with a plus sign.
        TUI.GamePlay.Sellected(new(false, true, CoinType.Coin1, 7, true));
        stage.Frames();
        Assert.False(stage.IsShown("Apply"));
        Assert.Equal("+7", stage.TextOf("Cost"));
    });

    [Theory]
    [MemberData(nameof(Playground.Screens), MemberType = typeof(Playground))]
    public void A_paid_removal_comes_up_clear_of_the_bottom_bar_and_of_the_apply_button(int width, int height, language shown) =>
        Playground.OnScreen(width, height).LaunchBare(stage =>
        {
            Playground.NewDay(stage, shown);
            // The bottom bar's places are taken before anything is selected, because a selection
            // hides that bar.
            List<(string Name, Rect Place)> pressed = [.. new[] { "Store", "Buy again", "Start the night", "Free coins" }.Select(name => (name, stage.Find(name).ScreenRect))];

            // A piece being placed shows both buttons; a selected rock, only its paid removal.
            RK_Object_Controller.W!.OnSellectObject = RK_Scene_Controller.W!.Home_Object;
            TUI.GamePlay.Sellected(new(true, true, CoinType.Coin0, 0, true));
            stage.Seconds(0.5f);
            pressed.Add(("Apply", stage.Find("Apply").ScreenRect));
            // The label's centre is noted while both buttons show and compared below with the
            // centre of the lone Remove button, so the word may shift sideways by at most one
            // unit.
            var word = stage.Find("Remove/Label").ScreenRect.Center.X;
            TUI.GamePlay.Sellected(new(false, true, CoinType.Coin0, 5, false));
            stage.Seconds(0.5f);
            var remove = stage.Find("Remove").ScreenRect;

            // The button must stay clear even of buttons that have just vanished; otherwise a
            // second press meant for one of them would land on a paid removal.
            Assert.All(pressed, button => Assert.False(button.Place.Overlaps(remove), $"The paid removal lies over {button.Name}."));
            Assert.Equal(remove.Center.X, word, 1f);
        });

    /// <summary>
    /// The cases take eight avatars, 0 to 7: forward from 7 gives 0, back from 0 gives 7, and 3 to
    /// 4 is a plain step.
    /// </summary>
    [Theory]
    [InlineData(7, true, 0)]
    [InlineData(0, false, 7)]
    [InlineData(3, true, 4)]
    public void Stepping_the_avatar_wraps_round(int from, bool forward, int to) => Playground.WithAccount.LaunchBare(stage =>
    {
        Playground.NewDay(stage);
        TData.Acaunt.AvatarImage = TData.Acaunt.Resurses.Avatars[from];
        TUI.CreatAcaunt.CreatUI_ChangeImage(forward);
        Assert.Equal(to, TData.Acaunt.AvatarIndex);
    });

    /// <summary>
    /// One value lies below the list and one beyond its end. Both must fall back to index 0 and
    /// leave a log entry naming the bad value and its key.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(500)]
    public void A_stored_avatar_beyond_the_list_is_reported_and_put_back_to_the_first(int stored) =>
        Playground.WithAccount.With("AcauntAvatarIndex", stored).LaunchBare(stage =>
        {
            Playground.NewDay(stage);
            Assert.Same(TData.Acaunt.Resurses.Avatars[0], TData.Acaunt.AvatarImage);
            Assert.Equal(0, TData.Acaunt.AvatarIndex);
            Assert.Contains(stage.Logged, entry => entry.Message.Contains($"{stored} under \"AcauntAvatarIndex\"", StringComparison.Ordinal));
        });

    [Fact]
    public void A_first_launch_is_led_to_account_creation_and_on_to_the_menu() => Launch.Bare(static stage =>
    {
        // The launch is made without a stored account, so the interface has to find its own way to
        // the account page; the test sends no event to get there.
        Homestead.Open(stage, static table => table.allitems.Add(Homestead.Item("Flower", withHealth: false)));
        stage.Seconds(0.5f);
        Assert.Equal(TUI.AccountNode, ViewGraph.Find(TUI.GraphName)!.ActiveNode);
        // Begin cannot be pressed while the name is empty. Typing a name is what makes the click
        // below take effect.
        Assert.False(stage.Find("Begin").Control!.Interactable);

        stage.Click("Name");
        stage.Type("Mira");
        stage.Click("Begin");
        Assert.Equal("MineMenu", ViewGraph.Find(TUI.GraphName)!.ActiveNode);
        Assert.Equal("Mira", TData.Acaunt.AcauntName);
        // This is the same key that Playground.WithAccount sets, so later launches count the
        // account as made.
        Assert.True(Preferences.GetInt("IsHaveAcaunt") == 1);
    });
}
