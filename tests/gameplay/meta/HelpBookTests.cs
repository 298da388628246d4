/*
 * Tests the help book, both inside the full game and as a small hand-built one. `OpenGroup` and
 * `OpenOne` switch the visible group, colour the buttons and set the scroll position, and
 * `tutorialWindow.W` reaches the game's own book. The tests at several screen sizes read
 * rectangles after waiting half a second for the layout and animations to settle. The private
 * helpers at the end build a book whose entry heights are known, so scroll values can be worked
 * out by hand.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Duskhold.Tests.Gameplay.Interface;
using static Duskhold.Tests.Gameplay.Meta.Newcomer;

namespace Duskhold.Tests.Gameplay.Meta;

public class HelpBookTests
{
    /// <summary>
    /// Differs from the white used for idle buttons, so the colour alone tells which button is
    /// selected.
    /// </summary>
    private static readonly Color Pressed = Color.Hex(0xFF0000);

    [Fact]
    public void The_book_describes_every_building_monster_and_booster_with_the_table_s_numbers() => WithAccount.Launch(static game =>
    {
        game.Seconds(0.5f);
        var book = tutorialWindow.W!;
        // Compares one count per group in the order buildings, monsters, boosters. Trees and rocks
        // are in the item table but have no entry in the book, so adding another item to the table
        // without describing it fails here.
        Assert.Equal(
            [genTable.data.allitems.Count(static item => !item.name.StartsWith("Tree", StringComparison.Ordinal) && !item.name.StartsWith("Rock", StringComparison.Ordinal)),
                genTable.data.allmonsters.Count, 5],
            book.allElements.Select(static group => group.itemsByOrder.Length));

        game.Click("Help");
        book.OpenOne("Caanon Tower");
        game.Seconds(0.3f);
        // The facts keep each label with its value by no-break spaces.
        var cannon = game.TextOf("Caanon Tower").Replace(RussianType.NoBreakSpace, ' ');
        Assert.Contains("click", cannon, StringComparison.Ordinal);
        // The expected numbers are read from the table instead of being written out, so
        // rebalancing prices or health does not break the test.
        Assert.Contains($"Price {genTable.data.allitems[genTable.indexOfItem("Caanon Tower")].price[0]} emeralds", cannon, StringComparison.Ordinal);
        var monster = genTable.data.allmonsters[0];
        book.OpenOne(monster.name);
        Assert.Contains($"Health {monster.health}", game.TextOf(monster.name).Replace(RussianType.NoBreakSpace, ' '), StringComparison.Ordinal);
    });

    [Theory]
    [MemberData(nameof(Playground.Screens), MemberType = typeof(Playground))]
    public void The_window_and_its_tab_row_keep_one_place_in_every_group_and_no_line_of_numbers_starts_with_a_dot(int width, int height, language shown) =>
        Playground.OnScreen(width, height).LaunchBare(stage =>
        {
            Playground.NewDay(stage, shown);
            var book = tutorialWindow.W!;
            book.Object.Require<View>().Show();
            // Collects the places first and compares them at the end, with the first group as the
            // reference for the rest.
            List<(string Group, Rect Window, Rect Tabs)> places = [];
            foreach (var group in book.allElements)
            {
                book.OpenGroup(group.groupName);
                stage.Seconds(0.5f);
                places.Add((group.groupName, stage.Find("Help/Panel").ScreenRect, stage.Find("Help/Groups").ScreenRect));
                var numbers = group.itemsParent!.Object.GetAllInChildren<Widget>().Where(static widget => widget.Name == "Numbers").Select(static widget => widget.Text!);
                foreach (var text in numbers)
                {
                    // Rebuilds the wrapped lines from the laid-out text: runs with the same height
                    // belong to one line. Leading spaces are trimmed, or a dot that follows a
                    // space at the start of a line would slip through.
                    var lines = text.Runs.GroupBy(static run => run.Position.Y).Select(static line => string.Concat(line.Select(static run => run.Letters.ToString())).TrimStart());
                    Assert.True(lines.All(static line => !line.StartsWith('·')), $"\"{text.Value}\" wraps before a dot");
                }
            }

            Assert.All(places, place => Assert.Equal((places[0].Window, places[0].Tabs), (place.Window, place.Tabs)));
        });

    [Theory]
    [InlineData(1280, 720, language.English)]
    [InlineData(1280, 720, language.Russian)]
    [InlineData(960, 540, language.English)]
    [InlineData(960, 540, language.Russian)]
    public void The_way_back_to_the_store_lies_over_none_of_its_buttons(int width, int height, language shown) =>
        Playground.OnScreen(width, height).LaunchBare(stage =>
        {
            Playground.StoreWithEverythingOnSale(stage, shown);
            // The store's buttons are gathered tab by tab before the help opens, because their
            // rectangles are needed after the book covers them.
            List<(string Tab, string Button, Rect Place)> buttons = [];
            foreach (var tab in Playground.StoreTabs)
            {
                stage.Click($"Store/{tab}");
                stage.Seconds(0.5f);
                // Hidden buttons are left out, as pages of other tabs may still be in the tree.
                var shown = stage.Find("Store/Panel").Object.GetAllInChildren<Button>().Select(static button => button.Require<Widget>()).Where(Stage.IsShown);
                buttons.AddRange(shown.Select(widget => (tab, widget.Name, widget.ScreenRect)));
            }

            // Guards against an empty or partial list, with which the overlap check below would
            // pass without testing anything.
            Assert.Contains(buttons, static button => button.Button.StartsWith("Buy box", StringComparison.Ordinal));
            stage.Click("Store/Defences");
            stage.Seconds(0.5f);
            // Opens the help through an item's own Info button, the route on which "Back" has to
            // lead to the store.
            var flower = stage.Find("Defences page").Object.GetAllInChildren<StoreDefensesItem>().Single(static entry => entry.ID == "Flower");
            stage.Click(flower.Object.GetAllInChildren<Widget>().Single(static widget => widget.Name == "Info"));
            stage.Seconds(0.5f);
            var back = stage.Find("Help/Back").ScreenRect;
            Assert.All(buttons, button => Assert.False(back.Overlaps(button.Place), $"Back lies over {button.Button} on the {button.Tab} tab"));

            stage.Click("Help/Back");
            stage.Seconds(0.5f);
            // Going back must close the help and leave the store showing, not return to the play
            // screen.
            Assert.Equal((false, true), (stage.IsShown("Help"), stage.IsShown("Store")));
        });

    [Fact]
    public void Opening_an_entry_scrolls_to_it_and_a_single_entry_stays_at_the_top() => Launch.Bare(static stage =>
    {
        var (book, three, one) = Book(stage);
        book.OpenOne("b");
        // A scroll value of 1 is the top. Entry "b" starts below the 100 of "a", and 150 is the
        // height of "a" and "b" together, which gives 1 - 0.667 = 0.333.
        Assert.Equal(1 - (100f / 150), three.scroll!.Value, 4);
        Assert.Equal((true, false), (three.groupContent!.ActiveSelf, one.groupContent!.ActiveSelf));
        // With an entry open, the highlight sits on the entry's button and the group's button goes
        // back to idle.
        Assert.Equal(Color.White, Label(three.groupButton!));
        Assert.Equal(Pressed, Label(three.itemButtons[1]));
        book.OpenOne("a");
        Assert.Equal(1, three.scroll.Value);

        // A group with a single entry has nothing to scroll past, so the value must be a plain 1
        // and not the outcome of a division by zero.
        book.OpenOne("solo");
        Assert.Equal((false, true, 1f), (three.groupContent.ActiveSelf, one.groupContent.ActiveSelf, one.scroll!.Value));
        book.OpenGroup("three");
        // Opening a group moves the highlight the other way: the group's button is pressed and the
        // entry's is cleared.
        Assert.Equal((Pressed, Color.White), (Label(three.groupButton!), Label(three.itemButtons[1])));
    });

    /// <summary>
    /// Relies on the text being the button's first child, as `LabelledButton` builds it.
    /// </summary>
    private static Color Label(Button button) => button.Transform.Child(0).Object.Require<Text>().Color;

    private static (tutorialWindow Book, tutorialWindowOneElement Three, tutorialWindowOneElement One) Book(Stage stage)
    {
        var book = new tutorialWindow { buttonStandartColor = Color.White, buttonPressedColor = Pressed };
        var three = Group("three", [("a", 100), ("b", 50), ("c", 80)]);
        var one = Group("single", [("solo", 120)]);
        book.allElements.AddRange([three, one]);
        new SceneObject("Book").With(book);
        // Runs a frame before handing the book out, so its start-up is done before a test opens
        // anything.
        stage.Frames();
        return (book, three, one);
    }

    private static tutorialWindowOneElement Group(string name, (string Id, float Height)[] entries)
    {
        var items = new SceneObject("Items").With(new Widget());
        // The height is the only layout value given to an entry; the scroll position is computed
        // from these heights.
        foreach (var (id, height) in entries)
            items.Holding(new SceneObject(id).With(new Widget { Height = height }));
        return new tutorialWindowOneElement
        {
            groupName = name,
            groupContent = new SceneObject(name).Holding(items),
            itemsParent = items.Transform,
            scroll = new SceneObject("Bar").With(new Widget(), new Scrollbar()).Require<Scrollbar>(),
            groupButton = LabelledButton(),
            itemsByOrder = [.. entries.Select(static entry => entry.Id)],
            itemButtons = [.. entries.Select(static _ => LabelledButton())],
        };
    }

    /// <summary>
    /// The label is a separate child because the book colours the text and not the button's own
    /// widget.
    /// </summary>
    private static Button LabelledButton() =>
        new SceneObject("Button").With(new Widget(), new Button()).Holding(new SceneObject("Label").With(new Widget(), new Text())).Require<Button>();
}
