/*
 * Covers the timed bonus boxes: buying one through `BonusCoin.Buy`, storing its end, adding up the
 * rewards and showing the countdown. `BonusCoin` holds the boxes in statics and a `BoxBonus`
 * converts to true while it is running. `BonusCoin.Start` sets up a host that refreshes the
 * countdown as frames pass, so tests move `stage.Date` and then run frames before reading the
 * screen. The countdown objects are found by their `RK_Linc` tags, not passed in.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using Kestrum.Engine;

namespace Duskhold.Tests.Gameplay.Meta;

public class BonusBoxTests
{
    /// <summary>
    /// Minutes and seconds are deliberately far from 1, so the rounding of a box's end to one past
    /// the hour shows up in the results.
    /// </summary>
    private static readonly DateTime Afternoon = new(2027, 3, 10, 14, 37, 20, DateTimeKind.Local);

    [Fact]
    public void A_bought_box_ends_at_one_past_the_hour_and_is_read_back_to_the_minute_after_a_restart()
    {
        var profile = Launch.Bare(static stage =>
        {
            stage.Date = Afternoon;
            BonusCoin.Buy(3);
            // Three days are added to the date, the hour 14 is kept, and minute and second both
            // become 1.
            Assert.Equal(new DateTime(2027, 3, 13, 14, 1, 1), BonusCoin.Bons3.EndTime);
            Assert.Equal("""{"Year":2027,"Month":3,"Day":13,"Hour":14,"Minute":1}""", Preferences.GetString("BonsTime3"));
        });

        profile.LaunchBare(static _ =>
        {
            // The stored form has no seconds, so the end comes back as 14:01:00, one second
            // earlier than it was in memory.
            Assert.Equal(new DateTime(2027, 3, 13, 14, 1, 0), BonusCoin.Bons3.EndTime);
            Assert.Equal((50, 25, true), (BonusCoin.Bons3.Bonus_Coin_0, BonusCoin.Bons3.Bonus_Coin_1, (bool)BonusCoin.Bons3));
        });
    }

    [Fact]
    public void Buying_a_running_box_starts_it_again_from_now_rather_than_adding_time() => Launch.Bare(static stage =>
    {
        stage.Date = Afternoon;
        BonusCoin.Buy(4);
        stage.Date = Afternoon.AddDays(2);
        BonusCoin.Buy(4);

        // Seven days from the second purchase on 12 March give the 19th. Adding to the first end,
        // 17 March, would have given the 24th.
        Assert.Equal(new DateTime(2027, 3, 19, 14, 1, 1), BonusCoin.Bons4.EndTime);
    });

    [Fact]
    public void The_countdown_runs_to_the_latest_end_and_the_reward_sums_the_active_boxes() => Launch.Bare(static stage =>
    {
        var (countdown, text) = Countdown();
        stage.Date = Afternoon;
        BonusCoin.Buy(1);
        BonusCoin.Buy(4);
        BonusCoin.Start();
        stage.Frames();

        var bonuses = BonusCoin.Bonuses();
        // Box 4 gives 50 and 25, so box 1 adds only 20 to the second amount.
        Assert.Equal((50, 45), (bonuses.Item1, bonuses.Item2));
        Assert.True(countdown.ActiveSelf);
        Assert.Equal(BoxBonus.ToStringTime(BonusCoin.Bons4.EndTime - stage.Date), text.Value);
        // From 14:37:20 to 14:01:01 seven days later is 168 hours less 36:19, or about 167:23:41.
        // The prefix leaves room for the time the frames take.
        Assert.StartsWith("167:2", text.Value, StringComparison.Ordinal);

        // Box 1 has run out by now while box 4 has four days left, so its share drops out of the
        // sum.
        stage.Date = Afternoon.AddDays(3);
        stage.Frames();
        bonuses = BonusCoin.Bonuses();
        Assert.Equal((50, 25), (bonuses.Item1, bonuses.Item2));
        Assert.False(BonusCoin.Bons1);

        stage.Date = Afternoon.AddDays(8);
        stage.Frames();
        Assert.False(countdown.ActiveSelf);
        Assert.Equal("00:00", BonusCoin.Bons4.ToString());
    });

    [Fact]
    public void Without_any_box_the_countdown_stays_hidden_and_nothing_is_added() => Launch.Bare(static stage =>
    {
        var (countdown, _) = Countdown();
        BonusCoin.Start();
        stage.Frames(2);

        var bonuses = BonusCoin.Bonuses();
        Assert.Equal((0, 0), (bonuses.Item1, bonuses.Item2));
        Assert.False(countdown.ActiveSelf);
        // The host exists even with no box running, so that a box bought later can still be shown.
        Assert.NotNull(Engine.Engins.GetValueOrDefault(BonusCoin.HostId));
    });

    [Fact]
    public void A_scene_without_the_countdown_keeps_the_boxes_running_and_the_next_scene_shows_it() => Launch.Bare(static stage =>
    {
        // Bought and started with no countdown in the scene, so the host has to run frames without
        // its pill and text.
        BonusCoin.Buy(0);
        BonusCoin.Start();
        stage.Frames(2);

        Scenes.Define("Play", static () => Countdown());
        Scenes.LoadNow("Play");
        stage.Frames();
        // The pill starts hidden, so the search must include inactive objects to find it before
        // its state is checked.
        Assert.True(Scenes.FindAll<RK_Linc>(includeInactive: true).Single(static tag => tag.Links == RK_Linc.LincType.Bonus_Time).Object.ActiveSelf);
        Assert.StartsWith("23:", BonusCoin.Bonus_TimeText!.Value, StringComparison.Ordinal);
    });

    /// <summary>
    /// 29 February exists in 2028 but not in 2027, and the third text is cut off before its closing
    /// brace. A text that can't be read leaves an inactive box that ends at the current time but
    /// still knows its reward.
    /// </summary>
    [Theory]
    [InlineData("""{"Year":2028,"Month":2,"Day":29,"Hour":9,"Minute":5}""", true)]
    [InlineData("""{"Year":2027,"Month":2,"Day":29,"Hour":9,"Minute":5}""", false)]
    [InlineData("""{"Year":2028,"Month":2,"Day":2""", false)]
    [InlineData("", false)]
    public void A_stored_end_is_kept_only_when_it_names_a_real_date(string stored, bool isRead) =>
        new Profile { Date = new(2028, 2, 28, 8, 0, 0) }.With("BonsTime2", stored).LaunchBare(stage =>
        {
            var box = BonusCoin.Bons2;
            Assert.Equal(isRead, (bool)box);
            Assert.Equal(isRead ? new DateTime(2028, 2, 29, 9, 5, 0) : stage.Date, box.EndTime);
            Assert.Equal((50, 25), (box.Bonus_Coin_0, box.Bonus_Coin_1));
        });

    /// <summary>
    /// Days are folded into the hours: 1 day and 2 hours make 26, and 6 days and 23 hours make 167.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7, 9, "05:07:09")]
    [InlineData(1, 2, 3, 4, "26:03:04")]
    [InlineData(6, 23, 59, 0, "167:59:00")]
    public void The_countdown_counts_whole_hours_past_a_day(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, BoxBonus.ToStringTime(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void Only_active_boxes_add_up_and_the_difference_of_two_times_has_no_sign() => Launch.Bare(static stage =>
    {
        // The second box ended an hour ago, so 150 and 75 come from the first alone.
        var sum = new BoxBonus(stage.Date.AddHours(1), 5) + new BoxBonus(stage.Date.AddHours(-1), 2);
        Assert.Equal((150, 75), (sum.Bonus_Coin_0, sum.Bonus_Coin_1));
        // The earlier time is passed first, and the result is still a positive two hours.
        Assert.Equal(TimeSpan.FromHours(2), BoxBonus.Minus(stage.Date.AddHours(-1), stage.Date.AddHours(1)));
    });

    /// <summary>The play screen's bonus pill, hidden, and its countdown text, as the registry finds them.</summary>
    private static (SceneObject Pill, Text Text) Countdown()
    {
        var text = new SceneObject("Time").With(new Text(), new RK_Linc { Links = RK_Linc.LincType.Bonus_Time_Text });
        var pill = new SceneObject("Bonus").With(new RK_Linc { Links = RK_Linc.LincType.Bonus_Time }).Holding(text);
        // Hidden at the start, so a visible pill later proves that the countdown code showed it.
        pill.SetActive(false);
        return (pill, text.Get<Text>()!);
    }
}
