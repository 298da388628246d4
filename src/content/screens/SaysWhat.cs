using Duskhold.Content.Texts;

namespace Duskhold.Content.Screens;

/// <summary>
/// Keeps the first translated text under its object saying the phrase of the moment, in the language on show, as a
/// button whose word follows what its next press will do.
/// </summary>
public sealed class SaysWhat : Component
{
    private Phrase? said;

    public required Func<Phrase> Words { get; init; }

    protected override void OnLateFrame()
    {
        var words = Words();
        if (words == said)
            return;

        said = words;
        var label = Object.GetAllInChildren<Gameplay.Meta.ZL>().FirstOrDefault();
        if (label is not null)
            Kit.Say(label.Object, words);
    }
}
