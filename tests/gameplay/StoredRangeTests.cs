/*
 * Checks that stored numbers outside their range are found at launch, reported as warnings and put
 * back to a default. Each test prepares a Profile with chosen keys, launches it and compares the
 * stored values and the log. The counters that guard one-time gifts go back to 1 instead of 0,
 * because 0 would let the gift be given again.
 */
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum.Simpls;

namespace Duskhold.Tests.Gameplay;

public class StoredRangeTests
{
    [Theory]
    [InlineData("Last_Scene_Levl", -7, 0)]
    [InlineData("Coin1", -50, 0)]
    [InlineData("Coin2", -1, 0)]
    [InlineData("thunder", -9, 0)]
    [InlineData("PotionInUse", 2, 0)]
    [InlineData("PotionInUse", -1, 0)]
    [InlineData("SetedLanguage", 42, (int)language.English)]
    [InlineData("SetedLanguage", -1, (int)language.English)]
    [InlineData("Kestrum/IsColled/pFirstAddBosster", -2, 1)]
    [InlineData("Kestrum/IsColled/Boster_Colledthunder", -1, 1)]
    public void A_stored_value_out_of_its_range_is_reported_at_launch_and_put_back_to_its_default(string key, int stored, int mended) =>
        new Profile().With(key, stored).LaunchBare(stage =>
        {
            Homestead.Open(stage);

            // The language is read through ZL and the other keys straight from Preferences.
            Assert.Equal(mended, key == ZL.LanguageKey ? ZL.CurrentLanguage : Preferences.GetInt(key));
            // The warning must name both the bad value and its key, as in -7 under
            // "Last_Scene_Levl".
            Assert.Contains(stage.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($"{stored} under \"{key}\"", StringComparison.Ordinal));
        });

    /// <summary>
    /// The second launch runs on the profile the first one leaves, so the mended guard must also
    /// hold after a restart.
    /// </summary>
    [Fact]
    public void A_first_run_gift_guarded_by_a_counter_below_zero_is_not_given_again() =>
        new Profile().With(Comand.StoredCounterKey(TController.FirstGiftGuard), -2)
            .Launch(static _ => Assert.Equal(0, tools.Count(Buster_Tuyp.shield)))
            .Launch(static _ => Assert.Equal(0, tools.Count(Buster_Tuyp.shield)));

    [Fact]
    public void Values_in_range_are_left_alone_and_nothing_is_said() =>
        new Profile().With("Last_Scene_Levl", 9).With("Coin1", 5).With("thunder", 2).With("SetedLanguage", 0).LaunchBare(static stage =>
        {
            Homestead.Open(stage);

            // The key "Coin1" is read through the property Coin0. Language 0 is Russian, a valid
            // choice and not a missing value.
            Assert.Equal((9, 5, 2), (TData.Levl, TData.Coin0, tools.Count(Buster_Tuyp.thunder)));
            Assert.Equal((int)language.Russian, ZL.CurrentLanguage);
            Assert.DoesNotContain(stage.Logged, static entry => entry.Kind == LogKind.Warning);
        });
}
