using System.Globalization;

namespace Duskhold.Gameplay.Meta;

/// <summary>Escapes the braces of a text, numbered, so that it can travel inside JSON-like messages, and restores them.</summary>
public static class jsonstringfixer
{
    public static string toFixed(string text, int n) =>
        text.Replace("{", Opening(n), StringComparison.Ordinal).Replace("}", Closing(n), StringComparison.Ordinal);

    public static string toOrginal(string text, int n) =>
        text.Replace(Opening(n), "{", StringComparison.Ordinal).Replace(Closing(n), "}", StringComparison.Ordinal);

    private static string Opening(int n) => "##pp0" + n.ToString(CultureInfo.InvariantCulture);

    private static string Closing(int n) => "##zz0" + n.ToString(CultureInfo.InvariantCulture);
}
