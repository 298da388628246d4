/*
 * Checks where widgets and words end up: anchoring, rows, grids, wrapping and coloured text. Pages
 * come from Parts, and expected positions are worked out by hand from sizes, gaps and padding.
 * Several tests read a position straight after a change without running a frame, so layout has to
 * be brought up to date when it is read. Tests that count letters first set the static
 * TextGraphic.Measurer to EvenLetters, which makes widths independent of a real font.
 */
using static Duskhold.Tests.Platform.Widgets.Parts;

namespace Duskhold.Tests.Platform.Widgets;

public class LayoutTests
{
    /// <summary>
    /// The page scales by the smaller of width / 1280 and height / 720. For 1024 by 768 that is
    /// 0.8, so the size is 80, the margin 8, and x is 1024 - 88 = 936.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 10, 100)]
    [InlineData(3840, 2160, 3510, 30, 300)]
    [InlineData(1024, 768, 936, 8, 80)]
    [InlineData(2560, 1080, 2395, 15, 150)]
    public void An_anchored_widget_keeps_its_corner_on_any_screen(int width, int height, float x, float y, float size) =>
        Launch.Bare(stage =>
        {
            Page(Box("Corner", new() { Width = 100, Height = 100, AlignX = Align.End, AlignY = Align.End, Margin = 10 }));
            stage.Frames();
            Screen.Resize(width, height);

            var rect = stage.Find("Corner").ScreenRect;
            Assert.Equal((x, y, size), (MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width)));
        });

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_gaps() => Launch.Bare(static stage =>
    {
        Page(Box("Row", new() { Width = 440, Padding = 10, Layout = new LineLayout(Axis.Horizontal, Spacing: 10) })
            .Holding(Box("Fixed", 100, 50), Box("One", new() { Grow = 1 }), Box("Two", new() { Grow = 2 })));
        // Inside the padding 420 is left; the fixed box and two gaps take 120, and the other 300
        // is shared 1 to 2. One starts at 10 + 100 + 10.
        Assert.Equal((120, 100), (stage.Find("One").LocalPosition.X, stage.Find("One").Size.X));
        Assert.Equal(200, stage.Find("Two").Size.X);

        stage.Find("Fixed").Object.SetActive(false);
        // Neither the inactive box nor its gap takes room, so One moves up to the padding.
        Assert.Equal(10, stage.Find("One").LocalPosition.X);

        Box("Too wide", 500, 50).Transform.SetParent(stage.Find("Row").Transform);
        stage.Frames();
        Assert.True(stage.Find("Row").Overflows);
    });

    [Fact]
    public void A_hidden_grid_can_tell_where_its_cells_would_be() => Launch.Bare(static stage =>
    {
        Page(Box("Grid", new() { Width = 330, AlignY = Align.Start, Layout = new GridLayout(Spacing: 10, Justify: Align.Start) })
            .Holding(Enumerable.Range(0, 5).Select(index => Box($"Cell {index}", 100, 40))).Inactive());

        // Three cells and two gaps need 320 of the 330, and a fourth would not fit. Cell 4 is
        // therefore second in the second row, at 100 + 10 and 40 + 10.
        Assert.Equal(new Vector2(110, 50), stage.Find("Cell 4").LocalPosition);
        Assert.Equal(90, stage.Find("Grid").Size.Y);
    });

    /// <summary>
    /// At size 20 a letter is 10 wide, so ten fit a line. The 13 letters of "eleven twelve" wrap if
    /// there is height for two lines, or else shrink to 15, where they need 97.5. The 19-letter
    /// word still needs 133 at size 14, so Fits must be false.
    /// </summary>
    [Theory]
    [InlineData("one two", 25, 1, 20, true)]
    [InlineData("one\ntwo", 50, 2, 20, true)]
    [InlineData("eleven twelve", 50, 2, 20, true)]
    [InlineData("eleven twelve", 25, 1, 15, true)]
    [InlineData("unbreakablelongword", 50, 1, 14, false)]
    public void Text_wraps_then_shrinks_then_owns_up(string words, float height, int lines, float size, bool fits) =>
        Launch.Bare(stage =>
        {
            TextGraphic.Measurer = new EvenLetters();
            var text = new Text { Value = "old", FontSize = 20 };
            Page(Box("Label", 100, height).With(text));
            stage.Frames();
            // Changed only after a frame has shown "old", so a layout kept from the first text
            // would be caught.
            text.Value = words;
            stage.Frames();

            Assert.Equal((lines, size, fits), (text.Runs.DistinctBy(run => run.Position.Y).Count(), text.ShownFontSize, text.Fits));
        });

    [Fact]
    public void Wrapped_text_leaves_no_word_alone_on_its_last_line() => Launch.Bare(static stage =>
    {
        TextGraphic.Measurer = new EvenLetters();
        var text = new Text { Value = "aa bb cc dd ee", FontSize = 20 };
        Page(Box("Label", 120, 50).With(text));
        stage.Frames();

        // Eleven letters fit the first line, but "ee" alone on the second would look dropped.
        Assert.Equal([3, 2], text.Runs.GroupBy(static run => run.Position.Y).Select(static line => line.Count()));
    });

    [Fact]
    public void Rich_text_colours_passages_and_shows_what_is_no_tag() => Launch.Bare(static stage =>
    {
        var text = new RichText { Value = "1<2 <color=#FF0000>red</color>!" };
        Page(Box("Label", 400, 50).With(text));
        stage.Frames();

        // The "<" in "1<2" opens no tag and stays as a letter. Spaces give no run of their own,
        // and a null colour marks letters outside a colour tag.
        Assert.Equal([("1<2", null), ("red", new Color(1, 0, 0)), ("!", null)], text.Runs.Select(run => ($"{run.Letters}", run.Color)));
    });
}
