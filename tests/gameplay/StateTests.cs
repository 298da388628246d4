/*
 * Checks the stored progress in TData and the rules built on it: the night record, the opening of
 * difficulties, tiers and prices, the purse, the booster stock and pictures by tier. The tests set
 * static values, call TController or tools, and read the result back, sometimes straight from
 * Preferences to pin the stored key. Boosters and buildings use different tier steps, 20 levels
 * against 10 cycles.
 */
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class StateTests
{
    [Fact]
    public void A_fresh_install_reads_empty_progress_and_full_volumes() => Launch.Bare(static _ =>
    {
        Assert.Equal((0, 0, 0, 0, false), (TData.Levl, TData.Night_Record, TData.Coin0, TData.Coin1, TData.HaveGame));
        Assert.Equal((1f, 1f), (TData.Settings.ValumeMusic, TData.Settings.ValumeEffect));
        // Read by key and without a default argument, so these values must already be known to
        // Preferences on a fresh install.
        Assert.Equal((1, 1f), (Preferences.GetInt("Seted_Music"), Preferences.GetFloat("Audio_Music")));
    });

    [Fact]
    public void Only_a_higher_odd_level_raises_the_night_record_and_hard_opens_at_a_record_of_forty() => Launch.Bare(static _ =>
    {
        // A record of 39 is one short of forty, so the request for difficulty 2 is ignored and the
        // index stays 0.
        TData.Levl = 39;
        TController._On_Start_ModeChanged(2);
        Assert.Equal((0, false), (TController.On_Mode_Indexs, TController._IsOPenMode(2)));

        // 41 is odd and higher, so it becomes the record; 42 is even and 3 is lower, so neither
        // changes it.
        foreach (var level in new[] { 41, 42, 3 })
            TData.Levl = level;
        TController._On_Start_ModeChanged(2);

        Assert.Equal((41, 2, true), (TData.Night_Record, TController.On_Mode_Indexs, TController._IsOPenMode(2)));
    });

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(59, 2)]
    [InlineData(60, 3)]
    public void Boosters_are_priced_by_the_tier_of_the_level_counter(int level, int tier) => Launch.Bare(_ =>
    {
        // Index 1 is the place nightSkip is priced from. The four prices rise by one, so the cost
        // is 5 plus the tier: level 19 costs 5, level 20 costs 6 and level 60 costs 8.
        var table = Homestead.Table();
        (table.boosters.price00[1], table.boosters.price10[1], table.boosters.price20[1], table.boosters.price30[1]) = (5, 6, 7, 8);
        Resources.Add("", table);
        TData.Levl = level;

        Assert.Equal(5 + tier, tools.Cost(Buster_Tuyp.nightSkip));
    });

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    public void Buildings_are_tiered_by_the_cycle(int cycle, int tier) => Launch.Bare(_ => Assert.Equal(tier, tools.ToLevle(cycle)));

    [Fact]
    public void The_purse_may_go_below_zero_and_an_empty_booster_stock_stays_empty() => Launch.Bare(static _ =>
    {
        TData.Coin1 = 20;
        // 20 less 30 gives -10, with no stop at zero. Note the shifted name: the property Coin1 is
        // stored under "Coin2".
        TController.Spend_Money(30, CoinType.Coin1);
        tools.ToRemove(Buster_Tuyp.potion);
        tools.ToAdd(Buster_Tuyp.thunder);

        Assert.Equal((-10, -10), (TData.Coin1, Preferences.GetInt("Coin2")));
        Assert.Equal((0, 1), (tools.Count(Buster_Tuyp.potion), tools.Count(Buster_Tuyp.thunder)));
        // A coin type of 5 is refused even at a price of 0.
        Assert.False(TController._Enough_Money(0, (CoinType)5));
    });

    [Fact]
    public void A_picture_past_the_last_tier_is_the_last_one() => Launch.Bare(static _ =>
    {
        var pictures = Enumerable.Range(0, 4).Select(static tier => Sprite.FromSvg($"Wall {tier}", static () => "")).ToArray();
        // All four go under one path, and the order of adding gives the tier.
        foreach (var picture in pictures)
            Resources.Add("Pictures/Wood wall", picture);
        var table = ImageDictionary.FromFolder("Pictures/", ["Wood wall", "Cactus"]);

        // Tier 7 is past the last index 3, so the last picture is given; a name with no pictures
        // gives null.
        Assert.Same(pictures[3], table.Get("Wood wall", 7));
        Assert.Same(pictures[1], table.Get("Wood wall", 1));
        Assert.Null(table.Get("Cactus", 0));
        // Numerals count from one while tiers count from zero, so 11 becomes XII.
        Assert.Equal("XII", tools.ToRime(11));
    });
}
