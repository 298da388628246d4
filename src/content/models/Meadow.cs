namespace Duskhold.Content.Models;

/// <summary>
/// The buildable square, 128 cells on a side from the origin along +x and +z at height 0, with its patches,
/// tufts and flowers and the earthen bank that marks its edge.
/// </summary>
public static class Meadow
{
    /// <summary>Cells along each side of the buildable square.</summary>
    public const int Size = 128;

    /// <summary>How far the land around lies below the square, in units.</summary>
    public const float BankHeight = 0.6f;

    /// <summary>The width of the earth path that runs round the foot of the bank, in units.</summary>
    public const float PathWidth = 3.2f;

    /// <summary>How far the path lies above the land it crosses, so that the two never flicker.</summary>
    private const float PathLift = 0.06f;

    /// <summary>Units from one corner of the ground's colour grid to the next.</summary>
    private const int GroundStep = 2;

    private const int TuftClusters = 160;
    private const int FlowerClusters = 110;

    /// <summary>Tufts and flowers darken less towards their feet than taller models do: they are all feet.</summary>
    private const float DressingShadeDepth = 0.9f;

    /// <summary>The square and its bank.</summary>
    public static Mesh Ground => field ??= BuildGround();

    /// <summary>Grass tufts and flowers on the square. Too small to cast shadows worth their cost.</summary>
    public static Mesh Dressing => field ??= BuildDressing();

    /// <summary>The colour of the square at a point: three greens in gentle patches.</summary>
    public static Color GrassAt(float x, float z)
    {
        var broad = BroadPatches.At(x, z);
        var colour = broad < 0.5f
            ? Color.Lerp(Palette.MeadowDark, Palette.Meadow, Step(0.3f, 0.45f, broad))
            : Color.Lerp(Palette.Meadow, Palette.MeadowLight, Step(0.62f, 0.82f, broad));
        return colour.Shaded(0.97f + 0.06f * FinePatches.At(x, z));
    }

    /// <summary>Three blades of grass leaning apart, standing on the pose.</summary>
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
        .Ball(Pose.At(0, 0.66f, 0).Scaled(1, 0.55f, 1), 0.27f, petals)
        .Ball(Pose.At(0, 0.74f, 0), 0.1f, Palette.PetalYellow.Shaded(0.9f)));

    private static PatchNoise BroadPatches => field ??= new(seed: 3, scale: 22);

    private static PatchNoise FinePatches => field ??= new(seed: 8, scale: 6);

    private static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static Mesh BuildGround()
    {
        var model = new ModelBuilder();
        var below = new Vector3(Size / 2f, -10, Size / 2f);
        for (var x = 0; x < Size; x += GroundStep)
        {
            for (var z = 0; z < Size; z += GroundStep)
            {
                var (a, b, c, d) = (new Vector3(x, 0, z), new Vector3(x + GroundStep, 0, z),
                    new Vector3(x + GroundStep, 0, z + GroundStep), new Vector3(x, 0, z + GroundStep));
                model.Triangle(a, b, c, GrassAt(a.X, a.Z), GrassAt(b.X, b.Z), GrassAt(c.X, c.Z), below)
                    .Triangle(a, c, d, GrassAt(a.X, a.Z), GrassAt(c.X, c.Z), GrassAt(d.X, d.Z), below);
            }
        }

        DrawBankAndPath(model);
        return model.ToMesh("Meadow", groundHeight: null);
    }

    /// <summary>An earth bank down each side of the square, and a path of earth round its foot.</summary>
    private static void DrawBankAndPath(ModelBuilder model)
    {
        var middle = new Vector3(Size / 2f, -BankHeight, Size / 2f);
        var underground = middle with { Y = -10 };
        var (bank, lip, path) = (Palette.Earth.Shaded(0.92f), Palette.Earth.Shaded(1.02f), Palette.Earth.Shaded(0.97f));
        ReadOnlySpan<Vector3> corners = [new(0, 0, 0), new(Size, 0, 0), new(Size, 0, Size), new(0, 0, Size)];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            var outward = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY));
            if (Vector3.Dot(outward, (from + to) / 2 - middle) < 0)
                outward = -outward;

            var (low, lowTo) = (from - Vector3.UnitY * (BankHeight - PathLift), to - Vector3.UnitY * (BankHeight - PathLift));
            var along = Vector3.Normalize(to - from) * PathWidth;
            var (out1, out2) = (low + outward * PathWidth - along, lowTo + outward * PathWidth + along);
            model.Triangle(from, to, lowTo, lip, lip, bank, middle).Triangle(from, lowTo, low, lip, bank, bank, middle);
            model.Triangle(low, lowTo, out2, bank, bank, path, underground)
                .Triangle(low, out2, out1, bank, path, path, underground);
        }
    }

    private static Mesh BuildDressing()
    {
        var model = new ModelBuilder();
        var random = new Random(42);
        for (var i = 0; i < TuftClusters; i++)
        {
            var (x, z) = (2 + random.NextSingle() * (Size - 4), 2 + random.NextSingle() * (Size - 4));
            for (var tuft = random.Next(2, 5); tuft > 0; tuft--)
            {
                var spot = Pose.At(x + random.NextSingle() * 3 - 1.5f, 0, z + random.NextSingle() * 3 - 1.5f);
                DrawTuft(model, spot.Turned(random.NextSingle() * 360).Scaled(0.8f + random.NextSingle() * 0.5f));
            }
        }

        ReadOnlySpan<Color> petals = [Palette.Petal, Palette.PetalYellow, Palette.PetalPink, Palette.PetalBlue];
        for (var i = 0; i < FlowerClusters; i++)
        {
            var (x, z) = (3 + random.NextSingle() * (Size - 6), 3 + random.NextSingle() * (Size - 6));
            var colour = petals[random.Next(petals.Length)];
            for (var flower = random.Next(3, 7); flower > 0; flower--)
            {
                var spot = Pose.At(x + random.NextSingle() * 2.4f - 1.2f, 0, z + random.NextSingle() * 2.4f - 1.2f);
                DrawFlower(model, spot.Turned(random.NextSingle() * 360).Scaled(0.8f + random.NextSingle() * 0.5f), colour);
            }
        }

        return model.ToMesh("Meadow dressing", groundHeight: -DressingShadeDepth);
    }
}
