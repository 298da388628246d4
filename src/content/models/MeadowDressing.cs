namespace Duskhold.Content.Models;

/// <summary>
/// Clumps of grass tufts and of flowers on the meadow. Each clump is an object of its own that shares its mesh with many,
/// so that whatever is built over one can hide it.
/// </summary>
public static class MeadowDressing
{
    /// <summary>Units from the middle of a clump to its furthest blade or petal.</summary>
    public const float ClumpRadius = 1.6f;

    private const int TuftClumps = 170;
    private const int FlowerClumps = 110;
    private const int TuftVariants = 3;

    /// <summary>Tufts and flowers darken less towards their feet than taller models do: they are all feet.</summary>
    private const float ShadeDepth = 0.9f;

    private static readonly Color[] Petals = [Palette.Petal, Palette.PetalYellow, Palette.PetalPink, Palette.PetalBlue];

    public static IReadOnlyList<Mesh> Tufts => field ??= [.. Enumerable.Range(0, TuftVariants).Select(BuildTufts)];

    /// <summary>One clump of flowers for each colour of petal.</summary>
    public static IReadOnlyList<Mesh> Flowers => field ??= [.. Petals.Select(BuildFlowers)];

    /// <summary>Where the clumps grow on the square: the mesh, the clump's middle on the ground and its turn in degrees.</summary>
    public static IReadOnlyList<(Mesh Mesh, Vector3 Place, float Turn)> Clumps => field ??= Scatter();

    /// <summary>Four blades of grass leaning apart, standing on the pose.</summary>
    public static void DrawTuft(ModelBuilder model, Pose pose) => model.Group(pose, static tuft =>
    {
        var blade = Palette.MeadowDark;
        tuft.Cone(Pose.At(0, 0, 0).Turned(-10, 0, 8), 0.17f, 0.85f, 3, blade)
            .Cone(Pose.At(0.16f, 0, 0.06f).Turned(8, 40, -24), 0.15f, 0.7f, 3, Palette.Meadow.Shaded(1.04f))
            .Cone(Pose.At(-0.14f, 0, 0.12f).Turned(16, 80, 20), 0.15f, 0.62f, 3, blade.Shaded(1.1f))
            .Cone(Pose.At(0.02f, 0, -0.16f).Turned(-20, 120, -6), 0.14f, 0.55f, 3, Palette.MeadowLight.Shaded(0.92f));
    });

    /// <summary>A flower on a short stem, standing on the pose.</summary>
    public static void DrawFlower(ModelBuilder model, Pose pose, Color petals) => model.Group(pose, flower => flower
        .Column(Pose.Identity, 0.05f, 0.6f, 3, Palette.MeadowDark)
        .Column(Pose.At(0, 0.6f, 0), 0.3f, 0.12f, 5, petals, topRadius: 0.22f)
        .Cone(Pose.At(0, 0.72f, 0), 0.12f, 0.06f, 5, Palette.PetalYellow.Shaded(0.9f)));

    private static Mesh BuildTufts(int variant)
    {
        var model = new ModelBuilder();
        var random = new Random(100 + variant);
        for (var tuft = 0; tuft < 3 + variant; tuft++)
            DrawTuft(model, Spot(random, ClumpRadius - 0.3f).Turned(random.NextSingle() * 360).Scaled(0.8f + random.NextSingle() * 0.5f));
        return model.ToMesh($"Tufts {variant}", groundHeight: -ShadeDepth);
    }

    private static Mesh BuildFlowers(Color petals, int variant)
    {
        var model = new ModelBuilder();
        var random = new Random(200 + variant);
        for (var flower = 0; flower < 5; flower++)
            DrawFlower(model, Spot(random, ClumpRadius - 0.3f).Turned(random.NextSingle() * 360).Scaled(0.8f + random.NextSingle() * 0.4f), petals);
        DrawTuft(model, Pose.At(0.3f, 0, -0.2f));
        return model.ToMesh($"Flowers {variant}", groundHeight: -ShadeDepth);
    }

    /// <summary>A point on the ground no further than the reach from the middle.</summary>
    private static Pose Spot(Random random, float reach)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var distance = reach * MathF.Sqrt(random.NextSingle());
        return Pose.At(cos * distance, 0, sin * distance);
    }

    /// <summary>Tufts crowd the darker patches; flowers grow anywhere.</summary>
    private static List<(Mesh, Vector3, float)> Scatter()
    {
        var random = new Random(42);
        var inner = Meadow.Size - 2 * ClumpRadius;
        List<(Mesh, Vector3, float)> clumps = [];
        while (clumps.Count < TuftClumps)
        {
            var place = new Vector3(ClumpRadius + random.NextSingle() * inner, 0, ClumpRadius + random.NextSingle() * inner);
            if (Meadow.BroadPatches.At(place.X, place.Z) < 0.6f || random.NextSingle() < 0.3f)
                clumps.Add((Tufts[random.Next(Tufts.Count)], place, random.NextSingle() * 360));
        }

        for (var i = 0; i < FlowerClumps; i++)
        {
            var place = new Vector3(ClumpRadius + random.NextSingle() * inner, 0, ClumpRadius + random.NextSingle() * inner);
            clumps.Add((Flowers[random.Next(Flowers.Count)], place, random.NextSingle() * 360));
        }

        return clumps;
    }
}
