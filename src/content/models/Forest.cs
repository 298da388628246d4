namespace Duskhold.Content.Models;

/// <summary>
/// The woods that ring the meadow on the land below its bank: dense near the edge, thinning towards the shore.
/// They are merged into a few big meshes, each one square of the land, so that a view draws only the squares it sees.
/// </summary>
public static class Forest
{
    /// <summary>Units between the meadow's edge and the nearest trunk, so that no crown hangs over the square.</summary>
    public const float Clearance = 8;

    /// <summary>Units along each side of one of the forest's meshes.</summary>
    private const int ChunkSize = 64;

    /// <summary>Units from one possible tree to the next.</summary>
    private const float Spacing = 5.5f;

    /// <summary>Within this many units of the meadow's edge the wood is dense.</summary>
    private const float DenseDepth = 34;

    /// <summary>Units kept clear inside the shore.</summary>
    private const float ShoreClearance = 6;

    public static IReadOnlyList<Mesh> Chunks => field ??= BuildChunks();

    /// <summary>Units from the meadow's square to the point, along the nearer axis; 0 inside it.</summary>
    public static float DistanceFromMeadow(float x, float z) =>
        MathF.Max(MathF.Max(-x, x - Meadow.Size), MathF.Max(MathF.Max(-z, z - Meadow.Size), 0));

    private static List<Mesh> BuildChunks()
    {
        var random = new Random(17);
        Dictionary<(int, int), ModelBuilder> chunks = [];
        var (from, to) = (-Surroundings.Reach + ShoreClearance, Meadow.Size + Surroundings.Reach - ShoreClearance);
        for (var x = from; x < to; x += Spacing)
        {
            for (var z = from; z < to; z += Spacing)
            {
                var spot = new Vector2(x, z) + new Vector2(random.NextSingle(), random.NextSingle()) * Spacing * 0.8f;
                var distance = DistanceFromMeadow(spot.X, spot.Y);
                var chance = distance < DenseDepth ? 0.85f : 0.3f;
                if (distance < Clearance || random.NextSingle() > chance || MathF.Max(Math.Abs(spot.X - Meadow.Size / 2f),
                        Math.Abs(spot.Y - Meadow.Size / 2f)) > Meadow.Size / 2f + Surroundings.Reach - ShoreClearance)
                    continue;

                var key = ((int)MathF.Floor(spot.X / ChunkSize), (int)MathF.Floor(spot.Y / ChunkSize));
                if (!chunks.TryGetValue(key, out var chunk))
                    chunks[key] = chunk = new ModelBuilder();
                DrawTree(chunk, random, Pose.At(spot.X, Surroundings.LandHeight, spot.Y));
            }
        }

        return [.. chunks.OrderBy(static chunk => chunk.Key).Select(static chunk =>
            chunk.Value.ToMesh($"Forest {chunk.Key.Item1} {chunk.Key.Item2}", groundHeight: Surroundings.LandHeight))];
    }

    private static void DrawTree(ModelBuilder chunk, Random random, Pose spot)
    {
        var kind = random.NextSingle();
        var pose = spot.Turned(random.NextSingle() * 360).Scaled(1.05f + random.NextSingle() * 0.45f);
        var tint = 0.9f + random.NextSingle() * 0.16f;
        chunk.Group(pose, kind < 0.55f ? tree => DrawPine(tree, tint) : tree => DrawRoundTree(tree, tint, random.Next()));
    }

    /// <summary>Like the meadow's pines, with fewer facets: the forest is seen from far.</summary>
    private static void DrawPine(ModelBuilder tree, float tint) =>
        tree.Column(Pose.Identity, 0.34f, 1.4f, 5, Palette.Bark, topRadius: 0.22f)
            .Cone(Pose.At(0, 0.8f, 0), 2.2f, 2.5f, 6, Palette.Pine.Shaded(0.85f * tint))
            .Cone(Pose.At(0, 2.1f, 0).Turned(30), 1.7f, 2.2f, 6, Palette.Pine.Shaded(0.95f * tint))
            .Cone(Pose.At(0, 3.3f, 0), 1.15f, 1.9f, 6, Palette.Pine.Shaded(1.05f * tint));

    private static void DrawRoundTree(ModelBuilder tree, float tint, int seed) =>
        tree.Column(Pose.Identity, 0.38f, 2.2f, 5, Palette.Bark, topRadius: 0.26f)
            .Ball(Pose.At(0, 3.1f, 0).Scaled(1, 0.9f, 1), 1.8f, Palette.Leaf.Shaded(0.85f * tint), roughness: 0.12f, seed: seed)
            .Ball(Pose.At(0.7f, 3.9f, 0.2f), 1.2f, Palette.Leaf.Shaded(0.95f * tint), roughness: 0.12f, seed: seed + 1);
}
