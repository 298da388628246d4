using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// A translated interface text: it holds both versions of the text of its object's text component, each with a prefix
/// and a suffix, and writes the one of the current language. A change of language rewrites every one of them.
/// </summary>
public sealed class ZL : Component
{
    /// <summary>The stored choice of language, a <see cref="language"/> value.</summary>
    public const string LanguageKey = "SetedLanguage";

    /// <summary>The process-wide language of the texts, a <see cref="language"/> value; English until loaded.</summary>
    public static int CurrentLanguage = (int)language.English;

    /// <summary>The stored language has been loaded.</summary>
    public static bool initilized;

    /// <summary>The ids of every translated text, once gathered by <see cref="registeredids"/>.</summary>
    public static TList<string>? allIds;

    /// <summary>The text's id, shared by the components that show the same text.</summary>
    public string str_id = "";

    /// <summary>An id chosen to take over with <see cref="changeId"/>.</summary>
    public string findedId = "";

    public string RussianPreffix = "";
    public string RussianText = "";
    public string RussianSuffix = "";
    public string EnglishPreffix = "";
    public string EnglishText = "";
    public string EnglishSuffix = "";

    /// <summary>The plain text component of the same object, if it has one.</summary>
    public Text? UI_Text;

    /// <summary>The rich-text component of the same object, if it has one.</summary>
    public RichText? TM_Text;

    /// <summary>The language last written to the text components.</summary>
    public int currentShowingLanguage;

    /// <summary>The ids of every translated text known to the engine, inactive ones included; an empty id stays an entry.</summary>
    public static TList<string> registeredids
    {
        get
        {
            if (allIds is null)
            {
                allIds = new();
                foreach (var text in Scenes.FindAll<ZL>(includeInactive: true))
                    allIds.Add(text.str_id);
            }

            return allIds;
        }
    }

    /// <summary>Loads the stored language, once a process; one the game does not know is reported and English taken.</summary>
    public static void Initilize()
    {
        if (initilized)
            return;

        initilized = true;
        CurrentLanguage = Preferences.GetInt(LanguageKey, (int)language.English);
        if (Enum.IsDefined((language)CurrentLanguage))
            return;

        StoredRanges.Report(CurrentLanguage, LanguageKey, (int)language.English);
        CurrentLanguage = (int)language.English;
        Preferences.SetInt(LanguageKey, CurrentLanguage);
    }

    /// <summary>The language buttons' entry point: sets, stores and shows the language.</summary>
    public static void changeLanguage(int language)
    {
        Preferences.SetInt(LanguageKey, language);
        changeLanguageEditor(language);
    }

    /// <summary>Sets and shows the language without storing it.</summary>
    public static void changeLanguageEditor(int language)
    {
        CurrentLanguage = language;
        foreach (var text in Scenes.FindAll<ZL>(includeInactive: true))
            text.UpdateText();
    }

    public static void changeLanguageEditorEnglish() => changeLanguageEditor((int)language.English);

    public static void changeLanguageEditorRusian() => changeLanguageEditor((int)language.Russian);

    /// <summary>Writes the text of the current language with its prefix and suffix.</summary>
    public void UpdateText()
    {
        if (UI_Text is null && TM_Text is null)
            GetTexts();
        if (ReportMissingTexts())
            return;

        var isRussian = CurrentLanguage == (int)language.Russian;
        Show(isRussian ? RussianPreffix + RussianText + RussianSuffix : EnglishPreffix + EnglishText + EnglishSuffix);
    }

    /// <summary>Looks up the two text components of the object again.</summary>
    public void GetTexts()
    {
        UI_Text = Get<Text>();
        TM_Text = Get<RichText>();
    }

    /// <summary>Forgets the gathered ids, so that <see cref="registeredids"/> gathers them anew.</summary>
    public void refreshButton() => allIds = null;

    /// <summary>Takes on <see cref="findedId"/> and the two texts of the first other translated text with that id.</summary>
    public void changeId()
    {
        str_id = findedId;
        foreach (var other in Scenes.FindAll<ZL>(includeInactive: true))
        {
            if (other == this || other.str_id != str_id)
                continue;

            (RussianText, EnglishText) = (other.RussianText, other.EnglishText);
            return;
        }
    }

    /// <summary>Takes both texts from a word of a word table.</summary>
    public void initWithWord(zuOneWord word)
    {
        RussianText = word.russianWord;
        EnglishText = word.englishWord;
    }

    // Until the first change of language a text shows bare, without its prefix and suffix.
    protected override void OnCreated()
    {
        Initilize();
        GetTexts();
        if (ReportMissingTexts())
            return;

        Show(CurrentLanguage == (int)language.Russian ? RussianText : EnglishText);
    }

    /// <summary>On the camera's object, it follows a language set without <see cref="changeLanguage"/>.</summary>
    protected override void OnBeforeRender()
    {
        if (currentShowingLanguage != CurrentLanguage)
            UpdateText();
    }

    private bool ReportMissingTexts()
    {
        var missing = UI_Text is null && TM_Text is null;
        if (missing)
            Log.Error($"{Object.Name} has a translated text but neither a plain nor a rich text component to show it.");
        return missing;
    }

    private void Show(string text)
    {
        UI_Text?.Value = text;
        TM_Text?.Value = text;
        currentShowingLanguage = CurrentLanguage;
    }
}
