/*
 * Holds a colour as four floats and converts it from hex numbers, HTML notation and vectors.
 * Blending and tinting go through Vector4, so alpha is treated like the other parts. Only some
 * operations clamp, so a part can leave the range from 0 to 1.
 */
using System.Globalization;

namespace Duskhold.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Multiplies part by part, alpha included, so White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color left, Color right) => From(left.Rgba * right.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Math.Clamp(amount, 0, 1)));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // A failed parse leaves the caller with White.
        color = White;
        if (text is not ['#', .. var digits])
            return false;

        // Each short digit is doubled: "#F80" becomes FF8800, then FF8800FF once opaque alpha is
        // added.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(static digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        // The top 24 bits are the colour and the lowest byte is the alpha.
        color = Hex(rgba >> 8, (rgba & 0xFF) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Color Shaded(float factor) => new(Math.Min(1, R * factor), Math.Min(1, G * factor), Math.Min(1, B * factor), A);
}
