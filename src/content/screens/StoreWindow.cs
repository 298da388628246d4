using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using static Duskhold.Content.Screens.Kit;
using P = Duskhold.Content.Texts.InterfacePhrases;

namespace Duskhold.Content.Screens;

/// <summary>The store: tabs for defences, boosters, treasure and the home, each a page of entries.</summary>
public static class StoreWindow
{
    // Five entries to a row, so that two rows hold every building the store ever lists; narrow enough to leave the
    // tour's skip button, at the right under the top bar, in view.
    private const float StoreWidth = 900;
    private const float EntryWidth = 150;
    private const float PictureSize = 60;
    private const float HomePictureSize = 120;

    /// <summary>The arrow between the home's two levels.</summary>
    private const float StepArrowSize = 40;

    /// <summary>Room for two levels of the home and the arrow between them, with the longest level's name in either language.</summary>
    private static readonly float LevelsWidth = (2 * (HomePictureSize + 60)) + StepArrowSize + (2 * Theme.Space(2));

    private const float EntryNameSize = Theme.SmallSize + 2;

    /// <summary>The entry's tier and "New" marks.</summary>
    private const float BadgeSize = Theme.SmallSize + 2;
    private const float BuyHeight = 48;

    /// <summary>The width of the bar beside a page whose entries run past its two rows.</summary>
    private const float BarWidth = 14;

    /// <summary>
    /// The height of every tab's page: two rows of entries, or the treasure's seven rows. One height for all keeps the
    /// window and its tab row in one place whichever tab shows, and leaves the top bar's counters in view.
    /// </summary>
    public const float PageHeight = 424;

    /// <summary>A name of up to two lines, so that every entry's buy button stands at the same height.</summary>
    private const float EntryNameHeight = 2 * EntryNameSize * TextGraphic.LineHeight;

    /// <summary>Units from the entry's top to its tier badge, which sits under the "New" mark beside the picture.</summary>
    private const float TierBadgeDrop = 44;

    /// <summary>
    /// The new mark's room round its word, kept slim so that it straddles the card's top rim above the picture, and
    /// how far it stands out above the card: half its height.
    /// </summary>
    private static readonly Insets NewMarkPadding = new(Theme.Space(1), 3);
    private const float NewMarkRise = (BadgeSize * TextGraphic.LineHeight / 2) + 3;

    /// <summary>Room round a page's entries for the new marks and their rims, inside the page's scrolling view.</summary>
    private const float MarkRoom = NewMarkRise + 4;

    /// <summary>The store, with the treasure's content on its Treasure tab.</summary>
    public static SceneObject Build(RK_Comands hub, SceneObject treasureContent)
    {
        var defences = Page("Defences page", out var defenceList);
        var boosters = Page("Boosters page", out var boosterList);
        var treasure = TreasurePage(treasureContent);
        var (home, homeTab) = HomePage();
        var tabs = Row(
            Tab(new StoreCategory_Defenses { ContentParent = defenceList.Transform }, P.Defences, defences),
            Tab(new StoreCategory_Busters { ContentParent = boosterList.Transform }, P.Boosters, boosters),
            Tab(new StoreCategory_Treasure(), P.Treasure, treasure),
            Tab(homeTab, P.Home, home),
            IconButton("Close store", Icons.Close, hub._StoreClose, Tone.Stop, 56)).Named("Tabs");
        var pages = new SceneObject("Pages").With(new Widget { AlignX = Align.Fill, Height = PageHeight }).Holding(defences, boosters, treasure, home);

        var window = Kit.Window("Store", P.Store, Column(tabs, pages)).PausesGame().Inactive();
        // Centred in the room under the top bar, so that a purchase shows in the counters there.
        var panel = window.Transform.Child(0).Object.Require<Widget>();
        (panel.Width, panel.Margin) = (StoreWidth, new Insets(0, Theme.BelowTopBar, 0, 0));
        return window;
    }

    /// <summary>A building of the store, with its tier, price and a buy and an info button.</summary>
    public static Template DefenceEntryTemplate() => new("StoreDefensesItem", static () =>
    {
        var tier = Number("I", BadgeSize);
        var badge = Pill("Tier", tier).Floating(Align.End, Align.Start, new(0, TierBadgeDrop, 0, 0));
        var entry = new StoreDefensesItem { LevlText = tier.Require<Text>() };
        return Entry(entry, badge);
    });

    /// <summary>A booster of the store, with its price and a buy and an info button.</summary>
    public static Template BoosterEntryTemplate() => new("StoreBoosterItem", static () => Entry(new StoreBoostersItem()));

    private static SceneObject Entry(StoreItemStandart entry, params SceneObject[] extras)
    {
        var picture = Icon(null, PictureSize, "Picture");
        var name = Label("", EntryNameSize).Named("Name").Sized(null, EntryNameHeight);
        var coin = Icon(null, 24, "Coin");
        var cost = Number("0");
        // The button can only be pressed when the purse covers the price, so a press is a purchase and sounds like one.
        var buy = new SceneObject("Buy").With(
                new Widget { Height = BuyHeight, AlignX = Align.Fill, Layout = new LineLayout(Axis.Horizontal, Theme.Space(1)) },
                new Image { Shape = Raised(Theme.Go) },
                new Button { Clicked = [entry.BuyButton], Feedback = static () => AudioPlayer.PlayAudio(Sounds.SoundIds.Buy) },
                new RefusesAloud())
            .Holding(coin, cost);
        // The mark sits on the card's top rim at its right end, inside the card's width and clear of the picture under
        // it and of the tier beside the picture, however long the word runs in the language.
        var mark = Pill("New", Label(P.New, BadgeSize)).Floating(Align.End, Align.Start, new Insets(0, -NewMarkRise, 0, 0));
        mark.Require<Widget>().Padding = NewMarkPadding;
        var info = IconButton("Info", Icons.Info, entry.InfoButton, Tone.Plain, 40).Floating(Align.Start, Align.Start);

        entry.NameText.Add(name.Require<Text>());
        entry.CoastText.Add(cost.Require<Text>());
        entry.ItemImages.Add(picture.Require<Image>());
        entry.CoinImages.Add(coin.Require<Image>());
        var button = buy.Require<Button>();
        entry.OpenToBuy.Add(() => button.Interactable = true);
        entry.CloseToBuy.Add(() => button.Interactable = false);
        entry.NewActive.Add(() => mark.SetActive(true));
        entry.NewNotActive.Add(() => mark.SetActive(false));
        return Tile("Entry", EntryWidth, [picture, name, buy, mark, info, .. extras]).With(entry);
    }

    private static SceneObject Tab(StoreCategory category, Texts.Phrase name, SceneObject page)
    {
        var tab = Button(name, category._OnButton).Named(name.English);
        var tabButton = tab.Require<Button>();
        tabButton.Feedback = static () => AudioPlayer.PlayAudio(Sounds.SoundIds.Page);
        var image = tab.Require<Image>();
        var (plain, chosen) = (image.Shape!, Chosen(image.Shape!) with { Fill = Theme.Card });
        var mark = Icon(Icons.Star, 22, "New mark").Floating(Align.End, Align.Start);
        tab.Holding(mark);
        tab.Require<Widget>().Grow = 1;

        category.NotificationObject = mark;
        category.OnShowing.Add(() => page.SetActive(true));
        category.OnShowing.Add(() => image.Shape = chosen);
        category.OnNotShowing.Add(() => page.SetActive(false));
        category.OnNotShowing.Add(() => image.Shape = plain);
        category.OnClosed.Add(() => tabButton.Interactable = false);
        category.OnNotClosed.Add(() => tabButton.Interactable = true);
        return tab.With(category);
    }

    // The entries keep to a block as wide as its longest row, centred in the window; a shorter row below starts at the
    // block's left, under the first entry, where the tutorial's arrow points at the one building it offers. Two rows of
    // five fill the page; a longer list scrolls, and its bar shows only then.
    private static SceneObject Page(string name, out SceneObject list)
    {
        list = new SceneObject(name).With(new Widget
        {
            Layout = new GridLayout(0, Theme.Space(2), Align.Start),
            AlignX = Align.Center,
            AlignY = Align.Start,
            Margin = new(MarkRoom, MarkRoom, MarkRoom, 0),
        });
        var handle = new SceneObject("Handle").With(new Widget { Width = BarWidth, Floats = true, AlignY = Align.Start }, new Image { Shape = new(Theme.Rim, BarWidth / 2) });
        var bar = new Scrollbar { Handle = handle.Get<Widget>() };
        var track = new SceneObject("Bar").With(new Widget { Width = BarWidth, AlignY = Align.Fill }, new Image { Shape = new(Theme.Panel, BarWidth / 2) }, bar,
                new OpacityGroup { Opacity = 0 })
            .Holding(handle).Floating(Align.End, Align.Fill);
        // The view reaches past the page by more than the new marks stand out of their cards, so that it clips none.
        var view = new SceneObject(name + " view").With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill, Margin = new(-MarkRoom, -MarkRoom, -MarkRoom, 0) }, new ScrollView { Content = list.Require<Widget>(), Bar = bar })
            .Holding(list);
        return Shelf(name + " room", view).Holding(track);
    }

    private static SceneObject TreasurePage(SceneObject content) => Shelf("Treasure page", content);

    /// <summary>A tab's room in the store, as big as every other tab's; hidden until its tab is chosen.</summary>
    private static SceneObject Shelf(string name, SceneObject content) =>
        new SceneObject(name).With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill }).Holding(content).Inactive();

    private static (SceneObject Page, StoreCategory_Home Tab) HomePage()
    {
        var item = new StoreHomeItem();
        var price = new MoneyViwer();
        item.MyMoneyEvent.Add(price.Set);
        var upgrade = new SceneObject("Upgrade").With(
                new Widget { Height = Theme.ButtonHeight, Width = 260, Layout = new LineLayout(Axis.Horizontal, Theme.Space(1)) },
                new Image { Shape = Raised(Theme.Go) },
                new Button { Clicked = [item.BuyButton], Feedback = static () => AudioPlayer.PlayAudio(Sounds.SoundIds.Button) },
                new RefusesAloud(),
                price)
            .Holding(Label(P.Upgrade), Icon(null, 28, "Coin"), Number("0").Named("Price"));
        price.Coin_images.Add(upgrade.Transform.Child(1).Object.Require<Image>());
        price.CostText.Add(upgrade.Transform.Child(2).Object.Require<Text>());
        // The press acts only on the next level, once its night has come, and with the price in the purse.
        var (open, affordable) = (false, false);
        item.OpentoBuy.Add(() => open = true);
        item.CloseToBuy.Add(() => open = false);
        price.OnEnough.Add(() => affordable = true);
        price.OnNotEnough.Add(() => affordable = false);
        upgrade.Add(new UsableWhen { Condition = () => open && affordable });

        // A page whose level the home has reached says so; only the last level's page says there is no higher one.
        var highest = Label(P.MaxLevel).Named("Highest level");
        var owned = Label(P.LevelOwned).Named("Level owned");
        item.OnNeedBuy.Add(() => upgrade.SetActive(true));
        item.OnNeedBuy.Add(() => highest.SetActive(false));
        item.OnNeedBuy.Add(() => owned.SetActive(false));
        item.OnDone.Add(() => upgrade.SetActive(false));
        item.OnDone.Add(() => highest.SetActive(IsLastLevel(item)));
        item.OnDone.Add(() => owned.SetActive(!IsLastLevel(item)));

        var markers = new SceneObject("Nights to go").With(new Widget { Layout = new GridLayout(0, 4) });
        item.ProgresParrent = markers.Transform;
        item.Progres_Prefab = ProgressMarkerTemplate();

        var left = IconButton("Previous level", Icons.Left, static () => { });
        var right = IconButton("Next level", Icons.Right, static () => { });
        var tab = new StoreCategory_Home { storeHomeItem = item, LeftButton = left, RightButton = right };
        left.Require<Button>().Clicked.Add(tab.OnLeft);
        right.Require<Button>().Clicked.Add(tab.OnRight);

        // The first level has none before it: its page shows the home alone, in the middle. The levels keep one
        // width and each arrow its room, so that the arrows stay under the pointer that pages with them.
        var before = Row(HomeLevel(item, isOld: true), Icon(Icons.Right, StepArrowSize)).Named("Before");
        var levels = new SceneObject("Levels").With(new Widget { Width = LevelsWidth }).Holding(Row(before, HomeLevel(item, isOld: false)));
        var page = new SceneObject("Home page").With(new Widget { AlignX = Align.Fill, Layout = new LineLayout(Axis.Vertical, Theme.Space(1)) }, item)
            .Holding(
                Row(Room(left), levels, Room(right)),
                Row(UnlockLine(item), markers),
                upgrade,
                highest,
                owned)
            .Inactive();
        item.MyMoneyEvent.Add((_, _) => before.SetActive(item.OldLevl is not null));
        return (page, tab);
    }

    /// <summary>The room of a round button, kept while the tab hides the button.</summary>
    private static SceneObject Room(SceneObject button) =>
        new SceneObject(button.Name + " room").With(new Widget { Width = RoundButtonSize, Height = RoundButtonSize }).Holding(button);

    private static bool IsLastLevel(StoreHomeItem item) => item.MyLevl == genTable.data.forge.aviableAt.Length - 1;

    private static SceneObject HomeLevel(StoreHomeItem item, bool isOld)
    {
        var picture = Icon(null, HomePictureSize, "Picture");
        var level = Label(P.Level.With(tools.ToRime(0))).Named("Level");
        var health = Number("0");
        (isOld ? item.OldHomeDravers : item.MyHomeDravers).Add(picture.Require<Image>());
        (isOld ? item.OldHPTextes : item.HPTextes).Add(health.Require<Text>());
        // A level reads as the rules draw it everywhere else, a numeral of the level + 1, so the page writes it so too.
        item.MyMoneyEvent.Add((_, _) => Say(level, P.Level.With(tools.ToRime(isOld ? item.OldLevl ?? 0 : item.MyLevl))));
        return Column(picture, level, Row(Icon(Icons.Heart, 24), health)).Named(isOld ? "Now" : "Next");
    }

    /// <summary>Which day the level on show comes to the store, or came, before the markers of the days up to it.</summary>
    private static SceneObject UnlockLine(StoreHomeItem item)
    {
        var line = Label(P.FirstLevel).Named("Unlocks");
        item.MyMoneyEvent.Add((_, _) =>
        {
            var day = genTable.data.forge.aviableAt[item.MyLevl];
            Say(line, item.MyLevl == 0 ? P.FirstLevel
                : (TController.Night_Levl >= day ? P.LevelOpenSince : P.LevelOpensOn).With(tools.ToRime(item.MyLevl), day));
        });
        return line;
    }

    private static Template ProgressMarkerTemplate() => new("Night marker", static () =>
    {
        var night = Number("0");
        var marker = new LevleProgresItem { NameText = { night.Require<Text>() } };
        var look = new Image { Shape = new(Theme.Off, 12) };
        marker.OnDone.Add(() => look.Shape = new(Theme.Go, 12));
        marker.OnProgres.Add(() => look.Shape = new(Theme.Rim, 12));
        // Made inactive, so that it shows its cycle when activated after the cycle is set.
        return new SceneObject("Marker").With(new Widget { Width = 44, Height = 36 }, look, marker).Holding(night).Inactive();
    });
}
