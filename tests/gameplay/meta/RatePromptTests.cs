/*
 * Tests when the rating window appears and where each score leads. Wins are reported straight to
 * the mobile system, and the stage records the addresses that would be opened. A high score leads
 * to the store page and a low one to a mail to the feedback address, both set in the shared
 * profile. Either answer stores AppIsRated, while a refusal stores nothing.
 */
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class RatePromptTests
{
    private const string Address = "makers@duskhold.example";
    private const string Page = "https://duskhold.example/store";

    private static readonly Profile WithAddresses =
        new Profile().WithSetting(MetaSettings.FeedbackAddress, Address).WithSetting(MetaSettings.StorePage, Page);

    [Fact]
    public void The_prompt_comes_after_the_second_win_only_and_never_once_rated()
    {
        // LaunchBare hands back the profile as the run left it, so the second launch below starts
        // with the rating stored.
        var rated = WithAddresses.LaunchBare(static stage =>
        {
            MetaScreen.Build();
            var shownAfter = new List<int>();
            for (var win = 1; win <= 3; win++)
            {
                // Sampled before the win, so a window that stays open is counted once: win 2 adds
                // 2, and at win 3 it is already shown.
                var wasShown = stage.IsShown("Rate");
                MetaScreen.Mobile.LevelWin();
                stage.Frames();
                if (!wasShown && stage.IsShown("Rate"))
                    shownAfter.Add(win);
                if (stage.IsShown("Intermission"))
                    stage.Click("Intermission/Resume");
            }

            Assert.Equal([2], shownAfter);
            stage.Click("Rate/5 stars");
            stage.Click("Rate/Send");
            Assert.Equal([Page], stage.OpenedUrls);
        });

        rated.LaunchBare(static stage =>
        {
            MetaScreen.Build();
            MetaScreen.Mobile.LevelWin();
            MetaScreen.Mobile.LevelWin();
            stage.Frames();
            Assert.Equal(1, Preferences.GetInt("AppIsRated"));
            Assert.False(stage.IsShown("Rate"));
        });
    }

    [Fact]
    public void Not_now_opens_and_stores_nothing_and_the_prompt_returns_two_wins_later() => WithAddresses.LaunchBare(static stage =>
    {
        MetaScreen.Build();
        var mobile = MetaScreen.Mobile;
        mobile.LevelWin();
        mobile.LevelWin();
        stage.Click("Intermission/Resume");
        stage.Click("Rate/Not now");
        stage.Seconds(0.5f);
        Assert.False(stage.IsShown("Rate"));
        Assert.Empty(stage.OpenedUrls);
        Assert.False(Preferences.Has("AppIsRated"));

        // The refusal starts the count over: the third win in all shows nothing and the fourth
        // brings the window back.
        mobile.LevelWin();
        stage.Frames();
        Assert.False(stage.IsShown("Rate"));
        mobile.LevelWin();
        stage.Frames();
        Assert.True(stage.IsShown("Rate"));
    });

    [Theory]
    [InlineData(1, "Feedback%20to%20game")]
    [InlineData(0, "%D0%9E%D1%82%D0%B7%D1%8B%D0%B2%20%D0%BA%20%D0%B8%D0%B3%D1%80%D0%B5")]
    public void A_low_score_writes_to_the_makers_with_the_subject_in_the_players_language(int language, string subject) =>
        WithAddresses.With(ZL.LanguageKey, language).LaunchBare(stage =>
        {
            MetaScreen.Build();
            var mobile = MetaScreen.Mobile;
            mobile.ShowRateWindow();
            mobile.rate_askcounter = 1;
            mobile.SetRateScore(2);
            mobile.RateApp();

            Assert.Equal([$"mailto:{Address}?subject={subject}"], stage.OpenedUrls);
            Assert.Equal(1, Preferences.GetInt("AppIsRated"));
        });

    /// <summary>
    /// A space becomes %20 and not a plus, the signs + &amp; ? become %2B %26 %3F, and - _ . * pass
    /// unchanged.
    /// </summary>
    [Fact]
    public void The_mail_subject_is_escaped_byte_by_byte_with_spaces_as_percent_twenty() =>
        Assert.Equal("a%20b%2Bc%26d%3F-_.*", zuMobSystem.MyEscapeURL("a b+c&d?-_.*"));
}
