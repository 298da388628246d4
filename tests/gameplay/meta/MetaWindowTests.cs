/*
 * Tests the badge card, the badge wall, the analytics object and the bonus boxes as a player meets
 * them. Most tests start a bare stage, build the meta layer through MetaScreen, act through the
 * static managers or by clicking named elements, and then read the screen and the shared state.
 * The card's placement is tested in a launched game instead, since it depends on the menu title
 * and the play screen.
 */
using Duskhold.Content.Screens;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class MetaWindowTests
{
    [Fact]
    public void A_new_badge_is_announced_on_a_card_that_leaves_the_fight_running() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        badgesmgr.newBadgeAct("kill", 10);
        stage.Seconds(0.5f);

        Assert.True(stage.IsShown("Badge earned"));
        Assert.Equal("Monsters beaten", stage.TextOf("Badge earned/kill"));
        // The card must neither register a stopper nor take the pointer, or the fight under it
        // would halt or lose its clicks.
        Assert.True(RK_Comands.Active_Stopers.IsEnpty());
        Assert.False(stage.Find("Badge earned").BlocksPointer);

        stage.Click("Badge earned/Fine");
        stage.Frames(2);
        Assert.False(badgesmgr.popupIsOpen);
        Assert.False(badgesmgr.IsQueueRunning);
    });

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(960, 540, 1)]
    [InlineData(1024, 768, 0)]
    public void A_badge_card_over_the_menu_stays_clear_of_the_title_and_goes_back_under_the_top_bar_in_play(int width, int height, int language) =>
        Interface.Playground.OnScreen(width, height).With("SetedLanguage", language).Launch(static game =>
        {
            game.Seconds(0.5f);
            badgesmgr.newBadgeAct("kill", 10);
            game.Seconds(0.5f);
            Assert.True(game.IsShown("Badge earned"));
            Assert.False(game.Find("Badge earned").ScreenRect.Overlaps(game.Find("Game title").ScreenRect));

            game.StartNewGame();
            // The same card is still up from the menu, so this checks that starting a game moves
            // it.
            Assert.Equal((Align.Start, Theme.BelowTopBar), (game.Find("Badge earned").AlignY, game.Find("Badge earned").Margin.Top));
        });

    [Fact]
    public void The_services_carry_the_analytics_facade_which_marks_a_first_start() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        stage.Frames();

        Assert.NotNull(GA_QN.rk);
        Assert.Same(Scenes.Find<GA_QN>(), GA_QN.rk);
        Assert.Equal(1, Preferences.GetInt(GA_QN.OldUserKey));
    });

    [Fact]
    public void The_wall_shows_a_tier_reached_after_it_was_built() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        var killWall = badgesmgr.c!.uiImages[2];
        Assert.Equal(badgesmgr.c.emptyColor, killWall.Color);

        // The tier is earned after Build has made the wall, so the picture turns white only if the
        // wall is refreshed later.
        badgesmgr.newBadgeAct("kill", 10);
        stage.Find("Badge wall").Object.Require<View>().Show();
        stage.Frames();
        Assert.Equal(Color.White, killWall.Color);
    });

    [Fact]
    public void A_bonus_box_is_bought_with_the_games_currency_and_only_when_the_purse_holds_its_price() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        // Prices and the Bons fields count from zero while the labels count from one, so index 3
        // is box 4.
        var (coin, price) = BonusBoxPrices.Prices[3];
        TController.Add_Money(price - 1, coin);
        stage.Click("Box 4/Buy box 4");
        Assert.False(BonusCoin.Bons3);

        // The button comes alive on the frame after the purse fills.
        TController.Add_Money(1, coin);
        stage.Frames();
        stage.Click("Box 4/Buy box 4");
        Assert.True(BonusCoin.Bons3);
        // The purse held exactly the price, so both counters end at zero.
        Assert.Equal((0, 0), (TData.Coin0, TData.Coin1));
    });
}
