using System.Globalization;
using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using static Duskhold.Content.Screens.Kit;
using H = Duskhold.Content.Texts.HelpPhrases;

namespace Duskhold.Content.Screens;

/// <summary>
/// The help book: a tab for the buildings, the monsters and the boosters, each a list of names beside a scrolling page
/// of entries with a picture, a role and the numbers of the generation table.
/// </summary>
public static class HelpBook
{
    private const float BookWidth = 980;
    private const float NamesWidth = 230;
    private const float PageWidth = 620;

    /// <summary>The least height of a page; a group whose list of names is taller makes every page as tall as it.</summary>
    private const float PageHeight = 384;
    private const float EntryHeight = 336;
    private const float PictureSize = 104;
    private const float NameButtonHeight = 34;
    private const float BarWidth = 14;
    private static readonly float NameGap = Theme.Space(1) / 2;

    /// <summary>
    /// Between two facts: a no-break space holds the dot to the fact before it, so a wrapped line never starts with it.
    /// </summary>
    private const string Separator = "\u00A0· ";
    private const float NumbersSize = Theme.SmallSize + 2;

    private static readonly string[] BoosterOrder = ["thunder", "nightSkip", "shield", "potion", "laserWall"];

    /// <summary>What strikes a single blow and is gone with it: a rate of blows says nothing about them.</summary>
    private static readonly HashSet<string> StrikesOnce = [Table.Items.Mine, Table.Monsters.Boomcap];

    public static SceneObject Build()
    {
        var book = new tutorialWindow { buttonStandartColor = Theme.Ink, buttonPressedColor = Theme.Rim, defaultGroupName = H.Buildings.English };
        (Phrase Name, List<Entry> Entries)[] contents = [(H.Buildings, BuildingEntries()), (H.Monsters, MonsterEntries()), (H.Boosters, BoosterEntries())];
        // One height for every page keeps the window, its tabs and its close button in one place whichever group shows.
        var longest = contents.Max(static content => content.Entries.Count);
        var pageHeight = Math.Max(PageHeight, (longest * NameButtonHeight) + ((longest - 1) * NameGap));
        var groups = contents.Select(content => Group(content.Name, content.Entries, pageHeight)).ToArray();
        book.allElements.AddRange(groups.Select(static group => group.Element));
        var tabs = Row([.. groups.Select(static group => group.Tab)]).Named("Groups");
        var pages = new SceneObject("Pages").With(new Widget { AlignX = Align.Fill, Height = pageHeight }).Holding([.. groups.Select(static group => group.Page)]);
        var window = Kit.Window("Help", H.Title, Column(tabs, pages)).PausesGame().Inactive();
        var panel = window.Transform.Child(0).Object;
        panel.Require<Widget>().Width = BookWidth;
        // The way back stands in the window's top corner, beside the title: clear of the store's prices and of its own
        // close, so that a quick second click after it never buys, or shuts, what the book lay over.
        var view = window.Require<View>();
        panel.Holding(IconButton("Back", Icons.Close, () => Close(view), Tone.Stop, Theme.ButtonHeight)
            .Floating(Align.End, Align.Start, new Insets(0, Theme.Space(2), Theme.Space(2), 0)));
        return window.With(book, new OpensAtDefault { Book = book });
    }

    // The book comes either through the graph, from the menu, or straight over play.
    private static void Close(View book)
    {
        if (ViewGraph.Find(TUI.GraphName)?.ActiveNode == "Help")
            ViewGraph.Send(ViewGraph.Back);
        else
            book.Hide();
    }

    private static (tutorialWindowOneElement Element, SceneObject Tab, SceneObject Page) Group(Phrase name, List<Entry> entries, float pageHeight)
    {
        var tab = LabelledButton(name.English, name, Theme.ButtonHeight, Tone.Plain);
        tab.Require<Widget>().Grow = 1;
        var names = entries.Select(static entry => LabelledButton(entry.Id + " in the list", entry.Name, NameButtonHeight, Tone.Plain)).ToList();
        var list = new SceneObject("Entries").With(new Widget { AlignX = Align.Fill, Layout = new LineLayout(Axis.Vertical, 0) })
            .Holding([.. entries.Select(static entry => entry.Tile)]);
        var handle = new SceneObject("Handle").With(new Widget { Width = BarWidth, Floats = true, AlignY = Align.Start }, new Image { Shape = new(Theme.Rim, BarWidth / 2) });
        var bar = new Scrollbar { Handle = handle.Get<Widget>() };
        var track = new SceneObject("Bar").With(new Widget { Width = BarWidth, Height = pageHeight }, new Image { Shape = new(Theme.Panel, BarWidth / 2) }, bar)
            .Holding(handle);
        var viewport = new SceneObject("Page").With(new Widget { Width = PageWidth, Height = pageHeight }, new ScrollView { Content = list.Require<Widget>(), Bar = bar })
            .Holding(list);
        var column = new SceneObject("Names").With(new Widget { Width = NamesWidth, AlignY = Align.Start, Layout = new LineLayout(Axis.Vertical, NameGap) })
            .Holding([.. names]);
        var page = Row(column, viewport, track).Named(name.English).Inactive();
        var element = new tutorialWindowOneElement
        {
            groupName = name.English,
            groupContent = page,
            itemsParent = list.Transform,
            scroll = bar,
            groupButton = tab.Require<Button>(),
            itemsByOrder = [.. entries.Select(static entry => entry.Id)],
            itemButtons = [.. names.Select(static button => button.Require<Button>())],
        };
        return (element, tab, page);
    }

    /// <summary>A button whose first child carries its label, as the book colours it.</summary>
    private static SceneObject LabelledButton(string name, Phrase label, float height, Tone tone) =>
        new SceneObject(name).With(
                new Widget { Height = height, Padding = new(Theme.Space(2), 0), AlignX = Align.Fill },
                new Image { Shape = Raised(Theme.Of(tone)) with { Lip = 3, Shadow = 3 } },
                new Button { Feedback = static () => AudioPlayer.PlayAudio(SoundIds.Page) })
            .Holding(Label(label, Theme.SmallSize + 2));

    private static List<Entry> BuildingEntries() =>
        [.. H.BuildingsById.Where(static pair => genTable.indexOfItem(pair.Key) >= 0).Select(static pair =>
        {
            var row = genTable.data.allitems[genTable.indexOfItem(pair.Key)];
            var picture = TData.StoreDefImages.Get(pair.Key, 0) ?? Icons.Hammer;
            return new Entry(pair.Key, pair.Value.Name, Tile(pair.Key, picture, pair.Value.Name, pair.Value.Role, BuildingNumbers(row)));
        })];

    private static List<Entry> MonsterEntries() =>
        [.. genTable.data.allmonsters.Select(static monster =>
        {
            var name = Table.Monsters.TitleOf(monster.name);
            var role = H.MonsterRoles.GetValueOrDefault(monster.name) ?? new Phrase("", "");
            return new Entry(monster.name, name, Tile(monster.name, InterfaceResources.PictureOf(monster), name, role, MonsterNumbers(monster)));
        })];

    private static List<Entry> BoosterEntries() =>
        [.. BoosterOrder.Select(static (id, index) =>
        {
            var (name, role) = H.BoostersById[id];
            var prices = genTable.data.boosters;
            var price = H.Price.With(Amount(prices.price00[index], prices.priceType[index]));
            return new Entry(id, name, Tile(id, Icons.Booster(id), name, role, [price]));
        })];

    private static List<Phrase> BuildingNumbers(scitem row)
    {
        List<Phrase> numbers = [];
        if (row.name == "Home")
        {
            // The home's health grows with its level, kept apart from the item rows.
            Add(numbers, H.Strength, genTable.data.forge.health);
            return numbers;
        }

        Add(numbers, H.Strength, row.health);
        Add(numbers, H.Damage, row.demage);
        Add(numbers, row.name == Table.Items.CaanonTower ? H.Reload : H.HitsPerSecond,
            row.demage.Any(static hit => hit > 0) && !StrikesOnce.Contains(row.name) ? row.demagePerSecond : []);
        Add(numbers, H.Range, row.distance);
        Add(numbers, H.Slows, row.decreaseSpeed);
        if (row.price.Length > 0 && row.price[0] > 0)
            numbers.Add(H.Price.With(Amount(row.price[0], row.priceType[0])));
        return numbers;
    }

    private static List<Phrase> MonsterNumbers(scmonster monster)
    {
        List<Phrase> numbers = [H.Health.With(Number(monster.health)), H.Damage.With(Number(monster.demage))];
        if (!StrikesOnce.Contains(monster.name))
            numbers.Add(H.HitsPerSecond.With(Number(monster.demagePerSecond)));
        if (monster.distanceToShoot > 0)
            numbers.Add(H.Range.With(Number(monster.distanceToShoot)));
        numbers.Add(H.Speed.With(Number(monster.movementSpeed)));
        numbers.Add(H.Reward.With(Amount(monster.killReward, monster.rewardType)));
        return numbers;
    }

    /// <summary>A value of every tier, as its lowest to its highest; none when the item has nothing of the kind.</summary>
    private static void Add(List<Phrase> numbers, Phrase label, float[] tiers)
    {
        if (tiers.Length == 0 || tiers.All(static value => value == 0))
            return;

        var (low, high) = (tiers.Min(), tiers.Max());
        numbers.Add(label.With(low == high ? Number(low) : new Phrase("{0}–{1}", "{0}–{1}").With(Number(low), Number(high))));
    }

    private static Phrase Amount(int amount, int coin) => (coin == (int)CoinType.Coin1 ? Nouns.Emeralds : Nouns.Diamonds).Of(amount);

    /// <summary>A number to two decimals at most, with a decimal point in English and a comma in Russian, where a long whole one is grouped.</summary>
    private static Phrase Number(float value)
    {
        var english = value.ToString("0.##", CultureInfo.InvariantCulture);
        return new(english, value == MathF.Round(value) ? RussianType.Digits((long)value) : english.Replace('.', ','));
    }

    private static SceneObject Tile(string id, Sprite picture, Phrase name, Phrase role, List<Phrase> numbers)
    {
        // A line of facts breaks between them only, never between a label and its value.
        var facts = new Phrase(
            string.Join(Separator, numbers.Select(static number => Unbroken(number.English))),
            string.Join(Separator, numbers.Select(static number => Unbroken(number.Russian))));
        var title = Label(name, Theme.BodySize + 2).Named("Name");
        title.Require<Text>().Color = Theme.Rim;
        var about = Column(title, Label(role, Theme.SmallSize + 2).Named("Role"), Label(facts, NumbersSize).Named("Numbers"));
        about.Require<Widget>().Width = PageWidth - PictureSize - Theme.Space(7);
        return new SceneObject(id).With(
                new Widget { Height = EntryHeight, AlignX = Align.Fill, Padding = Theme.Space(2), Layout = new LineLayout(Axis.Horizontal, Theme.Space(2)) },
                new Image { Shape = new(Theme.Panel, 14) { Rim = Theme.Off, RimWidth = 2 } })
            .Holding(Icon(picture, PictureSize, "Picture"), about);
    }

    private static string Unbroken(string fact) => fact.Replace(' ', RussianType.NoBreakSpace);

    private sealed record Entry(string Id, Phrase Name, SceneObject Tile);

    /// <summary>Opens the default group each time the book comes, unless an entry is opened straight after.</summary>
    private sealed class OpensAtDefault : Component
    {
        public required tutorialWindow Book { get; init; }

        protected override void OnEnabled() => Book.OpenGroup();
    }
}
