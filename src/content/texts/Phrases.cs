/*
 * Holds a greeting, a name prompt and the texts of a press counter, of which only Clicks is a
 * template.
 */
namespace Duskhold.Content.Texts;

/// <summary>Every text of the interface, in English and Russian.</summary>
public static class Phrases
{
    public static readonly Phrase Welcome = new(
        "Welcome home! Build by day, hold out by night.",
        "Добро пожаловать домой! Днём стройте, ночью держите оборону.");

    public static readonly Phrase YourName = new("Your name", "Ваше имя");

    public static readonly Phrase PressMe = new("Press me", "Нажми меня");

    public static readonly Phrase NoClicksYet = new("Not pressed yet", "Ещё не нажата");

    /// <summary>
    /// Phrase.With puts the count in both versions; NoClicksYet covers the state before the first
    /// press.
    /// </summary>
    public static readonly Phrase Clicks = new("Pressed {0} times", "Нажата {0} раз");
}
