using Duskhold.Gameplay.Meta;
namespace Duskhold.Content.Texts;

/// <summary>One text of the game in both of its languages. The Russian is set as Russian type wants it.</summary>
public sealed record Phrase
{
    public Phrase(string english, string russian) => (English, Russian) = (english, RussianType.Set(russian));

    public string English { get; }

    public string Russian { get; }

    /// <summary>The version of the language on show.</summary>
    public string Shown => ZL.CurrentLanguage == (int)language.Russian ? Russian : English;

    /// <summary>Fills the {0}, {1}… of both versions. A phrase among the values gives each its own language.</summary>
    public Phrase With(params object[] values) => new(
        string.Format(English, [.. values.Select(value => value is Phrase phrase ? phrase.English : value)]),
        string.Format(Russian, [.. values.Select(value => value is Phrase phrase ? phrase.Russian : value)]));
}
