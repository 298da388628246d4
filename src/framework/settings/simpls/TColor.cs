namespace Kestrum.Simpls;

/// <summary>
/// Fifteen named palettes of colour texts ("#RRGGBB") and colours drawn from them. The lists stay writable:
/// what a caller writes into one is what every member here returns from then on.
/// </summary>
public static partial class TColor
{
    private const int PaletteCount = 15;

    /// <summary>The palettes; each value is also the palette's number wherever one is chosen by number.</summary>
    public enum Colors_F
    {
        Blue,
        Light_blue,
        Mint,
        Green,
        Light_green,
        Yellow,
        Peach,
        Orange,
        Pink,
        Red,
        Purple,
        Violet,
        Dark_gray,
        Light_gray,
        Background_gray_shades,
    }

    public static Color Blue => First(gBlue);

    public static Color Light_blue => First(gLight_blue);

    public static Color Mint => First(gMint);

    public static Color Green => First(gGreen);

    public static Color Light_green => First(gLight_green);

    public static Color Yellow => First(gYellow);

    public static Color Peach => First(gPeach);

    public static Color Orange => First(gOrange);

    public static Color Pink => First(gPink);

    public static Color Red => First(gRed);

    public static Color Purple => First(gPurple);

    public static Color Violet => First(gViolet);

    public static Color Dark_gray => First(gDark_gray);

    public static Color Background_gray_shades => First(gBackground_gray_shades);

    /// <summary>A random palette, each with the same chance whatever its size, then a random text of it.</summary>
    public static Color RandomColor() => AnyOf(Palette(RandomGenerator.Int(0, PaletteCount)));

    /// <summary>A random text of the numbered palette, or of a random one when the number names none.</summary>
    public static Color RandomColor(int item)
    {
        // The fallback palette is drawn on every call, so that the draws that follow do not depend on the number.
        var fallback = RandomGenerator.Int(0, PaletteCount);
        return AnyOf(Palette(item is >= 0 and < PaletteCount ? item : fallback));
    }

    /// <summary>
    /// A random text of a palette drawn from the list: one named twice is twice as likely, a value that names no
    /// palette is skipped, and a list that names none fails.
    /// </summary>
    public static Color RandomColor(List<Colors_F> items)
    {
        List<int> numbers = [];
        foreach (var item in items)
        {
            if ((int)item is >= 0 and < PaletteCount)
                numbers.Add((int)item);
        }

        return AnyOf(Palette(numbers[RandomGenerator.Int(0, numbers.Count)]));
    }

    private static List<string> Palette(int number) => number switch
    {
        0 => gBlue,
        1 => gLight_blue,
        2 => gMint,
        3 => gGreen,
        4 => gLight_green,
        5 => gYellow,
        6 => gPeach,
        7 => gOrange,
        8 => gPink,
        9 => gRed,
        10 => gPurple,
        11 => gViolet,
        12 => gDark_gray,
        13 => gLight_gray,
        _ => gBackground_gray_shades,
    };

    private static Color AnyOf(List<string> palette) => ToColor(palette[RandomGenerator.Int(0, palette.Count)]);

    private static Color First(List<string> palette) => ToColor(palette[0]);

    /// <summary>Opaque white for a text that is no colour.</summary>
    private static Color ToColor(string text) => Color.TryParseHtml(text, out var color) ? color : Color.White;
}
