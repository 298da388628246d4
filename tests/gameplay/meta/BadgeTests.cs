/*
 * Exercises the badge system by passing a kind and an amount to `badgesmgr.newBadgeAct`, then
 * reading back what it stored, paid and displayed. Counts and tiers live in `Preferences` under
 * `badge_<kind>_counter` and `badge_<kind>_level`, purses in `TData`, and pop-ups are read through
 * `BadgeBoard`. Each launch body calls `BadgeBoard.Build` first, because the badge calls that
 * follow need a board to act on. State is shared through statics within a launch and crosses into
 * a later one only through the profile that `Launch.Bare` hands back.
 */
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class BadgeTests
{
    /// <summary>
    /// Spans three launches of one profile, so that the day of the last login has to come from
    /// stored data rather than memory.
    /// </summary>
    [Fact]
    public void Login_counts_once_a_day_however_many_days_were_skipped_and_its_tier_pays_emeralds_when_shown()
    {
        var profile = Launch.Bare(static _ =>
        {
            BadgeBoard.Build();
            badgesmgr.newBadgeAct("login", 1);
            // A second login on the same date leaves the counter at 1.
            badgesmgr.newBadgeAct("login", 1);
            Assert.Equal(1, Preferences.GetInt("badge_login_counter"));
        });

        // Five days pass but only one login happens, so the counter goes from 1 to 2, which is
        // enough for tier 1.
        profile = profile.DaysLater(5).LaunchBare(static _ =>
        {
            BadgeBoard.Build();
            badgesmgr.newBadgeAct("login", 1);

            Assert.Equal((2, 1), (Preferences.GetInt("badge_login_counter"), badgesmgr.StoredTier("login")));
            Assert.Equal(("login 1", "+10", "login text"), (BadgeBoard.ShownBadge, BadgeBoard.ShownReward, BadgeBoard.ShownText));
            Assert.Equal(10, TData.Coin1);
        });

        // Overwrites the stored progress to sit one login below tier 7: 27 becomes 28. The purse
        // is not reset, so the 10 emeralds from tier 1 plus 300 make 310.
        profile.With("badge_login_counter", 27).With("badge_login_level", 6).DaysLater(1).LaunchBare(static _ =>
        {
            BadgeBoard.Build();
            badgesmgr.newBadgeAct("login", 1);

            Assert.Equal((7, "+300", 310), (badgesmgr.StoredTier("login"), BadgeBoard.ShownReward, TData.Coin1));
        });
    }

    [Fact]
    public void A_sum_can_pass_several_tiers_at_once_and_shows_only_the_highest() => Launch.Bare(static stage =>
    {
        BadgeBoard.Build();
        // 400 stays below the first tier, yet it must be kept, since the next call adds to it: 400
        // + 700 = 1100.
        badgesmgr.newBadgeAct("earned_e", 400);
        Assert.Equal((400, 0, null), (Preferences.GetInt("badge_earned_e_counter"), badgesmgr.StoredTier("earned_e"), BadgeBoard.ShownBadge));

        badgesmgr.newBadgeAct("earned_e", 700);
        // The tier goes from 0 straight to 2, and only tier 2 gets a pop-up.
        Assert.Equal((1100, 2, "earned_e 2"), (Preferences.GetInt("badge_earned_e_counter"), badgesmgr.StoredTier("earned_e"), BadgeBoard.ShownBadge));
        // This tier has no reward, so the text is null and the reward image is switched off as
        // well.
        Assert.Null(BadgeBoard.ShownReward);
        Assert.False(badgesmgr.c!.rewardImage!.Object.ActiveSelf);

        BadgeBoard.ClosePopUp();
        // The queue host is removed some frames after the last pop-up closes, not within the
        // closing call.
        stage.Frames(2);
        Assert.False(BadgeBoard.IsQueueHostThere);
    });

    /// <summary>
    /// Unlike the counted kinds, "level" compares the passed value itself with the tiers, which is
    /// why no counter key may appear. A later 12 neither lowers the tier reached with 15 nor pays
    /// the 50 again.
    /// </summary>
    [Fact]
    public void The_level_badge_follows_the_value_passed_and_never_falls() => Launch.Bare(static stage =>
    {
        BadgeBoard.Build();
        badgesmgr.newBadgeAct("level", 15);
        Assert.Equal((2, "+50", 50), (badgesmgr.StoredTier("level"), BadgeBoard.ShownReward, TData.Coin0));
        Assert.False(Preferences.Has("badge_level_counter"));

        BadgeBoard.ClosePopUp();
        stage.Frames(2);
        badgesmgr.newBadgeAct("level", 12);
        Assert.Equal((2, null, 50), (badgesmgr.StoredTier("level"), BadgeBoard.ShownBadge, TData.Coin0));
    });

    [Fact]
    public void Booster_rewards_are_granted_at_once_and_their_pop_ups_wait_their_turn() => Launch.Bare(static stage =>
    {
        BadgeBoard.Build();
        // Three kinds gain a tier before any frame runs, so their pop-ups have to queue while the
        // boosters are already in stock.
        badgesmgr.newBadgeAct("booster", 200);
        badgesmgr.newBadgeAct("build", 50);
        badgesmgr.newBadgeAct("kill", 10);
        Assert.Equal((10, 5), (tools.Count(Buster_Tuyp.thunder), tools.Count(Buster_Tuyp.potion)));

        var shown = new List<(string?, string?)>();
        for (var i = 0; i < 3; i++)
        {
            // Gives the queue time to bring up the next pop-up before it is read.
            stage.Frames(3);
            shown.Add((BadgeBoard.ShownBadge, BadgeBoard.ShownReward));
            // The host must outlive the pop-up being shown, including the last one, as it is
            // checked before closing.
            Assert.True(BadgeBoard.IsQueueHostThere);
            BadgeBoard.ClosePopUp();
        }

        stage.Frames(2);
        Assert.Equal([("booster 6", "+10"), ("build 4", "+5"), ("kill 1", null)], shown);
        Assert.False(BadgeBoard.IsQueueHostThere);
    });

    [Fact]
    public void Unknown_kinds_are_ignored() => Launch.Bare(static _ =>
    {
        BadgeBoard.Build();
        // Comparing the revision catches a write under any key, which checking single keys would
        // miss.
        var revision = Preferences.Revision;
        badgesmgr.newBadgeAct("earnd", 100000);
        Assert.Equal(revision, Preferences.Revision);
        Assert.False(BadgeBoard.IsQueueHostThere);
    });

    [Fact]
    public void The_wall_shows_the_tiers_reached_so_far_each_time_it_opens() => Launch.Bare(static stage =>
    {
        var manager = BadgeBoard.Build();
        var wall = new SceneObject("Wall").With(new BadgeWall());
        wall.SetActive(false);
        Assert.Equal(("kill empty", manager.emptyColor), (manager.uiImages[2].Sprite?.Name, manager.uiImages[2].Color));

        badgesmgr.newBadgeAct("kill", 30);
        // The tier was gained while the wall was inactive, so activating it has to redraw the
        // images from the stored tiers.
        wall.SetActive(true);
        stage.Frames();

        Assert.Equal(("kill 2", Color.White), (manager.uiImages[2].Sprite?.Name, manager.uiImages[2].Color));
        Assert.Equal("protection empty", manager.uiImages[7].Sprite?.Name);
    });

    /// <summary>
    /// Starts with 9 for "kill", which ends at tier 5, and -2 for "login". They are pulled to 5 and
    /// 0 and written back, while the valid 4 for "level" stays.
    /// </summary>
    [Fact]
    public void A_stored_tier_beyond_its_kind_is_reported_once_and_the_wall_goes_on_past_it() =>
        new Profile().With("badge_kill_level", 9).With("badge_level_level", 4).With("badge_login_level", -2).LaunchBare(static stage =>
        {
            var manager = BadgeBoard.Build();
            var wall = new SceneObject("Wall").With(new BadgeWall());
            wall.SetActive(false);
            wall.SetActive(true);
            // The wall has been opened again and the login tier used again by now, yet one log
            // entry per bad value is expected.
            badgesmgr.newBadgeAct("login", 1);
            stage.Frames();

            Assert.Equal(["kill 5", "level 4", "login empty"], manager.uiImages[2..5].Select(static image => image.Sprite?.Name));
            Assert.Equal((5, 0, null), (Preferences.GetInt("badge_kill_level"), Preferences.GetInt("badge_login_level"), BadgeBoard.ShownBadge));
            Assert.Single(stage.Logged, static entry => entry.Message.Contains("9 under \"badge_kill_level\"", StringComparison.Ordinal));
            Assert.Single(stage.Logged, static entry => entry.Message.Contains("-2 under \"badge_login_level\"", StringComparison.Ordinal));
        });

    [Fact]
    public void Tiers_and_counts_carry_across_restarts_and_the_wall_opens_with_them()
    {
        var profile = Launch.Bare(static _ =>
        {
            BadgeBoard.Build();
            for (var piece = 0; piece < 20; piece++)
                badgesmgr.newBadgeAct("protection", 1);
        });

        profile.LaunchBare(static _ =>
        {
            var manager = BadgeBoard.Build();
            Assert.Equal("protection 1", manager.uiImages[7].Sprite?.Name);

            // 20 stored pieces plus 29 make 49, which still belongs to tier 1, so the tier must
            // not move.
            badgesmgr.newBadgeAct("protection", 29);
            Assert.Equal((49, 1), (Preferences.GetInt("badge_protection_counter"), badgesmgr.StoredTier("protection")));
        });
    }
}
