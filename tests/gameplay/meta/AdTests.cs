/*
 * Tests the intermission card that plays the part of an ad, and the coin buttons that lead to it.
 * Most tests call MetaScreen.Build, ask for a card through MetaScreen.Mobile or a click, and move
 * time on with stage.Seconds. They then look at the countdown, at the reward or purse, and at
 * RK_Comands.Active_Stopers, which is not empty while something holds the game.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class AdTests
{
    [Fact]
    public void Every_second_win_and_every_fourth_loss_shows_an_intermission_that_may_be_left_at_once() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        var mobile = MetaScreen.Mobile;
        var shownAfter = new List<string>();
        // Four wins and eight losses give two showings each. The first loss to show a card is the
        // fourth, although four wins came before it, so wins and losses are counted apart.
        foreach (var (outcome, times) in new[] { ("win", 4), ("loss", 8) })
        {
            for (var i = 1; i <= times; i++)
            {
                (outcome == "win" ? (Action)mobile.LevelWin : mobile.LevelLosed)();
                stage.Frames();
                if (!stage.IsShown("Intermission"))
                    continue;

                shownAfter.Add($"{outcome} {i}");
                Assert.False(RK_Comands.Active_Stopers.IsEnpty());
                // Resume is pressed without any wait, which shows that this kind of card can be
                // left at once.
                stage.Click("Intermission/Resume");
                stage.Seconds(0.5f);
            }
        }

        Assert.Equal(["win 2", "win 4", "loss 4", "loss 8"], shownAfter);

        // The rate prompt that the second win brought holds the game too, until the player answers it.
        Assert.False(RK_Comands.Active_Stopers.IsEnpty());
        stage.Click("Rate/Not now");
        stage.Seconds(0.5f);
        Assert.True(RK_Comands.Active_Stopers.IsEnpty());
    });

    [Fact]
    public void A_rewarded_intermission_pays_after_five_seconds_and_nothing_when_left_early() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        var rewards = 0;
        MetaScreen.Mobile.showRewarded(() => rewards++, static () => { });
        stage.Seconds(4.5f);
        // Half a second is left of the five, and the countdown rounds it up to 1.
        Assert.Equal("Diamonds or emeralds in 1 s", stage.TextOf("Intermission/Countdown"));
        stage.Click("Intermission/Resume");
        // This second carries time past the five-second mark, where a reward still pending would
        // have been paid.
        stage.Seconds(1);
        Assert.Equal(0, rewards);

        MetaScreen.Mobile.showRewarded(() => rewards++, static () => { });
        Assert.False(RK_Comands.Active_Stopers.IsEnpty());
        stage.Seconds(5.1f);

        // The abandoned request added nothing, so the count of 1 belongs to the second request
        // alone.
        Assert.Equal(1, rewards);
        Assert.False(MetaScreen.Card.IsOpen);
        stage.Seconds(0.5f);
        Assert.True(RK_Comands.Active_Stopers.IsEnpty());
    });

    [Fact]
    public void No_card_means_no_ad_is_ready_and_a_request_does_nothing() => Launch.Bare(static stage =>
    {
        var rewards = 0;
        // The system is added by itself, without MetaScreen.Build, so there is no card to show.
        var mobile = new SceneObject("Mobile").Add(new zuMobSystem());
        mobile.showRewarded(() => rewards++, static () => { });
        mobile.LevelWin();
        // The second win is the one that would bring up a card, and the nine seconds that follow
        // outlast a rewarded one.
        mobile.LevelWin();
        stage.Seconds(9);

        Assert.Equal(0, rewards);
        Assert.Null(Scenes.Find<IntermissionCard>(includeInactive: true));
    });

    /// <summary>
    /// Levels 5 and 6 stand on either side of a step: 20 diamonds or 10 emeralds below it, 25 or 15
    /// above.
    /// </summary>
    [Theory]
    [InlineData(41, 50, 35)]
    [InlineData(21, 35, 25)]
    [InlineData(6, 25, 15)]
    [InlineData(5, 20, 10)]
    public void The_treasure_coins_pay_by_the_level_counter(int level, int diamonds, int emeralds) => Launch.Bare(stage =>
    {
        TData.Levl = level;
        MetaScreen.Build();
        // A new scene ends the rest that the button begins with, so it can be clicked without
        // waiting.
        stage.ChangeScene();
        stage.Frames();
        stage.Click("Treasure coins");
        stage.Seconds(5.2f);

        // Exactly one currency is paid, and either one is accepted.
        Assert.Contains((TData.Coin0, TData.Coin1), new[] { (diamonds, 0), (0, emeralds) });
    });

    [Fact]
    public void The_treasure_coins_rest_for_two_and_a_half_minutes_and_a_new_scene_ends_the_rest() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        stage.Frames();
        Assert.True(stage.IsShown("Treasure coins resting"));
        stage.Seconds(51);
        Assert.False(stage.IsShown("Treasure coins resting"));

        stage.Seconds(4);
        stage.Click("Treasure coins");
        stage.Seconds(5.1f);
        stage.Click("Intermission/Resume");
        // The rest starts at 150 seconds; 91 later 59 are left, and after 50 more 9 are left.
        Assert.Equal("02:30", stage.TextOf("Treasure coins resting/Countdown"));
        Assert.False(stage.IsShown("Treasure coins"));
        stage.Seconds(91);
        Assert.Equal("00:59", stage.TextOf("Treasure coins resting/Countdown"));
        stage.Seconds(50);
        Assert.Equal("00:09", stage.TextOf("Treasure coins resting/Countdown"));

        stage.ChangeScene();
        stage.Frames();
        Assert.True(stage.IsShown("Treasure coins"));
        Assert.False(stage.IsShown("Treasure coins resting"));
    });

    [Fact]
    public void The_daytime_coins_give_twice_a_scene_and_never_show_in_the_tutorial() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        stage.Frames();
        var shown = new List<string>();
        for (var reward = 0; reward < 2; reward++)
        {
            shown.Add(stage.IsShown("Free coins/Twice more") ? "twice more" : stage.IsShown("Free coins/Once more") ? "once more" : "");
            stage.Click("Free coins");
            stage.Seconds(5.1f);
            stage.Click("Intermission/Resume");
            // Gives the button time to look at readiness again before the next round reads it.
            stage.Frames(200);
        }

        Assert.Equal(["twice more", "once more"], shown);
        Assert.False(stage.IsShown("Free coins"));
        Assert.Equal(0, MetaScreen.Mobile.ad!.dayttimecounter);

        // The flag is static, so it has to be set back to false below or it would outlast this
        // test.
        ui_tutorial_helper.tutorial_active = true;
        stage.ChangeScene();
        Assert.False(stage.IsShown("Free coins"));
        ui_tutorial_helper.tutorial_active = false;
        stage.Frames(200);
        // The scene change refilled the two gifts used up above, and only the tutorial flag kept
        // the button hidden.
        Assert.True(stage.IsShown("Free coins"));
    });
}
