using Duskhold.Content.Texts;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Content.Screens;

/// <summary>Small parts shared by the badge, calendar, treasure, intermission and rate screens.</summary>
internal static class MetaParts
{
    public static SceneObject Picture(string name, Sprite? sprite, float size) =>
        new SceneObject(name).With(new Widget { Width = size, Height = size }, new Image { Sprite = sprite });

    /// <summary>A button whose object has its own name rather than its text's.</summary>
    public static SceneObject NamedButton(string name, Phrase text, Action clicked, Tone tone = Tone.Plain)
    {
        var button = Kit.Button(text, clicked, tone);
        button.Name = name;
        return button;
    }

    public static SceneObject StartHidden(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    public static SceneObject Renamed(this SceneObject part, string name)
    {
        part.Name = name;
        return part;
    }
}
