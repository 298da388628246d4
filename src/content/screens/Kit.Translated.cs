using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;
using Kestrum;

namespace Duskhold.Content.Screens;

// Every text of ours goes through a translated text, so that a change of language rewrites it where it stands.
public static partial class Kit
{
    public static SceneObject Label(Phrase phrase, float size = Theme.BodySize) => Translated(Label("", size), phrase);

    public static SceneObject Caption(Phrase phrase, float size = Theme.HeadingSize) => Translated(Caption("", size), phrase);

    public static SceneObject Button(Phrase phrase, Action clicked, Tone tone = Tone.Plain) =>
        Translated(Button(phrase.English, clicked, tone), phrase);

    public static SceneObject Window(string name, Phrase title, SceneObject body)
    {
        var window = Window(name, title.English, body);
        Translated(window.Transform.Child(0).Child(0).Object, title);
        return window;
    }

    public static SceneObject Card(string name, Phrase title, SceneObject body)
    {
        var card = Card(name, title.English, body);
        Translated(card.Transform.Child(0).Object, title);
        return card;
    }

    /// <summary>Gives the text of the object both versions of the phrase, showing the current language at once.</summary>
    public static SceneObject Translated(SceneObject textObject, Phrase phrase)
    {
        var words = textObject.Require<Text>();
        words.Value = phrase.Shown;
        textObject.Add(new ZL { EnglishText = phrase.English, RussianText = phrase.Russian });
        return textObject;
    }

    /// <summary>Gives a translated text another phrase, shown at once in the language on show.</summary>
    public static void Say(SceneObject textObject, Phrase phrase)
    {
        var words = textObject.Require<ZL>();
        (words.EnglishText, words.RussianText) = (phrase.English, phrase.Russian);
        words.UpdateText();
    }

    /// <summary>Sends an event to the view graph.</summary>
    public static Action Send(string eventName) => () => ViewGraph.Send(eventName);
}
