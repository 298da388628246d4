using SkiaSharp;

namespace Duskhold.Desktop.Drawing;

public static class Fonts
{
    /// <summary>In order of preference. Each has Cyrillic.</summary>
    private static readonly string[] Families = ["Manrope", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    /// <summary>The game's one typeface: the best that is installed.</summary>
    public static SKTypeface Bold { get; } = Find();

    private static SKTypeface Find()
    {
        foreach (var family in Families)
        {
            // A missing family is answered with a stand-in under another name.
            var typeface = SKTypeface.FromFamilyName(family, SKFontStyle.Bold);
            if (typeface?.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase) == true)
                return typeface;
        }

        return SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
    }
}
