/*
 * Builds the meshes of three rocks out of squashed, roughened balls and offers them as templates.
 * A mesh is drawn through StillModel.Build when its property is first read, and kept from then on.
 * The templates read those properties through functions, when a scene object is made rather than
 * when the list is.
 */
namespace Duskhold.Content.Models;

/// <summary>The rocks that lie on the meadow, in the way of building. Each fits its square and lies on its middle.</summary>
public static class Rocks
{
    /// <summary>Cells along each side of a rock's square.</summary>
    public const int Footprint = 5;

    public static Mesh Boulder => field ??= StillModel.Build("Boulder", DrawBoulder);

    public static Mesh Pile => field ??= StillModel.Build("Rock pile", DrawPile);

    public static Mesh Mossy => field ??= StillModel.Build("Mossy rock", DrawMossy);

    public static IReadOnlyList<Template> All => field ??=
    [
        StillModel.Template("Boulder", static () => Boulder),
        StillModel.Template("Rock pile", static () => Pile),
        StillModel.Template("Mossy rock", static () => Mossy),
    ];

    public static void DrawBoulder(ModelBuilder model)
    {
        // The large ball reaches 1.65 * 0.8 = 1.32 up and down from its middle at 0.9, so its
        // underside sinks about 0.4 into the ground and no gap shows beneath the curve.
        model.Ball(Pose.At(-0.2f, 0.9f, 0.1f).Scaled(1.15f, 0.8f, 1), 1.65f, Palette.Rock, detail: 1, roughness: 0.16f, seed: 11)
            .Ball(Pose.At(1.35f, 0.35f, -0.9f).Scaled(1, 0.7f, 1), 0.65f, Palette.RockDark, roughness: 0.2f, seed: 12)
            .Ball(Pose.At(-1.5f, 0.2f, -1.2f).Scaled(1, 0.6f, 1), 0.4f, Palette.Rock, roughness: 0.2f, seed: 13);
    }

    public static void DrawPile(ModelBuilder model)
    {
        // The fourth ball rests on the others: its underside, at 1.25 - 0.56 = 0.69, lies below
        // the first ball's top at about 1.46, so they interlock instead of floating apart.
        model.Ball(Pose.At(-0.6f, 0.6f, 0.4f).Scaled(1.1f, 0.75f, 1), 1.15f, Palette.Rock, detail: 1, roughness: 0.18f, seed: 21)
            .Ball(Pose.At(0.9f, 0.45f, -0.3f).Scaled(1, 0.7f, 1.1f), 0.95f, Palette.RockDark, detail: 1, roughness: 0.18f, seed: 22)
            .Ball(Pose.At(0.1f, 0.35f, -1.3f).Scaled(1, 0.6f, 1), 0.75f, Palette.Rock.Shaded(1.06f), roughness: 0.2f, seed: 23)
            .Ball(Pose.At(0.05f, 1.25f, -0.1f).Scaled(1, 0.8f, 1), 0.7f, Palette.Rock.Shaded(0.96f), roughness: 0.2f, seed: 24)
            .Ball(Pose.At(1.4f, 0.2f, 1.2f).Scaled(1, 0.6f, 1), 0.45f, Palette.RockDark, roughness: 0.2f, seed: 25);
    }

    public static void DrawMossy(ModelBuilder model)
    {
        // The moss must stay wider than the stone where it sits. At height 3.2 the stone has
        // narrowed to about 0.58 each way along x, and the moss reaches 0.8, so it caps the tip.
        model.Ball(Pose.At(0, 1.6f, 0).Scaled(0.85f, 1.45f, 0.75f), 1.3f, Palette.Rock, detail: 1, roughness: 0.14f, seed: 31)
            .Ball(Pose.At(-0.05f, 3.2f, 0).Scaled(0.8f, 0.42f, 0.72f), 1.0f, Palette.Moss, detail: 1, roughness: 0.1f, seed: 32)
            .Ball(Pose.At(1.3f, 0.3f, 0.8f).Scaled(1, 0.65f, 1), 0.6f, Palette.RockDark, roughness: 0.2f, seed: 33)
            .Ball(Pose.At(-1.2f, 0.25f, -0.9f).Scaled(1, 0.6f, 1), 0.55f, Palette.Rock, roughness: 0.2f, seed: 34);
        // The tufts take the two corners that the small stones leave free.
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)[(0.9f, -0.9f, 10), (-1.0f, 0.9f, 50)])
            MeadowDressing.DrawTuft(model, Pose.At(x, 0, z).Turned(turn));
    }
}
