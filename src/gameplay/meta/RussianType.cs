using System.Text.RegularExpressions;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// Keeps a short word with the word after it, as Russian type does: a one-letter word, a short preposition or
/// conjunction never ends a line, a number never leaves its unit or noun behind, and a dash never starts one.
/// </summary>
public static partial class RussianType
{
    public const char NoBreakSpace = '\u00A0';

    /// <summary>The narrow no-break space that parts the groups of three digits of a long number.</summary>
    public const char ThinSpace = '\u202F';

    /// <summary>A whole number as Russian type sets it: from five digits on, in groups of three parted by a thin space.</summary>
    public static string Digits(long number)
    {
        var plain = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Math.Abs(number) < 10000)
            return plain;

        var digits = plain.TrimStart('-');
        var grouped = new System.Text.StringBuilder(plain.Length + (digits.Length / 3));
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0)
                grouped.Append(ThinSpace);
            grouped.Append(digits[i]);
        }

        return (number < 0 ? "-" : "") + grouped;
    }

    /// <summary>A whole number in the language on show: grouped in Russian, plain digits in English.</summary>
    public static string Shown(long number) =>
        ZL.CurrentLanguage == (int)language.Russian ? Digits(number) : number.ToString(System.Globalization.CultureInfo.InvariantCulture);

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
