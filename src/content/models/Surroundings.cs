namespace Duskhold.Content.Models;

/// <summary>
/// The land round the meadow, far enough out that no view shows its end: a forest floor below the bank,
/// cliffs at the shore and the sea beyond.
/// </summary>
public static class Surroundings
{
    /// <summary>The height of the land round the meadow, at the foot of its bank.</summary>
    public const float LandHeight = -Meadow.BankHeight;

    /// <summary>Units from the meadow's edge to the shore.</summary>
    public const int Reach = 112;

    private const float SeaHeight = -2.6f;

    /// <summary>Units from the middle of the map to the sea's edge; past it, the sky is the sea's own colour.</summary>
    private const float SeaReach = 3000;

    /// <summary>Units along each side of one square of the land's colour grid.</summary>
    private const int LandStep = 8;

    public static Mesh Land => field ??= BuildLand();

    public static Mesh Sea => field ??= BuildSea();

    private static PatchNoise Patches => field ??= new(seed: 5, scale: 30);

    /// <summary>The forest floor: darker and lusher than the meadow.</summary>
    public static Color FloorAt(float x, float z) =>
        Color.Lerp(Palette.ForestDark, Palette.Forest, Patches.At(x, z)).Shaded(1.15f);

    private static Mesh BuildLand()
    {
        var model = new ModelBuilder();
        var (from, to) = (-Reach, Meadow.Size + Reach);
        var below = new Vector3(Meadow.Size / 2f, -20, Meadow.Size / 2f);
        for (var x = from; x < to; x += LandStep)
        {
            for (var z = from; z < to; z += LandStep)
            {
                if (x >= 0 && z >= 0 && x + LandStep <= Meadow.Size && z + LandStep <= Meadow.Size)
                    continue;

                model.Quad(Floor(x, z), Floor(x + LandStep, z), Floor(x + LandStep, z + LandStep), Floor(x, z + LandStep),
                    static corner => FloorAt(corner.X, corner.Z), below);
            }
        }

        DrawCliffs(model, from, to);
        return model.ToMesh("Land", groundHeight: null);
    }

    private static Vector3 Floor(float x, float z) => new(x, LandHeight, z);

    /// <summary>Rock faces from the land's edge down into the sea, in uneven steps.</summary>
    private static void DrawCliffs(ModelBuilder model, int from, int to)
    {
        const int Stretch = 6;
        var middle = new Vector3(Meadow.Size / 2f, SeaHeight - 5, Meadow.Size / 2f);
        var random = new Random(9);
        for (var along = from; along < to; along += Stretch)
        {
            foreach (var edge in (ReadOnlySpan<(Vector3 Start, Vector3 Step)>)
                     [(new(along, 0, from), Vector3.UnitX), (new(along, 0, to), Vector3.UnitX),
                      (new(from, 0, along), Vector3.UnitZ), (new(to, 0, along), Vector3.UnitZ)])
            {
                var (top, topEnd) = (edge.Start with { Y = LandHeight }, (edge.Start + edge.Step * Stretch) with { Y = LandHeight });
                var (foot, footEnd) = (top with { Y = SeaHeight - 1 }, topEnd with { Y = SeaHeight - 1 });
                var rock = Palette.Cliff.Shaded(0.9f + random.NextSingle() * 0.2f);
                model.Triangle(top, topEnd, footEnd, rock, rock, rock.Shaded(0.8f), middle)
                    .Triangle(top, footEnd, foot, rock, rock.Shaded(0.8f), rock.Shaded(0.8f), middle);
                var boulder = (top + topEnd) / 2 + Vector3.UnitY * (SeaHeight - LandHeight) * 0.6f;
                model.Ball(Pose.At(boulder).Scaled(1, 0.7f, 1), 1.6f + random.NextSingle() * 1.6f, rock, roughness: 0.2f,
                    seed: random.Next());
            }
        }
    }

    private static Mesh BuildSea()
    {
        var model = new ModelBuilder();
        var (low, high) = (Meadow.Size / 2f - SeaReach, Meadow.Size / 2f + SeaReach);
        Vector3 Corner(float x, float z) => new(x, SeaHeight, z);
        model.Quad(Corner(low, low), Corner(high, low), Corner(high, high), Corner(low, high), static _ => Palette.Water,
            Corner(0, 0) with { Y = SeaHeight - 1 });
        return model.ToMesh("Sea", groundHeight: null);
    }
}
