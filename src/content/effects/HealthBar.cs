using Duskhold.Content.Screens;

namespace Duskhold.Content.Effects;

/// <summary>
/// The health bar shown over whatever is hit. The effect service finds its parts by position: the number at 0, the dark
/// back at 1, the gauge's seven segments at 2 to 8, the gain pulse with its text at 9, and the loss flash with the
/// gain's "+N" at 10. Its own clip is the gauge: held still at a time from 0 (empty) to 1 (full).
/// </summary>
public static class HealthBar
{
    public const int Segments = 7;

    private const float Width = 2.6f;
    private const float Height = 0.36f;
    private const float Gap = 0.05f;

    /// <summary>How much bigger than the gauge its dark back is, in units on each side.</summary>
    private const float Border = 0.09f;

    /// <summary>Units the whole bar floats above the point it follows.</summary>
    private const float Lift = 0.6f;

    /// <summary>
    /// The texts' font size in units, so that close up they grow with the bar: the number is then about as wide as the
    /// gauge and keeps below the bars of a wall's neighbours. From the view of play outwards they keep to the
    /// interface's least size on the screen instead, so that a hit's number can be read at any zoom.
    /// </summary>
    private const float TextSize = 0.8f;

    /// <summary>The gap between the back and a text at its edge: a share of the text's height above or below, of its width beside.</summary>
    private const float TextGap = 0.2f;
    private const float PulseSeconds = 0.3f;

    /// <summary>Where each text is anchored at its edge of the back, in fractions of its width and font size.</summary>
    private static readonly Vector2 Above = new(0.5f, -TextGap);
    private static readonly Vector2 Below = new(0.5f, 1 + TextGap);
    private static readonly Vector2 Beside = new(-TextGap, 0.5f);

    private static readonly Color Back = Color.Hex(0x2B2750, 0.9f);
    private static readonly Color Gain = Color.Hex(0x58C25A);

    private static readonly AnimationClip Gauge = SegmentTracks(new AnimationClip("Gauge", 1));

    /// <summary>A white flash over the whole gauge that fades, as a hit lands.</summary>
    private static readonly AnimationClip Loss = new AnimationClip("Loss", PulseSeconds)
        .Track<SpriteRenderer>("Flash", static (flash, time) => flash.Color = Color.White.WithAlpha(0.8f * (1 - time / PulseSeconds)));

    /// <summary>A green glow that swells and fades, as health comes back.</summary>
    private static readonly AnimationClip Pulse = new AnimationClip("Gain", PulseSeconds)
        .Track<SpriteRenderer>("Glow", static (glow, time) => glow.Color = Gain.WithAlpha(0.7f * (1 - time / PulseSeconds)));

    public static Template Template { get; } = new("Health bar", Build);

    private static float SegmentWidth => (Width - (Gap * (Segments - 1))) / Segments;

    private static SceneObject Build()
    {
        var full = new Vector2(Width + (2 * Border), Height + (2 * Border));
        var bar = new SceneObject("Health bar").With(new ClipAnimation { DefaultClip = Gauge }).Inactive();
        bar.Holding(
            Label("Number", Theme.Ink, new(0, full.Y / 2), Above, order: 6),
            Sprite("Back", full, Back, Vector2.Zero, order: 1));
        for (var i = 0; i < Segments; i++)
            bar.Holding(Sprite($"Segment {i}", new(SegmentWidth, Height), Color.White, new(SegmentLeft(i) + SegmentWidth / 2, 0), order: 2));
        bar.Holding(
            Label("Gain", Gain, new(0, -full.Y / 2), Below, order: 6).With(new ClipAnimation { DefaultClip = Pulse })
                .Holding(Sprite("Glow", full * 1.2f, Color.Clear, Vector2.Zero, order: 0)),
            Label("Loss", Gain, new(full.X / 2, 0), Beside, order: 6).With(new ClipAnimation { DefaultClip = Loss })
                .Holding(Sprite("Flash", new(Width, Height), Color.Clear, Vector2.Zero, order: 4)));
        foreach (var child in bar.Transform.Children)
            child.LocalPosition += Vector3.UnitY * Lift;
        return bar;
    }

    private static float SegmentLeft(int i) => (-Width / 2) + (i * (SegmentWidth + Gap));

    /// <summary>Each segment fills in turn as the gauge's time runs from 0 to 1.</summary>
    private static AnimationClip SegmentTracks(AnimationClip clip)
    {
        for (var i = 0; i < Segments; i++)
        {
            var index = i;
            clip.Track<SpriteRenderer>($"Segment {i}", (segment, time) => segment.FillAmount = (time * Segments) - index);
        }

        return clip;
    }

    private static SceneObject Sprite(string name, Vector2 size, Color color, Vector2 offset, int order) =>
        new SceneObject(name).With(new SpriteRenderer
        {
            Sprite = Platform.Rendering.Sprite.White,
            Size = size,
            Color = color,
            Roundness = 0.5f,
            Offset = offset,
            OnTop = true,
            Order = order,
        });

    /// <summary>A text standing at an edge of the back, growing away from the bar as it keeps to its least size.</summary>
    private static SceneObject Label(string name, Color color, Vector2 edge, Vector2 anchor, int order) =>
        new SceneObject(name).With(new WorldText
        {
            Size = TextSize,
            LeastScreenSize = Theme.SmallSize,
            Anchor = anchor,
            Color = color,
            Offset = edge,
            OnTop = true,
            Order = order,
        });
}
