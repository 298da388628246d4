namespace Duskhold.Content.Models;

/// <summary>
/// The rocket tower, which fires where the player clicks: a squat tier body with spare rockets at its foot,
/// and a launcher head that turns on the deck. The launcher's pod points along +z, raised; higher tiers carry more tubes.
/// </summary>
public static class RocketTower
{
    private const float Half = 1.95f;
    private const float DeckHeight = 2.5f;

    /// <summary>Height of the pod's pivot above the turntable.</summary>
    private const float PodHeight = 1.0f;

    /// <summary>Degrees the pod is raised above level.</summary>
    private const float PodRaise = 18;

    private const float TubeGap = 0.5f;

    private static readonly Color Rocket = Palette.Roof;

    public static IReadOnlyList<BuildingPart> Parts(string name, int tier)
    {
        var look = TierLook.Of(tier);
        return
        [
            BuildingPart.Build(name, BuildingPart.Body, body => Body(body, look)),
            BuildingPart.Build(name, BuildingPart.Head, new(0, DeckHeight, 0), head => Head(head, look)),
        ];
    }

    private static void Body(ModelBuilder model, TierLook look)
    {
        TowerBody.Draw(model, look, Half, DeckHeight);
        // The crate leans on the footing's corner, across it.
        var foot = Half + 0.4f;
        model.Group(Pose.At(foot, 0, -foot).Turned(45), static crate => Crate(crate))
            .Group(Pose.At(TowerBody.FrontFace(look, Half) + 0.05f, DeckHeight * 0.55f, 0.9f).Turned(-90), HomeParts.Lantern);
    }

    /// <summary>An open crate with two spare rockets lying in it.</summary>
    private static ModelBuilder Crate(ModelBuilder model)
    {
        model.Box(Pose.Identity, new(1.0f, 0.45f, 0.7f), Palette.TimberLight)
            .Box(Pose.At(0, 0.45f, 0), new(1.05f, 0.08f, 0.75f), Palette.Timber);
        foreach (var z in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            model.Group(Pose.At(-0.45f, 0.63f, z).Turned(0, 0, -90), static rocket => rocket
                .Column(Pose.Identity, 0.15f, 0.65f, 6, Palette.Petal)
                .Cone(Pose.At(0, 0.65f, 0), 0.15f, 0.3f, 6, Rocket));
        }

        return model;
    }

    private static void Head(ModelBuilder model, TierLook look)
    {
        var (columns, rows) = look.Tier switch { 0 => (2, 1), 1 => (2, 2), 2 => (3, 2), _ => (2, 2) };
        var pod = new Vector3(columns * TubeGap + 0.45f, rows * TubeGap + 0.4f, 1.7f);
        model.Column(Pose.Identity.Turned(18), 1.05f, 0.3f, 10, look.Dark)
            .Box(Pose.At(0, 0.3f, -0.2f), new(0.7f, 0.35f, 0.9f), look.Dark);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            model.Box(Pose.At(side * (pod.X / 2 + 0.12f), 0.3f, 0), new(0.2f, PodHeight + 0.1f, 0.8f), look.Main);
        model.Group(Pose.At(0, PodHeight, 0).Turned(-PodRaise, 0, 0), launcher => Pod(launcher, look, pod, columns, rows));
    }

    /// <summary>The pod about its pivot: a case with the tubes' rockets peeking out of its front, and bands of trim.</summary>
    private static void Pod(ModelBuilder model, TierLook look, Vector3 size, int columns, int rows)
    {
        var tip = look.Tier == 3 ? TierLook.CrystalGlow : (Paint)Rocket;
        var casing = look.Tier switch { 0 => Palette.TimberLight, 3 => TierLook.Gold, _ => look.Main };
        model.Box(Pose.At(0, -size.Y / 2, 0), size, casing, bevel: 0.1f);
        foreach (var z in (ReadOnlySpan<float>)[-size.Z * 0.3f, size.Z * 0.25f])
            model.Box(Pose.At(0, -size.Y / 2 - 0.04f, z), new(size.X + 0.08f, size.Y + 0.08f, 0.16f), look.Tier == 0 ? Palette.TimberDark : look.Trim);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var place = new Vector3((column - (columns - 1) / 2f) * TubeGap, (row - (rows - 1) / 2f) * TubeGap, size.Z / 2);
                model.Group(Pose.At(place).Turned(90, 0, 0), tube => tube
                    .Column(Pose.Identity, 0.21f, 0.06f, 6, look.Dark.Shaded(0.6f))
                    .Cone(Pose.At(0, 0.04f, 0), 0.16f, 0.34f, 6, tip));
            }
        }

        model.Box(Pose.At(size.X / 2 - 0.15f, size.Y / 2, -0.2f), new(0.16f, 0.3f, 0.5f), look.Dark)
            .Ball(Pose.At(size.X / 2 - 0.15f, size.Y / 2 + 0.35f, -0.2f), 0.1f, new Paint(Palette.Lantern, Glow: 0.5f, NightGlow: 1));
    }
}
