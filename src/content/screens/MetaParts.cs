using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>Small parts shared by the badge, calendar, treasure, intermission and rate screens.</summary>
internal static class MetaParts
{
    public static SceneObject Picture(string name, Sprite? sprite, float size) =>
        new SceneObject(name).With(new Widget { Width = size, Height = size }, new Image { Sprite = sprite });

    /// <summary>A button whose object has its own name rather than its text's.</summary>
    public static SceneObject NamedButton(string name, Phrase text, Action clicked, Tone tone = Tone.Plain) =>
        Kit.Button(text, clicked, tone).Named(name);
}
