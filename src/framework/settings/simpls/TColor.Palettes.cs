/*
 * Holds named lists of colour texts, grouped roughly by hue, each entry a "#" followed by six
 * uppercase hex digits. The lists are filled once, when the class is initialized, and every reader
 * then shares the same instances. Both the fields and the lists can be changed, so adding, sorting
 * or replacing entries shows everywhere in the process; copy a list before altering it. Lengths
 * run from 5 to 28, so an index that fits one palette can be out of range in another.
 */
namespace Kestrum.Simpls;

// The palette texts. Some stand twice, in one palette or in two; each occurrence is an entry of its own.
public static partial class TColor
{
    /// <summary>
    /// Indexes 3 and 4 hold the same text, so a pick by random index lands on it twice as often.
    /// The shades darken up to index 8, then start again.
    /// </summary>
    public static List<string> gBlue =
    [
        "#5199FF", "#1771F1", "#0260E8", "#0351C1", "#0351C1", "#0043A4", "#002D6D", "#052555", "#01142F", "#2300B0",
        "#242240", "#2E3F7F", "#4A69FF",
    ];

    public static List<string> gLight_blue =
    [
        "#E5F0FF", "#B7D4FF", "#7EB3FF", "#51EAFF", "#BDCCFF", "#7AB1FF", "#64C7FF", "#D7FFFE", "#D7E1E9", "#F2F8FD",
        "#AFCFEA", "#1EC9E8",
    ];

    public static List<string> gMint =
    [
        "#E4FFF9", "#B5FBDD", "#76FEC5", "#45D09E", "#17F1D7", "#00CF91", "#48CFAF", "#00848C", "#AEE8E4", "#00DFC8",
        "#2398AB", "#1EC9E8",
    ];

    public static List<string> gGreen =
    [
        "#5BFF62", "#41B619", "#117243", "#116315", "#4BB462", "#008736", "#4D8802", "#1E3C00", "#00DC7D", "#77BD8B",
        "#70E852", "#35D073",
    ];

    public static List<string> gLight_green =
    [
        "#BEF761", "#CEFF9D", "#C9FFBF", "#A7E541", "#CBE724", "#8CBA51", "#8EAF0C", "#748700",
    ];

    public static List<string> gYellow =
    [
        "#FFD600", "#FFFCBB", "#FED876", "#FFE55E", "#FFEB7F", "#F4EDB2", "#FFF851", "#F7F272", "#EEDC7C", "#F5E027",
        "#D6C21A", "#D2AA1B", "#FFC11E", "#FFE9A0", "#FBFF00", "#EAE114",
    ];

    public static List<string> gPeach =
    [
        "#FBE7B5", "#FBCEB5", "#FE9E76", "#FFE0BC", "#FF756B", "#F85C50", "#FB9F82", "#FFA96B",
    ];

    public static List<string> gOrange =
    [
        "#FFC46B", "#FFAF50", "#FC9A40", "#FF905A", "#FFAD32", "#DF8600", "#FF7A2F", "#FF6B00", "#FFCB8B", "#FE634E",
        "#FDA371", "#F39629",
    ];

    public static List<string> gPink =
    [
        "#FFDFDC", "#E8D5D5", "#F5B2AC", "#FF9CA1", "#DCABAE", "#FEAC92", "#FF7272", "#E85668", "#FF2970", "#DB6B88",
        "#BE5D77", "#F59BAF", "#F6DDDF", "#DEC0C1", "#FF008B", "#FF005C",
    ];

    /// <summary>
    /// Indexes 8 to 11 repeat the same four texts as those indexes in gPink, so a text alone does
    /// not tell which palette it came from.
    /// </summary>
    public static List<string> gRed =
    [
        "#F6522E", "#FF6E4E", "#FF6A61", "#E20338", "#B40A1B", "#EE3D48", "#460000", "#922D25", "#FF2970", "#DB6B88",
        "#BE5D77", "#F59BAF", "#FF0000", "#BC0022", "#CE3D1D", "#D8664D",
    ];

    public static List<string> gPurple =
    [
        "#EF2FA2", "#C23A94", "#CA1A8E", "#E47CCD", "#B10361", "#DC3790", "#FD0079", "#810B44", "#A854A5", "#FFBEED",
        "#B9789F", "#7C3668", "#380438", "#F375F3", "#F375CF", "#AE3F7B",
    ];

    public static List<string> gViolet =
    [
        "#782FEF", "#6E36CA", "#4400B2", "#A771FE", "#2D1457", "#761CEA", "#852EBA", "#3F0B81", "#580BE4", "#9A76B3",
        "#9A76B3", "#940CFE",
    ];

    /// <summary>
    /// Runs from darkest to lightest, the reverse of gLight_gray, so index 0 is the dark end here
    /// and white there.
    /// </summary>
    public static List<string> gDark_gray =
    [
        "#231F20", "#414042", "#58595B", "#6D6E71", "#808285", "#939598",
    ];

    public static List<string> gLight_gray =
    [
        "#FFFFFF", "#F1F2F2", "#E6E7E8", "#D1D3D4", "#BCBEC0",
    ];

    /// <summary>
    /// Not only pale shades: "#1A2026" at index 20 is nearly black, so text drawn over a pick needs
    /// its contrast chosen per entry.
    /// </summary>
    public static List<string> gBackground_gray_shades =
    [
        "#FAFAF2", "#F2F4F6", "#F5F2F0", "#F0F0F0", "#F1F6FB", "#EDEDED", "#F7F7F2", "#EEF0ED", "#F2F2E5", "#F0F6F4",
        "#D4DADE", "#FBF8F5", "#C1BBB7", "#F1EBE5", "#EAE6E1", "#EEEDEA", "#4A586E", "#2F3538", "#DAE4E5", "#D5D5D5",
        "#1A2026", "#BBC9DD", "#2F3640", "#D5D5D5", "#8C8C8C", "#535353", "#DCE5E7", "#404040",
    ];
}
