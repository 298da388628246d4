namespace Duskhold.Content.Models;

/// <summary>
/// The buildable square, 128 cells on a side from the origin along +x and +z at height 0, with its patches of green
/// and the earthen bank that marks its edge.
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

    /// <summary>The square and its bank.</summary>
    public static Mesh Ground => field ??= BuildGround();

    /// <summary>The colour of the square at a point: three greens in gentle patches.</summary>
    public static Color GrassAt(float x, float z)
    {
        var broad = BroadPatches.At(x, z);
        var colour = broad < 0.5f
            ? Color.Lerp(Palette.MeadowDark, Palette.Meadow, Step(0.3f, 0.45f, broad))
            : Color.Lerp(Palette.Meadow, Palette.MeadowLight, Step(0.62f, 0.82f, broad));
        return colour.Shaded(0.97f + 0.06f * FinePatches.At(x, z));
    }

    /// <summary>From 0 to 1: the broad patches of the square, lighter where higher.</summary>
    public static PatchNoise BroadPatches => field ??= new(seed: 3, scale: 22);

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
                model.Quad(new(x, 0, z), new(x + GroundStep, 0, z), new(x + GroundStep, 0, z + GroundStep), new(x, 0, z + GroundStep),
                    static corner => GrassAt(corner.X, corner.Z), below);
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
}
