using Duskhold.Content.Sounds;
using Kestrum;

namespace Duskhold.Content.Screens;

/// <summary>
/// The themed parts that every screen is put together from. Each returns the object it builds, so a screen reads like
/// the tree it makes: <c>Window("Pause", title, Column(Button(...), Button(...)))</c>.
/// </summary>
public static partial class Kit
{
    private const float WindowWidth = 480;
    private const float SliderHeight = 40;
    private const float KnobSize = 40;
    private const float TrackHeight = 14;
    private const float FieldHeight = 52;

    /// <summary>Units of the rim round a chosen option.</summary>
    private const float ChosenRimWidth = 4;

    /// <summary>A whole interface, covering the screen.</summary>
    public static SceneObject Page(string name, params SceneObject[] parts) =>
        new SceneObject(name).With(new Widget(), new Canvas()).Holding(parts);

    /// <summary>A titled panel in the middle of the screen over a dimmed world, shown and hidden as a view.</summary>
    public static SceneObject Window(string name, string title, SceneObject body) =>
        new SceneObject(name).With(new Widget { BlocksPointer = true }, new Image { Shape = new(Theme.Dim) }, new View())
            .Holding(Card("Panel", title, body));

    public static SceneObject Column(params SceneObject[] parts) => Line(Axis.Vertical, parts);

    public static SceneObject Row(params SceneObject[] parts) => Line(Axis.Horizontal, parts);

    public static SceneObject Label(string text, float size = Theme.BodySize) =>
        new SceneObject("Label").With(new Widget(), Words(text, size));

    /// <summary>Text over the world, edged so that it reads on grass and sky alike.</summary>
    public static SceneObject Caption(string text, float size = Theme.HeadingSize)
    {
        var words = Words(text, size);
        words.Outline = Theme.Outline;
        return new SceneObject("Caption").With(new Widget(), words);
    }

    public static SceneObject Button(string text, Action clicked, Tone tone = Tone.Plain) =>
        new SceneObject(text).With(
            new Widget { Height = Theme.ButtonHeight, Padding = new(Theme.Space(3), Theme.Space(1)), AlignX = Align.Fill },
            new Image { Shape = Raised(Theme.Of(tone)) },
            Words(text, Theme.BodySize),
            new Button { Clicked = [clicked], Feedback = static () => AudioPlayer.PlayAudio(SoundIds.Button) },
            new RefusesAloud());

    /// <summary>A track filled in the rim colour up to a round knob.</summary>
    public static SceneObject Slider(string name, float value, Action<float> changed)
    {
        var fill = new Image { Shape = new(Theme.Rim, TrackHeight / 2) };
        var knob = new SceneObject("Knob").With(
            new Widget { Width = KnobSize, Height = KnobSize, AlignX = Align.Start },
            new Image { Shape = new(Theme.Ink, KnobSize / 2) { Lip = 4, Shadow = 4 } });
        var slider = new Slider { Knob = knob.Get<Widget>(), Fill = fill };
        slider.SetSilently(value);
        slider.Changed.Add(changed);
        return new SceneObject(name).With(new Widget { Height = SliderHeight, AlignX = Align.Fill }, slider).Holding(
            Track(new Image { Shape = new(Theme.Panel, TrackHeight / 2) }),
            Track(fill),
            knob);
    }

    /// <summary>One line to type into, with a hint while it is empty.</summary>
    public static SceneObject TextField(string name, string hint, Action<string> changed)
    {
        var display = Words("", Theme.BodySize);
        display.AlignX = Align.Start;
        display.Wraps = false;
        var hintWords = Words(hint, Theme.BodySize);
        hintWords.AlignX = Align.Start;
        hintWords.Wraps = false;
        hintWords.Color = Theme.Ink.WithAlpha(0.45f);
        var placeholder = new SceneObject("Hint").With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill }, hintWords);
        var caret = new SceneObject("Caret").With(
            new Widget { Width = 2, Height = Theme.BodySize * 1.2f, AlignX = Align.Start },
            new Image { Shape = new(Theme.Ink) });
        var field = new TextField { Display = display, Placeholder = placeholder, Caret = caret.Get<Image>() };
        field.Changed.Add(changed);
        return new SceneObject(name).With(
                new Widget { Height = FieldHeight, AlignX = Align.Fill, Padding = new(Theme.Space(2), 0) },
                new Image { Shape = new(Theme.Panel, 12) { Rim = Theme.Off, RimWidth = 2 } },
                field)
            .Holding(
                new SceneObject("Typed").With(new Widget { AlignX = Align.Fill, AlignY = Align.Fill }, display).Holding(caret),
                placeholder);
    }

    /// <summary>A titled panel, centred in its parent unless its widget is anchored otherwise.</summary>
    public static SceneObject Card(string name, string title, SceneObject body)
    {
        var heading = Words(title, Theme.HeadingSize);
        heading.Color = Theme.Rim;
        return new SceneObject(name).With(
                new Widget
                {
                    AlignX = Align.Center,
                    AlignY = Align.Center,
                    Width = WindowWidth,
                    Padding = new(Theme.Space(4), Theme.Space(3), Theme.Space(4), Theme.Space(4)),
                    Layout = new LineLayout(Axis.Vertical, Theme.Space(3)),
                },
                new Image { Shape = new(Theme.Card, Theme.Corner) { FillBottom = Theme.Panel, Rim = Theme.Rim, RimWidth = 3, Shadow = 18 } })
            .Holding(new SceneObject("Title").With(new Widget(), heading), body);
    }

    private static SceneObject Line(Axis axis, SceneObject[] parts) =>
        new SceneObject(axis == Axis.Vertical ? "Column" : "Row")
            .With(new Widget { Layout = new LineLayout(axis, Theme.Space(2)), AlignX = Align.Fill })
            .Holding(parts);

    private static SceneObject Track(Image look) => new SceneObject("Track").With(
        new Widget { Height = TrackHeight, AlignX = Align.Fill, Margin = new(KnobSize / 2, 0) },
        look);

    internal static PanelShape Raised(Color fill) =>
        new(fill, 14) { FillBottom = Color.Lerp(fill, Color.Black, 0.12f), DisabledFill = Theme.Off, Lip = 6, Shadow = 6, Glossy = true };

    /// <summary>The shape with the gold rim that marks the chosen one of several options.</summary>
    internal static PanelShape Chosen(PanelShape shape) => shape with { Rim = Theme.Rim, RimWidth = ChosenRimWidth };

    private static Text Words(string text, float size) => new()
    {
        Value = text,
        FontSize = size,
        MinFontSize = Theme.SmallSize,
        Color = Theme.Ink,
    };
}
