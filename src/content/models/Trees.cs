/*
 * Builds the meshes of three trees, each a tapered trunk with cones or roughened balls for its
 * crown, and offers them as templates. As with the rocks, a property draws its mesh on first
 * reading and keeps it, and a template reads it only when its scene object is made. The drawing
 * methods stand the trunk on the ground at the middle and overlap the parts, so that no trunk end
 * or cone tip shows.
 */
namespace Duskhold.Content.Models;

/// <summary>The trees that stand on the meadow, in the way of building. Each fits its square and stands on its middle.</summary>
public static class Trees
{
    /// <summary>Cells along each side of a tree's square.</summary>
    public const int Footprint = 5;

    public static Mesh Pine => field ??= StillModel.Build("Pine tree", DrawPine);

    public static Mesh Oak => field ??= StillModel.Build("Oak tree", DrawOak);

    public static Mesh Birch => field ??= StillModel.Build("Birch tree", DrawBirch);

    public static IReadOnlyList<Template> All => field ??=
    [
        StillModel.Template("Pine tree", static () => Pine),
        StillModel.Template("Oak tree", static () => Oak),
        StillModel.Template("Birch tree", static () => Birch),
    ];

    public static void DrawPine(ModelBuilder model)
    {
        const int Sides = 7;
        // Each cone starts below the tip of the one beneath: they span 0.8 to 3.2, 2.0 to 4.1 and
        // 3.15 to 5.1. The turns of 20 and 40 degrees keep their seven edges from lining up.
        model.Column(Pose.Identity, 0.34f, 1.6f, 6, Palette.Bark, topRadius: 0.22f)
            .Cone(Pose.At(0, 0.8f, 0), 2.25f, 2.4f, Sides, Palette.Pine.Shaded(0.92f))
            .Cone(Pose.At(0, 2.0f, 0).Turned(20), 1.8f, 2.1f, Sides, Palette.Pine)
            .Cone(Pose.At(0, 3.15f, 0).Turned(40), 1.25f, 1.95f, Sides, Palette.Pine.Shaded(1.1f));
    }

    public static void DrawOak(ModelBuilder model)
    {
        // The main ball's underside is at 3.3 - 1.75 * 0.85, about 1.81, so it hides the trunk's
        // end at 2.4. The tilted branch ends near 2.5, among the leaves too.
        model.Column(Pose.Identity, 0.42f, 2.4f, 6, Palette.Bark, topRadius: 0.28f)
            .Column(Pose.At(0.1f, 1.5f, 0).Turned(0, 30, -40), 0.16f, 1.3f, 5, Palette.Bark)
            .Ball(Pose.At(0, 3.3f, 0).Scaled(1, 0.85f, 1), 1.75f, Palette.Leaf, detail: 1, roughness: 0.1f, seed: 1)
            .Ball(Pose.At(1.0f, 2.8f, 0.35f), 1.15f, Palette.Leaf.Shaded(0.93f), detail: 1, roughness: 0.12f, seed: 2)
            .Ball(Pose.At(-0.85f, 2.9f, -0.45f), 1.2f, Palette.Leaf.Shaded(1.04f), detail: 1, roughness: 0.12f, seed: 3)
            .Ball(Pose.At(0.15f, 4.15f, -0.2f), 1.1f, Palette.LeafLight, detail: 1, roughness: 0.12f, seed: 4);
    }

    public static void DrawBirch(ModelBuilder model)
    {
        var leaves = Color.Hex(0xB4D65A);
        model.Column(Pose.Identity, 0.24f, 3.1f, 6, Palette.Birch, topRadius: 0.15f)
            .Column(Pose.At(0.05f, 2.0f, 0).Turned(0, -60, 35), 0.09f, 1.0f, 5, Palette.Birch);
        // Dark bands round the bark, narrowing as the trunk does.
        foreach (var height in (ReadOnlySpan<float>)[0.5f, 1.15f, 1.9f, 2.55f])
        {
            // The loss of 0.06 per unit nearly matches the trunk's, whose width falls by 0.18 over
            // 3.1. The bands go from 0.43 wide at the lowest to about 0.31 at the highest, and
            // turning each by its height keeps their corners out of line.
            var width = 0.46f - height * 0.06f;
            model.Box(Pose.At(0, height, 0).Turned(height * 70), new(width, 0.07f, width), Color.Hex(0x4A4440));
        }

        // The tall first ball reaches down to about 1.86, well below the trunk's end at 3.1.
        model.Ball(Pose.At(0, 3.55f, 0).Scaled(1, 1.35f, 1), 1.25f, leaves, detail: 1, roughness: 0.12f, seed: 5)
            .Ball(Pose.At(0.7f, 2.9f, 0.3f).Scaled(1, 1.2f, 1), 0.85f, leaves.Shaded(0.92f), detail: 1, roughness: 0.14f, seed: 6)
            .Ball(Pose.At(-0.55f, 3.2f, -0.5f).Scaled(1, 1.2f, 1), 0.8f, leaves.Shaded(1.06f), detail: 1, roughness: 0.14f, seed: 7);
    }
}
