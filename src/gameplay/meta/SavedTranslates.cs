namespace Duskhold.Gameplay.Meta;

/// <summary>A word table packed in the resource folder "Localizations". The table named "main" is indexed by word id.</summary>
public sealed class SavedTranslates : DataAsset
{
    public const string Folder = "Localizations";
    public const string MainTable = "main";

    /// <summary>Asks for the current language in <see cref="giveWord"/>.</summary>
    public const int InCurrentLanguage = -1;

    /// <summary>Every word table of the folder, once loaded.</summary>
    public static SavedTranslates[] loadedTables = [];

    /// <summary>The tables have been loaded.</summary>
    public static bool initilized;

    /// <summary>The words of the "main" table by id.</summary>
    private static readonly Dictionary<string, zuOneWord> MainWords = new(StringComparer.Ordinal);

    /// <summary>The table's name.</summary>
    public string id = "";

    public List<zuOneWord> allSavedWords = [];

    /// <summary>Loads the tables and indexes the first one named "main", once a process.</summary>
    public static void Initilize()
    {
        if (initilized)
            return;

        initilized = true;
        loadedTables = Resources.LoadAll<SavedTranslates>(Folder);
        if (Array.Find(loadedTables, static table => table.id == MainTable) is not { } main)
            return;

        foreach (var word in main.allSavedWords)
            MainWords.Add(word.id, word);
    }

    /// <summary>A word of a table in a language (−1 for the current one); empty when the table or the word is missing.</summary>
    public static string giveWord(string table, string word, int language = InCurrentLanguage)
    {
        Initilize();
        var found = table == MainTable ? MainWords.GetValueOrDefault(word) : WordOf(table, word);
        if (found is null)
            return "";

        return found.arrWord[language == InCurrentLanguage ? ZL.CurrentLanguage : language];
    }

    /// <summary>A word of the "main" table.</summary>
    public static string giveWordMain(string word, int language = InCurrentLanguage) => giveWord(MainTable, word, language);

    /// <summary>The word of the "main" table with that id, or none.</summary>
    public static zuOneWord? givegive(string word)
    {
        Initilize();
        return MainWords.GetValueOrDefault(word);
    }

    private static zuOneWord? WordOf(string table, string word) =>
        Array.Find(loadedTables, found => found.id == table)?.allSavedWords.Find(found => found.id == word);
}
