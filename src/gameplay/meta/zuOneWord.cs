namespace Duskhold.Gameplay.Meta;

/// <summary>One word of a word table in both languages.</summary>
public sealed class zuOneWord
{
    public string id = "";

    public string russianWord = "";

    public string englishWord = "";

    /// <summary>Both words, indexed by <see cref="language"/>.</summary>
    public string[] arrWord => [russianWord, englishWord];
}
