using Duskhold.Content.Effects;

namespace Duskhold.Content.Models;

/// <summary>
/// A spawn point's portal: a standing ring of rough stones round a glowing violet rift, on a low step, which casts a
/// violet pool of light at night and breathes out motes. It faces along +z, towards where its monsters walk.
/// </summary>
public static class Portal
{
    private const int Stones = 9;
    private const float RingRadius = 1.5f;

    /// <summary>Height of the ring's middle above the ground, in units.</summary>
    private const float Middle = 1.75f;

    private const float LightRadius = 7;

    private static readonly Color Violet = Color.Hex(0xB56BFF);
    private static readonly Paint Rift = new(Violet, Glow: 0.75f, NightGlow: 1);
    private static readonly Paint Core = new(Color.Hex(0xE2C4FF), Glow: 0.85f, NightGlow: 1);
    private static readonly Paint Rune = new(Violet, Glow: 0.6f, NightGlow: 1);

    public static Mesh Mesh => field ??= StillModel.Build("Portal", Draw);

    public static Template Template { get; } = new("Portal", static () => new SceneObject("Portal").Holding(
        new SceneObject("Ring").With(new MeshRenderer { Mesh = Mesh }),
        new SceneObject("Glow").At(0, Middle, 0.6f).With(new LightPool { Color = Violet, Radius = LightRadius, Strength = 0.8f }),
        Bursts.PortalMotes()));

    private static void Draw(ModelBuilder model)
    {
        model.Box(Pose.Identity, new(4.2f, 0.25f, 1.6f), Palette.StoneDark, bevel: 0.08f)
            .Column(Pose.At(0, Middle, -0.05f).Turned(90, 0, 0).Scaled(1, 1, 1.08f), RingRadius * 0.92f, 0.1f, 14, Rift)
            .Column(Pose.At(0, Middle, -0.09f).Turned(90, 0, 0).Scaled(1, 1, 1.08f), RingRadius * 0.45f, 0.18f, 10, Core);
        for (var i = 0; i < Stones; i++)
        {
            // The ring opens at the bottom, where the step stands.
            var angle = float.Pi * (0.5f + (2f * i / Stones)) + (float.Pi / Stones);
            var at = new Vector3(MathF.Cos(angle) * RingRadius, Middle + (MathF.Sin(angle) * RingRadius * 1.08f), 0);
            var tilt = float.RadiansToDegrees(angle);
            model.Box(Pose.At(at).Turned(0, 0, tilt - 90), new(0.75f, 0.55f, 0.5f), i % 2 == 0 ? Palette.Stone : Palette.StoneDark, bevel: 0.1f)
                .Box(Pose.At(at + new Vector3(0, 0, 0.26f)).Turned(0, 0, tilt - 90), new(0.22f, 0.18f, 0.03f), Rune);
        }
    }
}
