using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Tests.Gameplay.Meta.Newcomer;

namespace Duskhold.Tests.Gameplay.Meta;

public class HelpBookTests
{
    private static readonly Color Pressed = Color.Hex(0xFF0000);

    [Fact]
    public void The_book_describes_every_building_monster_and_booster_with_the_table_s_numbers() => WithAccount.Launch(static game =>
    {
        game.Seconds(0.5f);
        var book = tutorialWindow.W!;
        Assert.Equal(
            [genTable.data.allitems.Count(static item => !item.name.StartsWith("Tree", StringComparison.Ordinal) && !item.name.StartsWith("Rock", StringComparison.Ordinal)),
                genTable.data.allmonsters.Count, 5],
            book.allElements.Select(static group => group.itemsByOrder.Length));

        game.Click("Help");
        book.OpenOne("Caanon Tower");
        game.Seconds(0.3f);
        var cannon = game.TextOf("Caanon Tower");
        Assert.Contains("click", cannon, StringComparison.Ordinal);
        // A number's label, value and unit are held together by no-break spaces, so that a line never parts them.
        Assert.Contains($"Price\u00A0{genTable.data.allitems[genTable.indexOfItem("Caanon Tower")].price[0]}\u00A0emeralds", cannon, StringComparison.Ordinal);
        var monster = genTable.data.allmonsters[0];
        book.OpenOne(monster.name);
        Assert.Contains($"Health\u00A0{monster.health}", game.TextOf(monster.name), StringComparison.Ordinal);
    });

    [Fact]
    public void Opening_an_entry_scrolls_to_it_and_a_single_entry_stays_at_the_top() => Launch.Bare(static stage =>
    {
        var (book, three, one) = Book(stage);
        book.OpenOne("b");
        Assert.Equal(1 - (100f / 150), three.scroll!.Value, 4);
        Assert.Equal((true, false), (three.groupContent!.ActiveSelf, one.groupContent!.ActiveSelf));
        Assert.Equal(Color.White, Label(three.groupButton!));
        Assert.Equal(Pressed, Label(three.itemButtons[1]));
        book.OpenOne("a");
        Assert.Equal(1, three.scroll.Value);

        book.OpenOne("solo");
        Assert.Equal((false, true, 1f), (three.groupContent.ActiveSelf, one.groupContent.ActiveSelf, one.scroll!.Value));
        book.OpenGroup("three");
        Assert.Equal((Pressed, Color.White), (Label(three.groupButton!), Label(three.itemButtons[1])));
    });

    private static Color Label(Button button) => button.Transform.Child(0).Object.Require<Text>().Color;

    private static (tutorialWindow Book, tutorialWindowOneElement Three, tutorialWindowOneElement One) Book(Stage stage)
    {
        var book = new tutorialWindow { buttonStandartColor = Color.White, buttonPressedColor = Pressed };
        var three = Group("three", [("a", 100), ("b", 50), ("c", 80)]);
        var one = Group("single", [("solo", 120)]);
        book.allElements.AddRange([three, one]);
        new SceneObject("Book").With(book);
        stage.Frames();
        return (book, three, one);
    }

    private static tutorialWindowOneElement Group(string name, (string Id, float Height)[] entries)
    {
        var items = new SceneObject("Items").With(new Widget());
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

    private static Button LabelledButton() =>
        new SceneObject("Button").With(new Widget(), new Button()).Holding(new SceneObject("Label").With(new Widget(), new Text())).Require<Button>();
}
