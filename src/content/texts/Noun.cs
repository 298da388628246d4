using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Texts;

/// <summary>
/// A noun that a number counts, with its English singular and plural and its three Russian forms: after 1 (and 21,
/// 31…), after 2 to 4 (and 22 to 24…), and after 5 and more, 0 and 11 to 14.
/// </summary>
public sealed record Noun(string EnglishOne, string EnglishMany, string RussianOne, string RussianFew, string RussianMany)
{
    /// <summary>The number and its noun, as "2 diamonds", "2 алмаза", held together so that a line never parts them.</summary>
    public Phrase Of(int count) => new($"{count}{RussianType.NoBreakSpace}{English(count)}", $"{RussianType.Digits(count)} {Russian(count)}");

    public string English(int count) => Math.Abs(count) == 1 ? EnglishOne : EnglishMany;

    public string Russian(int count)
    {
        var (units, tens) = (Math.Abs(count) % 10, Math.Abs(count) % 100);
        if (tens is >= 11 and <= 14)
            return RussianMany;
        return units switch
        {
            1 => RussianOne,
            >= 2 and <= 4 => RussianFew,
            _ => RussianMany,
        };
    }
}
