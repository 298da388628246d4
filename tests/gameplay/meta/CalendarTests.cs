/*
 * Follows the daily gift calendar across days, from starting a run to claiming, skipping and
 * finishing it. A run is stored as two days of the year, `firstSavedDay` and `lastSavedDay`, plus
 * a `Day_n_reward` mark per gift, where n counts from 0 while the cells on screen count from 1.
 * The number of open gifts is today less the first day, and the bare launches here run on day 69
 * unless moved. Most tests seed those keys, build `MetaScreen` and then call `ShowDailyReward` or
 * let frames bring the calendar up.
 */
using Duskhold.Content.Screens;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class CalendarTests
{
    /// <summary>
    /// On the first day the difference between today and the first day is 0, so no gift is open and
    /// the window stays closed. One day later it is 1, which opens "Day 1" alone.
    /// </summary>
    [Fact]
    public void A_run_begins_silently_and_the_next_day_offers_its_first_gift_once()
    {
        var profile = Launch.Bare(static stage =>
        {
            MetaScreen.Build();
            MetaScreen.Calendar.ShowDailyReward();
            stage.Frames();
            Assert.False(stage.IsShown("Calendar"));
            Assert.Equal(stage.Date.DayOfYear, Preferences.GetInt("firstSavedDay"));
        });

        profile.DaysLater(1).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            MetaScreen.Calendar.ShowDailyReward();
            Assert.True(stage.IsShown("Calendar/Day 1/Take"));
            Assert.False(stage.IsShown("Calendar/Day 2/Take"));

            stage.Click("Calendar/Day 1/Take");
            // Cell "Day 1" is marked under `Day_0_reward`, since the stored index is one lower
            // than the label.
            Assert.Equal((10, 1), (TData.Coin0, Preferences.GetInt("Day_0_reward")));
            Assert.True(stage.IsShown("Calendar/Day 1/Taken"));

            stage.Click("Calendar/Close");
            // Lets the closing finish, so the window seen afterwards could only come from the
            // second call.
            stage.Seconds(0.5f);
            MetaScreen.Calendar.ShowDailyReward();
            stage.Frames();
            Assert.False(stage.IsShown("Calendar"));
        });
    }

    /// <summary>
    /// First day 67 and today 69 leave two gifts open: 10 of `Coin0` and 5 of `Coin1`.
    /// </summary>
    [Fact]
    public void Taking_all_pays_each_open_day_once_however_often_the_calendar_was_shown() =>
        new Profile().With("firstSavedDay", 67).With("lastSavedDay", 68).LaunchBare(static stage =>
        {
            // The seeded days only make sense against this date, so a change of the default date
            // fails here first.
            Assert.Equal(69, stage.Date.DayOfYear);
            MetaScreen.Build();
            var calendar = MetaScreen.Calendar;
            calendar.ShowDailyReward();
            stage.Click("Calendar/Close");
            stage.Seconds(0.5f);
            calendar.ShowDailyReward();

            // Each showing adds a handler to the button, so one click runs the claim twice. What
            // keeps the payment single is the mark stored per gift, not the number of handlers.
            Assert.Equal(2, calendar.ClaimAllButton!.Clicked.Count);
            stage.Click("Calendar/Take all");
            stage.Click("Calendar/Take all");

            Assert.Equal((10, 5), (TData.Coin0, TData.Coin1));
            Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(static day => Preferences.GetInt($"Day_{day}_reward")));
            Assert.False(stage.IsShown("Calendar/Day 2/Take"));
        });

    /// <summary>
    /// The last showing was on day 67 and today is 69, so day 68 was missed. Both stored days move
    /// to 69 and the old mark on the fourth gift is wiped.
    /// </summary>
    [Fact]
    public void Skipping_a_day_starts_a_new_run_and_clears_every_gift() =>
        new Profile().With("firstSavedDay", 60).With("lastSavedDay", 67).With("Day_3_reward", 1).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            MetaScreen.Calendar.ShowDailyReward();
            stage.Frames();

            Assert.False(stage.IsShown("Calendar"));
            Assert.Equal((69, 69, 0), (Preferences.GetInt("firstSavedDay"), Preferences.GetInt("lastSavedDay"), Preferences.GetInt("Day_3_reward")));
        });

    /// <summary>
    /// 69 - 38 = 31, one more than the 30 gifts. The new run is dated from yesterday, 68, rather
    /// than today, so its first gift is open at once instead of a day later.
    /// </summary>
    [Fact]
    public void The_day_after_the_last_gift_begins_a_new_run_that_offers_its_first_day() =>
        new Profile().With("firstSavedDay", 69 - 31).With("lastSavedDay", 68).With("Day_0_reward", 1).With("Day_29_reward", 1).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            MetaScreen.Calendar.ShowDailyReward();

            Assert.True(stage.IsShown("Calendar/Day 1/Take"));
            Assert.False(stage.IsShown("Calendar/Day 2/Take"));
            Assert.False(stage.IsShown("Calendar/Day 30/Taken"));
            Assert.Equal((68, 0), (Preferences.GetInt("firstSavedDay"), Preferences.GetInt("Day_29_reward")));
        });

    /// <summary>
    /// 69 - 30 = 39 as the first day opens exactly 30 gifts, so both the seventh and the last can
    /// be taken in one launch.
    /// </summary>
    [Fact]
    public void A_week_ends_with_a_bonus_box_and_the_last_day_pays_coins() =>
        new Profile().With("firstSavedDay", 69 - 30).With("lastSavedDay", 68).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            MetaScreen.Calendar.ShowDailyReward();
            stage.Click("Calendar/Day 7/Take");
            stage.Click("Calendar/Day 30/Take");

            // The seventh gift starts box 0 rather than paying into a purse.
            Assert.True(BonusCoin.Bons0);
            Assert.Equal(CalendarWindow.Gift(29).Amount, TData.Coin1);
        });

    [Fact]
    public void The_calendar_offers_itself_once_a_day_when_the_clock_runs_outside_the_tutorial() =>
        new Profile().With("firstSavedDay", 68).With("lastSavedDay", 68).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            // Leaves the day state first, so the return to `Day` below is a change the calendar
            // can notice.
            TController.OnDay = DayTuyp.None;
            stage.Frames();
            (TController.OnDay, TController.clockisPlaing, ui_tutorial_helper.tutorial_active) = (DayTuyp.Day, false, true);
            stage.Frames(2);
            // The clock now runs, but the tutorial is still active and must hold the offer back.
            TController.clockisPlaing = true;
            stage.Frames(2);
            Assert.False(stage.IsShown("Calendar"));

            // Ending the tutorial is enough; the waiting offer comes up without the clock being
            // started again.
            ui_tutorial_helper.tutorial_active = false;
            stage.Frames(2);
            Assert.True(stage.IsShown("Calendar/Day 1/Take"));

            stage.Click("Calendar/Close");
            stage.Seconds(0.5f);
            // Stops and restarts the clock to repeat the conditions of the first offer. Having
            // been shown today, the calendar must stay closed even though its gift was not taken.
            TController.clockisPlaing = false;
            stage.Frames();
            TController.clockisPlaing = true;
            stage.Frames(2);
            Assert.False(stage.IsShown("Calendar"));
        });

    [Fact]
    public void The_calendar_is_not_offered_before_the_game_has_launched() =>
        new Profile().With("firstSavedDay", 68).With("lastSavedDay", 68).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            stage.Frames(3);
            // The day state already reads `Day` here, so that value by itself must not bring up
            // the offer.
            Assert.Equal(DayTuyp.Day, TController.OnDay);
            Assert.False(stage.IsShown("Calendar"));
            // An unchanged last day shows that no showing was recorded, so today's offer is still
            // to come.
            Assert.Equal(68, Preferences.GetInt("lastSavedDay"));
        });

    /// <summary>
    /// A damaged file's first day: one still to come beside yesterday's showing, and one lost or far back beside
    /// today's. The run is taken to have begun on its last day, which the first day is reported and stored as.
    /// </summary>
    [Theory]
    [InlineData(75, 68, 1)]
    [InlineData(0, 69, 0)]
    [InlineData(5, 69, 0)]
    public void A_first_day_out_of_the_run_is_reported_and_the_run_taken_from_its_last_day(int first, int last, int open) =>
        Newcomer.WithAccount.With("LastTutorial", 1).With(zuDailyRewardSys.FirstDayKey, first).With(zuDailyRewardSys.LastDayKey, last).Launch(game =>
        {
            // Goes through a real new game, so the calendar is checked as it offers itself and not
            // through a direct call.
            game.StartNewGame();
            game.Seconds(1);

            // Counts the open gifts over the whole calendar, so one opened in the wrong cell is
            // noticed too. For 75 beside 68 the run starts on 68 and 69 - 68 opens one; for a last
            // day of 69 none is open.
            var opened = Enumerable.Range(1, zuDailyRewardSys.CellCount).Count(day => game.IsShown($"Calendar/Day {day}/Take"));
            Assert.Equal(open, opened);
            Assert.Equal(open > 0, game.IsShown("Calendar"));
            Assert.Equal((last, 69), (Preferences.GetInt(zuDailyRewardSys.FirstDayKey), Preferences.GetInt(zuDailyRewardSys.LastDayKey)));
            Assert.Single(game.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($"{first} under \"firstSavedDay\"", StringComparison.Ordinal));
        });
}
