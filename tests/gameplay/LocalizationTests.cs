/*
 * Checks how texts show their words in English or Russian and how words are looked up in the saved
 * tables. A ZL component holds both wordings and writes the current one to the text component on
 * its own object. It starts with the bare word, and a later language change rewrites it with
 * prefix and suffix. The current language is static and the choice is stored under ZL.LanguageKey,
 * so the tests run inside Launch.Bare, and the first chains a second launch to read the choice
 * back.
 */
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay;

public class LocalizationTests
{
    [Fact]
    public void The_first_launch_shows_bare_english_and_a_choice_of_russian_is_kept_for_the_next() =>
        Launch.Bare(static _ =>
        {
            var (shown, hidden) = (Translated("Start"), Translated("Help", rich: true));
            // An inactive object must still be rewritten by the language change below.
            hidden.Object.SetActive(false);
            Assert.Equal(("Start", "Help"), (TextOf(shown), TextOf(hidden)));
            Assert.False(Preferences.Has(ZL.LanguageKey));

            ZL.changeLanguage((int)language.Russian);

            Assert.Equal(("» Старт!", "» Справка!"), (TextOf(shown), TextOf(hidden)));
            // Russian is stored as 0, so the default of -1 is what tells a stored choice from a
            // missing key.
            Assert.Equal(0, Preferences.GetInt(ZL.LanguageKey, -1));
        })
        .LaunchBare(static _ =>
        {
            // Created after the stored choice was read, the text starts in Russian but bare:
            // prefix and suffix come only with a change.
            var text = Translated("Start");
            Assert.Equal((0, "Старт"), (ZL.CurrentLanguage, TextOf(text)));
        });

    [Fact]
    public void Choosing_the_language_already_shown_adds_its_prefix_and_suffix() => Launch.Bare(static _ =>
    {
        var text = Translated("Start");

        // English is already current, yet an explicit choice still rewrites the text and stores 1.
        ZL.changeLanguage((int)language.English);

        Assert.Equal("> Start!", TextOf(text));
        Assert.Equal(1, Preferences.GetInt(ZL.LanguageKey));
    });

    [Fact]
    public void The_editor_switch_shows_a_language_without_storing_it() => Launch.Bare(static _ =>
    {
        var text = Translated("Start");

        ZL.changeLanguageEditorRusian();
        Assert.Equal("» Старт!", TextOf(text));
        ZL.changeLanguageEditorEnglish();
        Assert.Equal("> Start!", TextOf(text));
        // Both switches changed the shown text, but the key must stay absent, so the next launch
        // would not take over either language.
        Assert.False(Preferences.Has(ZL.LanguageKey));
    });

    [Fact]
    public void A_text_on_the_camera_follows_a_language_set_directly_before_drawing() => Launch.Bare(static stage =>
    {
        var text = Translated("Start");
        // The camera on the same object lets the text notice the language before drawing, without
        // changeLanguage being called.
        text.Object.Add<Camera>();
        stage.Frames();
        Assert.Equal("Start", TextOf(text));

        // Sets only the static value, so nothing is rewritten until the next frame.
        ZL.CurrentLanguage = (int)language.Russian;
        stage.Frames();

        Assert.Equal("» Старт!", TextOf(text));
    });

    [Fact]
    public void A_translated_text_without_a_text_component_reports_it_and_shows_nothing() => Launch.Bare(static stage =>
    {
        stage.ExpectError("Caption has a translated text but neither");
        var lone = new SceneObject("Caption").Add(new ZL { EnglishText = "Start" });

        ZL.changeLanguage((int)language.Russian);

        // The component still takes on the new language, though it has no text to write to.
        Assert.Equal(0, lone.currentShowingLanguage);
        Assert.Equal(0, Preferences.GetInt(ZL.LanguageKey, -1));
    });

    [Fact]
    public void A_text_can_take_over_the_words_of_another_with_the_chosen_id() => Launch.Bare(static _ =>
    {
        var source = Translated("Start");
        source.str_id = "start";
        var copy = new SceneObject("Copy").With(new Text()).Add(new ZL { findedId = "start" });

        // Copies the id and both wordings from the text whose str_id equals findedId.
        copy.changeId();
        copy.refreshButton();

        Assert.Equal(("start", "Старт", "Start"), (copy.str_id, copy.RussianText, copy.EnglishText));
        // The list has an entry per text, so a shared id appears twice.
        Assert.Equal(["start", "start"], (string[])ZL.registeredids);
    });

    [Fact]
    public void Words_are_looked_up_by_table_id_and_language() => Launch.Bare(static _ =>
    {
        // Both tables lie in the same folder and are told apart by their id.
        Resources.Add(SavedTranslates.Folder, Table("main", "start", "Старт", "Start"));
        Resources.Add(SavedTranslates.Folder, Table("store", "buy", "Купить", "Buy"));

        Assert.Equal("Start", SavedTranslates.giveWordMain("start"));
        ZL.changeLanguage((int)language.Russian);
        // Without a language argument the current one applies; the last call names English and
        // gets it although Russian is current.
        Assert.Equal(["Старт", "Купить", "Buy"], [SavedTranslates.giveWord("main", "start"),
            SavedTranslates.giveWord("store", "buy"), SavedTranslates.giveWord("store", "buy", (int)language.English)]);
        // An unknown table and an unknown word both give an empty string, not an exception.
        Assert.Equal(["", "", ""], [SavedTranslates.giveWord("shop", "buy"), SavedTranslates.giveWord("store", "sell"),
            SavedTranslates.giveWordMain("sell")]);
        Assert.Equal("Start", SavedTranslates.givegive("start")?.englishWord);
    });

    private static ZL Translated(string english, bool rich = false)
    {
        var holder = new SceneObject(english);
        // The type argument is needed because RichText and Text are siblings with no common type
        // to infer. The text goes on before the ZL, which reports an error when it finds none on
        // its object.
        holder.Add<TextGraphic>(rich ? new RichText() : new Text());
        return holder.Add(new ZL
        {
            EnglishPreffix = "> ",
            EnglishText = english,
            EnglishSuffix = "!",
            RussianPreffix = "» ",
            RussianText = english == "Start" ? "Старт" : "Справка",
            RussianSuffix = "!",
        });
    }

    /// <summary>
    /// Asking for the base type finds the plain and the rich text alike.
    /// </summary>
    private static string TextOf(ZL text) => text.Get<TextGraphic>()!.Value;

    private static SavedTranslates Table(string id, string word, string russian, string english) => new()
    {
        Name = id,
        id = id,
        allSavedWords = [new() { id = word, russianWord = russian, englishWord = english }],
    };
}
