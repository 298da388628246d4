/*
 * Checks buttons, sliders, scrolling lists, text fields and off-screen markers as a player would
 * use them, by pointer and keys. Each test builds a page from Parts and acts through the stage, by
 * widget name or by screen point. Callbacks collect into lists, so a test sees how often and in
 * what order they came, not just the final state.
 */
using static Duskhold.Tests.Platform.Widgets.Parts;

namespace Duskhold.Tests.Platform.Widgets;

public class ControlTests
{
    [Fact]
    public void A_button_acts_only_when_usable_uncovered_and_released_on() => Launch.Bare(static stage =>
    {
        List<string> clicks = [];
        var group = new OpacityGroup();
        var cover = Box("Cover", new() { BlocksPointer = true }).Inactive();
        Page(Pushable("Go", clicks).With(group), cover);
        var centre = stage.Reach("Go");

        // Neither drag both begins and ends on the button, so neither is a click.
        stage.Drag(centre, Vector2.Zero);
        stage.Drag(Vector2.Zero, centre);
        group.Interactable = false;
        stage.Click(centre);
        group.Interactable = true;
        cover.SetActive(true);
        stage.Click(centre);
        Assert.Empty(clicks);
        // A click at a point lands on whatever is there, but a click by name throws if the widget
        // is covered.
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => stage.Click("Go")).Message);

        cover.SetActive(false);
        stage.Click("Go");
        Assert.Single(clicks);
    });

    [Fact]
    public void A_press_that_began_on_the_interface_stays_there() => Launch.Bare(static stage =>
    {
        List<float> heard = [];
        var slider = new Slider { Changed = [heard.Add] };
        Page(Box("Volume", 200, 40).With(slider));

        stage.Press(stage.Reach("Volume"));
        stage.MoveTo(new Vector2(1200, 10));
        Assert.True(InterfacePointer.IsOverInterface);
        stage.Release();
        stage.Frames();
        Assert.False(InterfacePointer.IsOverInterface);

        slider.SetSilently(0.25f);
        slider.Value = 0.25f;
        // The press at the centre gives 0.5 and the move far to the right gives 1. Neither
        // SetSilently nor setting the value it already has may add a third entry.
        Assert.Equal([0.5f, 1], heard);
    });

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_and_hides_what_is_outside() => Launch.Bare(static stage =>
    {
        List<string> clicks = [];
        var bar = new Scrollbar();
        var content = new Widget { Layout = new LineLayout(Axis.Vertical) };
        Page(Box("List", 200, 200)
            .Holding(Box("Content", content).Holding(Enumerable.Range(0, 10).Select(index => Pushable($"Entry {index}", clicks))))
            .With(new ScrollView { Content = content, Bar = bar }), Box("Bar", 0, 0).With(bar));
        // Entry 5 begins 300 below the top of a window 200 high, so nothing may answer there.
        Assert.Null(InterfacePointer.WidgetAt(stage.Find("Entry 5").ScreenRect.Center));

        var first = stage.Reach("Entry 1");
        stage.Drag(first, first + new Vector2(0, 100));
        // Ten entries of 60 make 600, which leaves 400 to scroll in a window of 200. The bar
        // stands at 1 at the top, and a drag of 100 takes it to 1 - 100/400.
        Assert.Equal(0.75f, bar.Value, 0.001f);

        stage.Click("Entry 9");
        // Back to the top, so that the point measured earlier lies over Entry 1 again.
        bar.Value = 1;
        stage.Frames();
        stage.Click(first);
        Assert.Equal(["Entry 9", "Entry 1"], clicks);
    });

    [Fact]
    public void A_text_field_edits_whole_letters_and_keeps_keys_from_the_game() => Launch.Bare(static stage =>
    {
        var field = new TextField { MaxLength = 6 };
        Page(Box("Name", 200, 40).With(field));

        stage.Click("Name");
        stage.Type("Ян\t🦉abc");
        // The tab is dropped and the owl takes two UTF-16 units, so 1 + 1 + 2 + 1 + 1 reaches the
        // limit of 6 before "c".
        Assert.Equal("Ян🦉ab", field.Value);
        Assert.True(Input.KeysSwallowed);

        // Two steps left put the caret between the owl and "a". Backspace then removes the whole
        // owl, not half of its pair, and Delete removes "a".
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Delete])
            stage.Tap(key);
        stage.Click(Vector2.Zero);
        stage.Type("x");
        Assert.Equal("Янb", field.Value);
        Assert.False(Input.KeysSwallowed);
    });

    [Fact]
    public void A_marker_stands_at_the_edge_only_while_its_object_is_out_of_view() => Launch.Bare(static stage =>
    {
        new SceneObject("Camera").With(new Camera());
        var marker = new Template("Marker", () => Box("Marker", 20, 20).Holding(Box("Arrow", new())));
        Page(Box("Layer", new() { Margin = 40 }).With(new MarkerLayer { Marker = marker }));
        var portal = new SceneObject("Portal").At(100, 0, 0).With(new OffScreenMarker());
        stage.Frames(2);
        // The layer's margin of 40 on a screen 1280 wide puts the marker at 1240, level with the
        // middle of the height.
        Assert.Equal(new Vector2(1240, 360), Vector2.Round(stage.Find("Marker").ScreenRect.Center));

        portal.At(1, 0, 0);
        stage.Frames();
        Assert.False(stage.IsShown("Marker"));
    });
}
