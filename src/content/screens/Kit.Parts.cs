using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Content.Screens;

// The smaller parts: icons, amounts, round buttons, bars and panels.
public static partial class Kit
{
    public const float IconSize = 32;
    public const float RoundButtonSize = 64;

    public static SceneObject Icon(Sprite? picture, float size = IconSize, string name = "Icon") =>
        new SceneObject(name).With(new Widget { Width = size, Height = size }, new Image { Sprite = picture });

    /// <summary>An icon with a number beside it; the number's text is the object named <paramref name="name"/>/"Amount".</summary>
    public static SceneObject Amount(string name, Sprite? picture, string amount = "0", float size = Theme.BodySize) =>
        Row(Icon(picture, size * 1.5f), Number(amount, size)).Named(name);

    /// <summary>A bare number, edged so that it reads anywhere.</summary>
    public static SceneObject Number(string value, float size = Theme.BodySize)
    {
        var words = Words(value, size);
        words.Wraps = false;
        words.Outline = Theme.Outline;
        return new SceneObject("Amount").With(new Widget(), words);
    }

    /// <summary>A round button with a picture on it.</summary>
    public static SceneObject IconButton(string name, Sprite picture, Action clicked, Tone tone = Tone.Plain, float size = RoundButtonSize) =>
        new SceneObject(name).With(
                new Widget { Width = size, Height = size, Padding = Theme.Space(1) + 2 },
                new Image { Shape = Raised(Theme.Of(tone)) with { Radius = size / 2 } },
                new Button { Clicked = [clicked], Feedback = static () => AudioPlayer.PlayAudio(SoundIds.Button) },
                new RefusesAloud())
            .Holding(Icon(picture, size - Theme.Space(3)));

    /// <summary>A rounded panel holding a row of parts.</summary>
    public static SceneObject Pill(string name, params SceneObject[] parts) =>
        new SceneObject(name).With(
                new Widget { Padding = new(Theme.Space(2), Theme.Space(1)), Layout = new LineLayout(Axis.Horizontal, Theme.Space(1)) },
                new Image { Shape = new(Theme.Panel.WithAlpha(0.85f), 24) { Rim = Theme.Rim.WithAlpha(0.6f), RimWidth = 2, Shadow = 6 } })
            .Holding(parts);

    /// <summary>A strip along the top or bottom edge that comes and goes as a view.</summary>
    public static SceneObject Strip(string name, Align edge, params SceneObject[] parts) =>
        new SceneObject(name).With(
                new Widget
                {
                    AlignX = Align.Fill,
                    AlignY = edge,
                    Padding = Theme.Space(2),
                    Layout = new LineLayout(Axis.Horizontal, Theme.Space(2), Align.Start),
                },
                new View { Entrance = edge == Align.Start ? Entrance.FromTop : Entrance.FromBottom })
            .Holding(parts);

    /// <summary>Takes the room left in a row, pushing what follows to the far end.</summary>
    public static SceneObject Gap() => new SceneObject("Gap").With(new Widget { Grow = 1 });

    /// <summary>A panel of the card colour, for the entries of a list.</summary>
    public static SceneObject Tile(string name, float width, params SceneObject[] parts) =>
        new SceneObject(name).With(
                new Widget
                {
                    Width = width,
                    Padding = Theme.Space(2),
                    Layout = new LineLayout(Axis.Vertical, Theme.Space(1)),
                },
                new Image { Shape = new(Theme.Panel, 14) { Rim = Theme.Off, RimWidth = 2 } })
            .Holding(parts);
}
