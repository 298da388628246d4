using Duskhold.Content.Screens;
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content.Templates;

/// <summary>
/// Round buttons that stand in the world and take the pointer: a coloured face on a darker lip and an icon, upright on
/// the screen and drawn over every model, so that they read at a glance at any zoom.
/// </summary>
internal static class WorldButtons
{
    /// <summary>Across the face, in units; the collider is a cube of the same side.</summary>
    public const float Size = 2.6f;

    private const float IconShare = 0.62f;
    private const float RimShare = 1.12f;

    /// <summary>How far the lip shows below the face, in units.</summary>
    private const float LipDrop = 0.16f;

    /// <summary>How dark the lip is beside the face, as a factor of its colour.</summary>
    private const float LipShade = 0.7f;

    /// <summary>Draw orders from which the cursor's buttons start, over the badges of the objects about them.</summary>
    public const int OverBadges = 10;

    /// <summary>A button whose <see cref="CursorButton"/> takes the bindings.</summary>
    /// <param name="order">The draw order of its lowest layer.</param>
    public static SceneObject Button(string name, Sprite icon, Tone tone, int order = 0) =>
        new SceneObject(name).With(new BoxCollider { Size = new Vector3(Size), TakesPointer = true }, new CursorButton()).Holding(
            Disc("Rim", Size * RimShare, Theme.Rim, order),
            Disc("Lip", Size, Theme.Of(tone).Shaded(LipShade), order + 1, new Vector2(0, -LipDrop)),
            Disc("Face", Size, Theme.Of(tone), order + 2),
            Picture("Icon", icon, Size * IconShare, order + 3));

    /// <summary>Makes the button of that tone look off while the condition holds.</summary>
    public static SceneObject DimmedWhile(this SceneObject button, Tone tone, Func<bool> condition)
    {
        SpriteRenderer Layer(string name) => button.GetAllInChildren<SpriteRenderer>(includeInactive: true).Find(layer => layer.Object.Name == name)!;
        return button.With(new DimmedWhile
        {
            Face = Layer("Face"),
            Lip = Layer("Lip"),
            Condition = condition,
            Usable = Theme.Of(tone),
            Dimmed = Theme.Off,
            LipShade = LipShade,
        });
    }

    public static SceneObject Disc(string name, float size, Color color, int order, Vector2 offset = default) =>
        Picture(name, Sprite.White, size, order, color, offset, roundness: 1);

    public static SceneObject Picture(string name, Sprite sprite, float size, int order, Color? color = null, Vector2 offset = default,
        float roundness = 0) =>
        new SceneObject(name).With(new SpriteRenderer
        {
            Sprite = sprite,
            Size = new Vector2(size),
            Color = color ?? Color.White,
            Offset = offset,
            Roundness = roundness,
            Order = order,
            OnTop = true,
        });
}
