using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>A small part shared by the badge, calendar, treasure, intermission and rate screens.</summary>
internal static class MetaParts
{
    /// <summary>A button whose object has its own name rather than its text's.</summary>
    public static SceneObject NamedButton(string name, Phrase text, Action clicked, Tone tone = Tone.Plain) =>
        Kit.Button(text, clicked, tone).Named(name);
}
