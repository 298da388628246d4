/*
 * Checks the store window: which tabs open at night, what a purchase changes, how the home page
 * steps through levels, and whether the layout holds with many entries or on different screens.
 * Tests prepare a day through Playground, open a tab with TUIStore.OpenAvto or a click, and let
 * time pass before measuring. They then read widgets by path or ask the store's components
 * directly. Prices, stock and purse live in static tables, so a test sets them before it opens the
 * tab that displays them.
 */
using System.Globalization;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

public class StoreTests
{
    [Fact]
    public void At_night_the_defences_and_home_tabs_stay_shut() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TController.OnDay = DayTuyp.Night;
        // Defenses is asked for at night and Boosters opens in its place.
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
        stage.Seconds(0.5f);
        Assert.Equal([TUIStore.CotegoryTyps.Boosters], ShownTabs());
        Assert.False(stage.Find("Store/Defences").Control!.Interactable);
        Assert.False(stage.Find("Store/Home").Control!.Interactable);

        // A request for Home at night leaves no tab showing, yet the window itself stays at the
        // Store node.
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Home);
        Assert.Empty(ShownTabs());
        Assert.Equal("Store", Duskhold.Platform.Views.ViewGraph.Find("MasterUI")!.ActiveNode);
    });

    [Fact]
    public void Buying_a_booster_adds_one_and_spends_its_price() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Boosters);
        stage.Seconds(0.5f);
        var purse = TData.Coin0;
        // Single fails the test unless exactly one entry has this ID.
        var shield = stage.Find("Boosters page").Object.GetAllInChildren<StoreBoostersItem>().Single(static entry => entry.ID == "shield");
        Assert.True(shield.isNew);
        // Count and purse are read before the click, so the check below rests on differences and
        // not on what a new day hands out.
        var before = tools.Count(Buster_Tuyp.shield);

        stage.Click(shield.Object.GetInChildren<Button>()!.Require<Widget>());
        stage.Frames();
        // One purchase adds one shield, takes 5 diamonds and clears the entry's new state.
        Assert.Equal((before + 1, purse - 5, false), (tools.Count(Buster_Tuyp.shield), TData.Coin0, shield.isNew));
        Assert.False(stage.IsShown("Store/Boosters/New mark"));
    });

    [Fact]
    public void The_home_page_opens_at_the_next_level_and_its_arrows_stop_at_the_ends() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        RK_Scene_Controller.W!.Home_Object!.Levle = 2;
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Home);
        stage.Seconds(0.5f);
        var home = Scenes.Find<StoreCategory_Home>(includeInactive: true)!;
        var page = home.storeHomeItem!;
        // The home has level index 2, so the page opens at 3, the next one, which is not yet open
        // to buy.
        Assert.Equal((3, false), (home.CurrentIndex, page.IsOpentobuy));
        Assert.Equal([6, 7, 8, 9, 10, 11], page.Progresses);

        // Five presses from index 3 are two more than needed, so a missing stop would carry the
        // index below 0. The nine presses to the right overshoot index 6 by three in the same way.
        for (var i = 0; i < 5; i++)
            home.OnLeft();
        Assert.Equal(0, home.CurrentIndex);
        Assert.Equal("0", stage.TextOf("Home page/Now/Amount"));
        for (var i = 0; i < 9; i++)
            home.OnRight();
        Assert.Equal(6, home.CurrentIndex);
        stage.Frames();
        Assert.Equal((true, false), (stage.IsShown("Previous level"), stage.IsShown("Next level")));
    });

    [Fact]
    public void The_home_pages_first_shows_only_the_home_you_start_with_and_no_arrow_back() => Playground.WithAccount.LaunchBare(static stage =>
    {
        Playground.NewDay(stage);
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Home);
        stage.Seconds(0.5f);
        // The arrow's place is taken before the page changes, to be compared with its place on the
        // first level.
        var arrow = stage.Find("Home page/Next level").ScreenRect;
        Assert.Equal((true, "Level I", "Level II"), (stage.IsShown("Home page/Now"), stage.TextOf("Home page/Now/Level"), stage.TextOf("Home page/Next/Level")));

        stage.Click("Previous level");
        stage.Frames(2);
        Assert.Equal((false, false, "Level I"), (stage.IsShown("Home page/Now"), stage.IsShown("Previous level"), stage.TextOf("Home page/Next/Level")));
        // The page keeps its room, so that the arrow back to the next level stays under the pointer.
        Assert.Equal((genTable.data.forge.health[0].ToString(CultureInfo.InvariantCulture), arrow.X),
            (stage.TextOf("Home page/Next/Amount"), stage.Find("Home page/Next level").ScreenRect.X));
    });

    [Theory]
    [MemberData(nameof(Playground.Screens), MemberType = typeof(Playground))]
    public void The_window_and_its_tab_row_keep_one_place_on_every_tab_below_the_counters(int width, int height, language shown) =>
        Playground.OnScreen(width, height).LaunchBare(stage =>
        {
            Playground.StoreWithEverythingOnSale(stage, shown);
            // Makes sure every building has its entry, so that the layout below is measured on a
            // full page.
            Assert.Equal(Playground.Buildings.Length, stage.TextsOf("Defences page/Entry/Name").Count);

            List<(string Tab, Rect Window, Rect Tabs)> places = [];
            foreach (var tab in Playground.StoreTabs)
            {
                stage.Click($"Store/{tab}");
                stage.Seconds(0.5f);
                places.Add((tab, stage.Find("Store/Panel").ScreenRect, stage.Find("Store/Tabs").ScreenRect));
                // The query is lazy and runs again at each use, so it has to be used while this
                // tab is still the open one.
                var squeezed = stage.Find("Store/Pages").Object.GetAllInChildren<Widget>().Where(static widget => widget.Overflows).Select(static widget => widget.Name);
                Assert.True(!squeezed.Any(), $"On the {tab} tab these lack room: {string.Join(", ", squeezed)}");
            }

            // Each tab is held against the first one, and the rectangles must match exactly.
            Assert.All(places, place => Assert.Equal((places[0].Window, places[0].Tabs), (place.Window, place.Tabs)));
            // The window's largest Y may pass the top bar's Y by at most one unit, which leaves
            // room for rounding.
            Assert.True(places[0].Window.Max.Y <= stage.Find("Top bar").ScreenRect.Y + 1, "The store covers the top bar's counters.");
        });

    [Fact]
    public void Buildings_past_the_pages_two_rows_are_reached_by_scrolling_and_only_then_does_its_bar_show() =>
        Playground.WithAccount.LaunchBare(static stage =>
        {
            string[] more = [.. Enumerable.Range(1, 6).Select(static i => $"Spare building {i}")];
            Playground.NewDay(stage, table =>
            {
                foreach (var id in more)
                {
                    var item = Homestead.Item(id, withHealth: true);
                    item.price = [10, 20, 30, 40];
                    table.allitems.Add(item);
                }
            });
            TUIStore.OpenAvto(TUIStore.CotegoryTyps.Boosters);
            stage.Seconds(0.5f);
            // The boosters fit on their page, so its bar is fully transparent; this is the
            // counterpart of the opacity of 1 on the overfull page below.
            Assert.Equal(0, stage.Find("Boosters page room/Bar").Object.Require<OpacityGroup>().Opacity);
            TUIStore.Close();
            stage.Seconds(0.5f);

            ShopAviables.giveCurrentItems(0);
            foreach (var id in more)
                ShopAviables.addNewItem(ShopAviables.allAviableShopItems, id, id, 0, ShopItem.Buildings);
            TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
            stage.Seconds(0.5f);
            // The page rectangle is a value taken once, while last is the widget itself, whose
            // ScreenRect is read anew after scrolling.
            var (page, last) = (stage.Find("Store/Pages").ScreenRect, BuyButtonOf(stage, more[^1]));
            // The button has to start outside the page, or the scrolling below would prove
            // nothing.
            Assert.False(Within(last.ScreenRect, page));
            Assert.Equal(1, stage.Find("Defences page room/Bar").Object.Require<OpacityGroup>().Opacity);

            // The pointer goes over the page first, so that the wheel turns there.
            stage.MoveTo(page.Center);
            stage.TurnWheel(-4);
            stage.Seconds(0.5f);
            Assert.True(Within(last.ScreenRect, page), $"The last building stands at {last.ScreenRect}, past the page at {page}.");
            // The click shows that the button can really be used once scrolled into view: the
            // object now selected carries the last building's id.
            stage.Click(last);
            stage.Frames();
            Assert.Equal(more[^1], RK_Object_Controller.W!.OnSellectObject?.Id_Item);
        });

    /// <summary>
    /// The first purse is one short of the cheapest price in each currency, 9 against 10 and 4
    /// against 5. The second meets the dearest prices exactly, 100 and 60, so an equal amount
    /// counts as enough.
    /// </summary>
    [Theory]
    [InlineData(9, 4, false)]
    [InlineData(100, 60, true)]
    public void A_price_the_purse_cannot_pay_leaves_its_button_disabled_in_either_currency(int diamonds, int emeralds, bool usable) =>
        Playground.WithAccount.LaunchBare(stage =>
        {
            // The tower costs 10 diamonds, the shield 5 emeralds, the home's next level 100 diamonds from the third
            // night, the first bonus box 60 emeralds and the second 60 diamonds.
            Playground.NewDay(stage, static table => table.boosters.priceType[(int)Buster_Tuyp.shield] = (int)CoinType.Coin1);
            // Raised so that the home's next level is on sale; otherwise its button would be
            // disabled for a reason other than the price.
            TData.Levl = 6;
            (TData.Coin0, TData.Coin1) = (diamonds, emeralds);
            (TUIStore.CotegoryTyps Tab, Func<Widget> Button)[] prices =
            [
                (TUIStore.CotegoryTyps.Defenses, () => BuyButtonOf(stage, "Crossbow Tower")),
                (TUIStore.CotegoryTyps.Boosters, () => BuyButtonOf(stage, "Shield")),
                (TUIStore.CotegoryTyps.Home, () => stage.Find("Home page/Upgrade")),
                (TUIStore.CotegoryTyps.Treasure, () => stage.Find("Buy box 1")),
                (TUIStore.CotegoryTyps.Treasure, () => stage.Find("Buy box 2")),
            ];

            // The buttons are given as functions because each one is looked up only after its tab
            // has been opened.
            foreach (var (tab, button) in prices)
            {
                TUIStore.OpenAvto(tab);
                stage.Seconds(0.3f);
                // The message names the button and its tab, since one loop covers five buttons.
                Assert.True(usable == button().Control!.Interactable, $"{button().Parent!.Name}/{button().Name} on the {tab} tab");
            }
        });

    /// <summary>
    /// Finds the entry by its shown text and then its one widget named Buy; none or several would
    /// throw.
    /// </summary>
    private static Widget BuyButtonOf(Stage stage, string entry) =>
        stage.Find("Entry", entry).Object.GetAllInChildren<Widget>().Single(static widget => widget.Name == "Buy");

    /// <summary>
    /// Edges that touch count as inside.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// Returns each tab that is showing, so comparing with a single name also proves that no second
    /// tab is open.
    /// </summary>
    private static TUIStore.CotegoryTyps[] ShownTabs() =>
        [.. TUIStore.AllCategors.Where(static tab => tab.IsShowing).Select(static tab => tab.CotegoryTyps)];
}
