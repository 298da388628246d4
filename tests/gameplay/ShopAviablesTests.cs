/*
 * Checks what the store offers in a given cycle: which entries, in what order, at which tier and
 * with which new marks. The tests ask ShopAviables through the Offered helper and compare the ids
 * with the two expected lists. ShopAviables keeps static state: its entries are shared between
 * queries, and its list is rebuilt only after initilized is set to false. A test that changes the
 * tutorial step must therefore clear that flag before the change shows.
 */
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay;

public class ShopAviablesTests
{
    /// <summary>The boosters, then every building the content holds, in the store's order.</summary>
    private static readonly string[] Everything =
        ["thunder", "nightSkip", "shield", "potion", "laserWall", .. Items.Buildings.Select(static building => building.Id)];

    /// <summary>The shield, and every building but the two that come at the third cycle.</summary>
    private static readonly string[] FirstStock =
        ["shield", .. Items.Buildings.Select(static building => building.Id).Except([Items.CaanonTower, Items.DiamondWall])];

    [Fact]
    public void The_first_cycle_offers_the_starting_stock_at_tier_0_all_new() => Launch.Bare(static stage =>
    {
        var offered = Offered(0);

        // Sequences are compared in order, so a right set of entries in another order fails too.
        Assert.Equal(FirstStock, offered.Select(static item => item.id));
        Assert.All(offered, static item => Assert.Equal((0, true, true), (item.Level, item.IsNew, item.isAviable)));
        Assert.Contains(stage.Logged, static entry => entry.Message == "before work");
    });

    [Theory]
    [InlineData("potion", 1)]
    [InlineData("laserWall", 2)]
    [InlineData("Caanon Tower", 3)]
    [InlineData("Diamond wall", 3)]
    [InlineData("thunder", 5)]
    [InlineData("nightSkip", 7)]
    public void A_later_entry_is_offered_from_its_cycle_and_new_only_then(string id, int cycle) => Launch.Bare(_ =>
    {
        // Takes the cycles on both sides of the first offer. For "potion" and 1 the entry is
        // missing at cycle 0, new at 1 and still there but not new at 2. Single also fails if an
        // id is offered twice.
        Assert.DoesNotContain(Offered(cycle - 1), item => item.id == id);
        Assert.True(Assert.Single(Offered(cycle), item => item.id == id).IsNew);
        Assert.False(Assert.Single(Offered(cycle + 1), item => item.id == id).IsNew);
    });

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 1, true)]
    [InlineData(20, 2, true)]
    [InlineData(35, 3, false)]
    public void Every_entry_moves_up_a_tier_at_cycles_10_20_and_30(int cycle, int tier, bool isNew) => Launch.Bare(_ =>
    {
        // Cycle 9 already holds the full list, since the last entry arrives at 7, but nothing is
        // new there. Cycle 10 marks the whole list new because the tier rises from 0 to 1, and at
        // 35 the rise of cycle 30 is past.
        var offered = Offered(cycle);

        Assert.Equal(Everything, offered.Select(static item => item.id));
        Assert.All(offered, item => Assert.Equal((tier, isNew), (item.Level, item.IsNew)));
    });

    [Fact]
    public void The_store_offers_each_building_at_the_tier_a_purchase_in_that_cycle_receives() => Launch.Bare(static _ =>
    {
        // Running to 40 covers both sides of the tier steps at 10, 20 and 30. The displayed tier
        // and the purchased tier are worked out separately, so changing one rule alone breaks this
        // test.
        for (var cycle = 0; cycle <= 40; cycle++)
        {
            var buildings = Offered(cycle).Where(static item => item.ShopType == ShopItem.Buildings);
            Assert.All(buildings, item => Assert.True(item.Level == tools.ToLevle(cycle),
                $"At cycle {cycle} the store offers {item.id} at tier {item.Level}, a purchase gets tier {tools.ToLevle(cycle)}"));
        }
    });

    [Fact]
    public void English_names_are_the_ids_with_a_capital() => Launch.Bare(static _ =>
    {
        // Cycle 7 is the first with the whole stock, as nightSkip comes last. ToDictionary would
        // throw on a repeated id.
        var names = Offered(7).ToDictionary(static item => item.id, static item => (item.NameEng, item.Name));

        Assert.Equal(("NightSkip", "Пропустить ночь"), names["nightSkip"]);
        Assert.Equal(("Wood wall", "Деревянная стена"), names["Wood wall"]);
    });

    [Fact]
    public void The_tutorial_narrows_the_list_to_its_building_only_when_it_asks_for_a_rebuild() => Launch.Bare(static _ =>
    {
        var step = 10;
        // The lambda captures the local variable, so later assignments to step change what the
        // store reads without setting the hook again.
        ShopAviables.ActiveTutorialStep = () => step;

        var single = Assert.Single(Offered(0));
        Assert.Equal(("Crossbow Tower", 0, true), (single.id, single.Level, single.IsNew));
        // Cycle 12 would offer far more, but the narrowed list stays in force until a rebuild.
        Assert.Single(Offered(12));

        // Step 15 has no guided building, yet the old list is still served until the flag is
        // cleared on the next line.
        step = 15;
        Assert.Equal("Crossbow Tower", Assert.Single(Offered(0)).id);
        ShopAviables.initilized = false;
        Assert.Equal(FirstStock.Length, Offered(0).Length);

        foreach (var (guided, building) in new[] { (13, "Wood wall"), (14, "Mine") })
        {
            step = guided;
            ShopAviables.initilized = false;
            Assert.Equal(building, Assert.Single(Offered(0)).id);
        }

        // A null step stands for no running tutorial and gives the full list after the rebuild.
        ShopAviables.ActiveTutorialStep = static () => null;
        ShopAviables.initilized = false;
        Assert.Equal(Everything, Offered(30).Select(static item => item.id));
    });

    [Fact]
    public void Queries_share_their_entries_so_the_new_marks_follow_the_latest_cycle() => Launch.Bare(static _ =>
    {
        var first = Offered(3);
        var second = Offered(3);
        Assert.Equal(first, second);

        // Only the query for cycle 4 is made here, yet the items held in the first array lose
        // their new mark, because both arrays point to the same objects. Read a mark before asking
        // for another cycle.
        Offered(4);
        Assert.All(first, static item => Assert.False(item.IsNew));
    });

    private static ShopItem[] Offered(int cycle) => ShopAviables.giveCurrentItems(cycle);
}
