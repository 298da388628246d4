using System.Text.RegularExpressions;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// Keeps a short word with the word after it, as Russian type does: a one-letter word, a short preposition or
/// conjunction never ends a line, a number never leaves its unit or noun behind, and a dash never starts one.
/// </summary>
public static partial class RussianType
{
    public const char NoBreakSpace = '\u00A0';

    /// <summary>The text with a no-break space after each short word and number and before each dash, and its runs of spaces made one.</summary>
    public static string Set(string text)
    {
        var single = Spaces().Replace(text, " ");
        var afterWords = ShortWord().Replace(single, static word => word.Groups[1].Value + NoBreakSpace);
        return AfterNumber().Replace(afterWords, NoBreakSpace.ToString()).Replace(" —", NoBreakSpace + "—", StringComparison.Ordinal);
    }

    // The words: every one-letter word, and the two-letter prepositions, conjunctions and the negation.
    [GeneratedRegex(@"(?<![\p{L}\p{N}-])([вкосуаияВКОСУАИЯ]|во|ко|со|об|на|по|за|до|от|из|не|но|да|ни|Во|Ко|Со|Об|На|По|За|До|От|Из|Не|Но|Да|Ни) ")]
    private static partial Regex ShortWord();

    [GeneratedRegex(@"(?<=\d) (?=\p{L})")]
    private static partial Regex AfterNumber();

    [GeneratedRegex(" {2,}")]
    private static partial Regex Spaces();
}
