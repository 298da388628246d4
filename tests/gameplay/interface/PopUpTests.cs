/*
 * Drives the pop-ups of TUI.UIEvents on a bare stage. A test starts a day with Playground.NewDay,
 * raises a pop-up directly or by adding handlers to Evevents_ToShow, lets frames or seconds pass,
 * and then reads visibility, texts and purse. The pop-ups, their queue and the TData purse are
 * static state, so the order of raising, waiting and reading matters. Rows turns the reward list
 * into plain amounts for the tests that check payment.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

public class PopUpTests
{
    private const string Elsewhere = "Elsewhere";

    /// <summary>The rewarded buttons look at the ad's readiness at least this often.</summary>
    private const int RefreshFrames = 201;

    [Fact]
    public void A_won_nights_pop_ups_come_one_after_the_other() => Playground.WithAccount.LaunchBare(static stage =>
    {
        // Index 1 is the home level shown as II; opening it at 0 gives the home pop-up at the end
        // of the queue something to announce.
        Playground.NewDay(stage, static table => table.forge.aviableAt[1] = 0);
        TUI.UIEvents.Evevents_ToShow += static () => TUI.UIEvents.ShowEventAfterNight(false);
        TUI.UIEvents.Evevents_ToShow += TUI.UIEvents.NewObjects_Store;
        TUI.UIEvents.Evevents_ToShow += TUI.UIEvents.Event_Update_Home;

        stage.Frames(3);
        // Three handlers are queued but one view shows. Index 0 is the reward, 2 the new items and
        // 3 the home level; index 1 stays hidden throughout.
        Assert.Equal([true, false, false, false], TUI.UIEvents.Evevents.ToArray().Select(static view => view.IsVisible));
        stage.Click("Collect");
        stage.Frames(2);
        Assert.Equal([false, false, true, false], TUI.UIEvents.Evevents.ToArray().Select(static view => view.IsVisible));
        var fresh = ShopAviables.giveCurrentItems(0).FindAll(static item => item.IsNew);
        // The lower bound keeps the two comparisons below from passing on an empty list.
        Assert.InRange(fresh.Count, 1, 20);
        Assert.Equal(fresh.Count, stage.Find("New items").Children.ToArray().Count(static card => card.IsLive));
        Assert.Equal(fresh.Select(static item => item.ShownName), stage.TextsOf("New items/Name"));
        stage.Click("Great");
        stage.Frames(2);
        Assert.Equal([false, false, false, true], TUI.UIEvents.Evevents.ToArray().Select(static view => view.IsVisible));
        Assert.Equal("II", stage.TextOf("Home level"));
        // A handler leaves the queue once its pop-up has had its turn, so nothing is left to show
        // again.
        Assert.Empty(TUI.UIEvents.Evevents_ToShow.ToArray());
    });

    [Fact]
    public void The_reward_shows_both_currencies_and_active_boxes_and_pays_once() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        var (diamonds, emeralds) = (TData.Coin0, TData.Coin1);
        // A box's amounts belong to its slot: slot 2 gives 50 diamonds and 25 emeralds, slot 0 gives 20 diamonds.
        BonusCoin.Bons2 = new BoxBonus(stage.Date.AddHours(1), 2);
        // This box ended an hour before the stage's date, so it may add neither a row nor its 20
        // diamonds.
        BonusCoin.Bons0 = new BoxBonus(stage.Date.AddHours(-1), 0);

        TUI.UIEvents.ShowEventAfterNight(false);
        stage.Seconds(0.5f);
        // The first pair is the night's own reward, the second pair the running box in slot 2.
        Assert.Equal(["30", "30", "50", "25"], Rows(stage));

        TUI.UIEvents.ShowEventAfterNight(true);
        stage.Seconds(0.5f);
        // Passing true doubles the night's reward from 30 to 60 and leaves the box at 50 and 25.
        Assert.Equal(["60", "60", "50", "25"], Rows(stage));
        stage.Click("Collect");
        stage.Seconds(0.5f);
        // Diamonds rise by 110 and emeralds by 85; the 30s of the first showing are not in the
        // sum, because showing a reward pays nothing until Collect.
        Assert.Equal((diamonds + 60 + 50, emeralds + 60 + 25), (TData.Coin0, TData.Coin1));
        Assert.False(TUI.UIEvents.Evevents[0].IsVisible);
    });

    [Fact]
    public void A_used_double_button_rests_through_one_scene_change_though_its_pop_up_is_rebuilt() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        Scenes.Define(Elsewhere, static () => { });
        TUI.UIEvents.ShowEventAfterNight(false);
        stage.Seconds(0.5f);
        Assert.True(stage.IsShown("Double"));

        // The watched intermission rebuilds the pop-up with the doubled reward.
        stage.Click("Double");
        // The extra tenth of a second carries the wait past the moment the reward is given.
        stage.Seconds(IntermissionCard.RewardedSeconds + 0.1f);
        Assert.Equal(["60", "60"], Rows(stage));
        var shown = new List<bool>();
        for (var change = 0; change < 3; change++)
        {
            // The first look comes with no scene change, the second after one and the third after
            // two, hence false, false, true.
            if (change > 0)
                Scenes.LoadNow(Elsewhere);
            TUI.UIEvents.ShowEventAfterNight(true);
            stage.Frames(RefreshFrames);
            shown.Add(stage.IsShown("Double"));
        }

        Assert.Equal([false, false, true], shown);
    });

    [Fact]
    public void The_first_day_of_play_offers_the_calendar_once_the_clock_runs_and_holds_the_clock_meanwhile() =>
        Playground.WithAccount.With(zuDailyRewardSys.FirstDayKey, 68).With(zuDailyRewardSys.LastDayKey, 68).LaunchBare(static stage =>
        {
            Playground.NewDay(stage);
            Assert.True(stage.IsShown("Calendar/Day 1/Take"));
            var clock = TController.clock;
            stage.Seconds(1);
            // Exact equality after a whole second shows that the clock stands still and does not
            // merely run slower.
            Assert.Equal(clock, TController.clock);
        });

    [Fact]
    public void The_night_start_lists_only_the_monsters_that_come() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TUI.UIEvents.ShowNightStart();
        stage.Seconds(0.5f);
        // Inactive cards are left out, and the names come in child order, so the comparison checks
        // the order too.
        var cards = stage.Find("Monsters").Children.ToArray().Where(static card => card.Object.ActiveSelf).Select(static card => card.Name);
        Assert.Equal(["Shambler", "Brute"], cards);
        Assert.Equal("3x", stage.TextOf("Shambler/Amount"));
    });

    [Fact]
    public void At_the_last_home_level_no_upgrade_shows() => Playground.WithAccount.LaunchBare(static stage =>
    {
        // With the last level already open, only the home's own level can keep the pop-up away.
        Playground.NewDay(stage, static table => table.forge.aviableAt[6] = 0);
        RK_Scene_Controller.W!.Home_Object!.Levle = 6;
        TUI.UIEvents.Event_Update_Home();
        stage.Frames();
        Assert.False(TUI.UIEvents.Evevents[3].IsVisible);
    });

    [Fact]
    public void Game_over_leads_to_its_window() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TUI.UIEvents.GameOver();
        stage.Frames();
        Assert.Equal("GameOver", ViewGraph.Find(TUI.GraphName)!.ActiveNode);

        // The retry is a rewarded intermission, offered while one is ready.
        Assert.True(stage.IsShown("Replay the day"));
        Assert.True(stage.Find("Replay the day").Control!.Interactable);
    });

    /// <summary>
    /// Takes the first Text inside each live row, so the amount has to come before other texts in a
    /// row.
    /// </summary>
    private static string[] Rows(Stage stage) =>
        [.. stage.Find("Rewards").Children.ToArray().Where(static row => row.IsLive).Select(static row => row.Object.GetAllInChildren<Text>()[0].Value)];
}
