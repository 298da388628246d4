/*
 * Splits the text into passages at each colour tag and appends them in order with their colours,
 * leaving the tags out.
 */
namespace Duskhold.Platform.Widgets;

/// <summary>Text in which &lt;color=#RRGGBB&gt;…&lt;/color&gt; colours a passage. Anything else is shown as given.</summary>
public sealed class RichText : TextGraphic
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private protected override void Read(string value, TextFlow into)
    {
        var start = 0;
        Color? color = null;
        for (var i = 0; i < value.Length; i++)
        {
            // A '<' that starts no valid tag stays in the passage.
            if (value[i] != '<' || TagAt(value.AsSpan(i)) is not var (length, next))
                continue;

            into.Append(value.AsMemory(start..i), color);
            (start, color) = (i + length, next);
        }

        into.Append(value.AsMemory(start), color);
    }

    /// <summary>
    /// Null means no tag here. A null colour means the closing tag, which drops the colour instead
    /// of returning to an outer one, so colours do not nest.
    /// </summary>
    private static (int Length, Color? Color)? TagAt(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Closing))
            return (Closing.Length, null);

        var end = text.IndexOf('>');
        return end > 0 && text.StartsWith(Opening) && Color.TryParseHtml(text[Opening.Length..end].ToString(), out var color)
            ? (end + 1, color)
            : null;
    }
}
