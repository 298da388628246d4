/*
 * Checks TColor, whose palettes are static lists of colour texts with a property for the first
 * text of each tested palette. Random draws are compared with sets built from the same lists, and
 * the weighting is judged by the share of many draws.
 */
using Kestrum.Simpls;
using static Kestrum.Simpls.TColor;

namespace Duskhold.Tests.Framework;

public class TColorTests
{
    private const int Draws = 3000;

    [Fact]
    public void A_palette_property_is_its_first_text_as_an_opaque_colour()
    {
        Assert.Equal(new Color(81 / 255f, 153 / 255f, 1), Blue);
        Assert.Equal(new Color(35 / 255f, 31 / 255f, 32 / 255f), Dark_gray);
        Assert.Equal(Color.TryParseHtml("#FAFAF2", out var shade) ? shade : default, Background_gray_shades);
    }

    [Fact]
    public void Random_colours_come_from_the_chosen_palettes_only() => Launch.Bare(static _ =>
    {
        var lightGrays = Colours(gLight_gray);
        // Reflection collects the public fields of TColor, so a public field that is not a static
        // List<string> would break this line.
        var everything = Colours(typeof(TColor).GetFields().SelectMany(static palette => (List<string>)palette.GetValue(null)!));
        for (var i = 0; i < 200; i++)
        {
            Assert.Contains(RandomColor(13), lightGrays);
            Assert.Contains(RandomColor([Colors_F.Light_gray]), lightGrays);
            // The undefined value 20 is skipped, which leaves Mint as the only choice.
            Assert.Contains(RandomColor([Colors_F.Mint, (Colors_F)20]), Colours(gMint));
            Assert.Contains(RandomColor(15), everything);
            Assert.Contains(RandomColor(-1), everything);
            Assert.Equal(1, RandomColor().A);
        }
    });

    [Fact]
    public void A_palette_named_twice_or_a_text_standing_twice_is_twice_as_likely() => Launch.Bare(static _ =>
    {
        var reds = Colours(gRed.Except(gPink));
        List<Colors_F> twiceRed = [Colors_F.Red, Colors_F.Red, Colors_F.Blue];
        var redShare = Enumerable.Range(0, Draws).Count(_ => reds.Contains(RandomColor(twiceRed)));

        // Two chances in three for the palette, and 12 of its 16 texts are its own.
        Assert.InRange(redShare / (float)Draws, 0.46f, 0.54f);

        var doubled = Colours(["#9A76B3"]).Single();
        var doubledShare = Enumerable.Range(0, Draws).Count(_ => RandomColor(11) == doubled);
        Assert.InRange(doubledShare / (float)Draws, 2 / 12f - 0.03f, 2 / 12f + 0.03f);
    });

    [Fact]
    public void A_list_that_names_no_palette_and_an_emptied_palette_fail() => Launch.Bare(static _ =>
    {
        Assert.Throws<ArgumentOutOfRangeException>(static () => RandomColor([]));
        // An undefined value in a list matches no palette and fails, whereas the plain number 15
        // draws from all of them.
        Assert.Throws<ArgumentOutOfRangeException>(static () => RandomColor([(Colors_F)15]));

        gPeach.Clear();
        Assert.Throws<ArgumentOutOfRangeException>(static () => Peach);
        gBlue[0] = "not a colour";
        Assert.Equal(Color.White, Blue);
    });

    /// <summary>
    /// A text that does not parse throws, so a bad palette entry cannot silently drop out of the
    /// expected set.
    /// </summary>
    private static HashSet<Color> Colours(IEnumerable<string> texts) =>
        [.. texts.Select(static text => Color.TryParseHtml(text, out var colour) ? colour : throw new FormatException(text))];
}
