namespace Duskhold.Content.Texts;

/// <summary>One text of the game in both of its languages.</summary>
public sealed record Phrase(string English, string Russian)
{
    /// <summary>Fills the {0}, {1}… of both versions. A phrase among the values gives each its own language.</summary>
    public Phrase With(params object[] values) => new(
        string.Format(English, [.. values.Select(value => value is Phrase phrase ? phrase.English : value)]),
        string.Format(Russian, [.. values.Select(value => value is Phrase phrase ? phrase.Russian : value)]));
}
