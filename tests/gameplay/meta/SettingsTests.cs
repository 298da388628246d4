/*
 * Tests that configured values stay out of the log and that only acceptable addresses are opened.
 * Each test puts settings into a profile or leaves them unset, builds the meta layer, and drives
 * the rating and debug entry points directly. The stage's records of opened addresses and logged
 * messages are then checked.
 */
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class SettingsTests
{
    /// <summary>
    /// These values are long and unusual, so a match in the log can only come from the setting
    /// itself.
    /// </summary>
    private const string Key = "k3y-ThatNoLineMayShow_0123456789";
    private const string Address = "mail-that-no-line-may-show@duskhold.example";
    private const string Page = "https://page-that-no-line-may-show.example";
    private const string Code = "code-that-no-line-may-show";

    [Fact]
    public void No_setting_reaches_the_log() => new Profile()
        .WithSetting(MetaSettings.AdKey, Key)
        .WithSetting(MetaSettings.FeedbackAddress, Address)
        .WithSetting(MetaSettings.StorePage, Page)
        .WithSetting(MetaSettings.CheatCode, Code)
        .LaunchBare(static stage =>
        {
            MetaScreen.Build();
            var mobile = MetaScreen.Mobile;
            // A low score uses the feedback address and a high one the store page, so both
            // settings are really read; hence the two opened addresses below.
            foreach (var score in new[] { 2, 5 })
            {
                mobile.rate_askcounter = 1;
                mobile.SetRateScore(score);
                mobile.RateApp();
            }

            for (var press = 0; press < 12; press++)
                mobile.showDebuger();
            Assert.True(MetaSettings.IsCheatCode(Code));
            mobile.showRewarded(static () => { }, static () => { });
            stage.Seconds(6);

            Assert.Equal(2, stage.OpenedUrls.Count);
            // A known message must be present, otherwise an empty log would satisfy the next check
            // without proving anything.
            Assert.Contains(stage.Logged, static entry => entry.Message == "STARTED MOB SYS");
            Assert.DoesNotContain(stage.Logged, static entry =>
                new[] { Key, Address, Page, Code }.Any(secret => entry.Message.Contains(secret, StringComparison.Ordinal)));
        });

    [Fact]
    public void Empty_settings_open_nothing_and_an_empty_cheat_code_matches_nothing() => Launch.Bare(static stage =>
    {
        MetaScreen.Build();
        var mobile = MetaScreen.Mobile;
        foreach (var score in new[] { 1, 4 })
        {
            mobile.rate_askcounter = 1;
            mobile.SetRateScore(score);
            mobile.RateApp();
        }

        Assert.Empty(stage.OpenedUrls);
        Assert.False(MetaSettings.IsCheatCode(""));
    });

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://duskhold.example")]
    public void Only_mail_and_secure_web_addresses_are_opened(string page) =>
        new Profile().WithSetting(MetaSettings.StorePage, page).LaunchBare(static stage =>
        {
            MetaScreen.Build();
            var mobile = MetaScreen.Mobile;
            mobile.SetRateScore(5);
            mobile.RateApp();
            // The top score leads to the store page, so an empty list means that the scheme was
            // refused.
            Assert.Empty(stage.OpenedUrls);
        });
}
