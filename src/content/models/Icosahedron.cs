/*
 * Starts from a solid of twenty triangles and splits each into four per step, so two steps give
 * 320. A request goes through a cache, which makes a missing level from the one below, down to the
 * uncut solid at zero or fewer steps. Callers share the cached lists, so these must not be
 * changed.
 */
namespace Duskhold.Content.Models;

/// <summary>The twenty-sided ball that faceted balls are cut from, with corners one unit from its middle.</summary>
public static class Icosahedron
{
    /// <summary>
    /// Making a level asks this cache for the one below while its lock is held; this works because
    /// a thread can re-enter its own lock.
    /// </summary>
    private static readonly MadeOnce<int, (List<Vector3>, List<(int, int, int)>)> Cuts =
        new(static steps => steps <= 0 ? Base() : Split(Subdivided(steps - 1)));

    /// <summary>Each step splits every triangle into four, on the ball.</summary>
    public static (IReadOnlyList<Vector3> Corners, IReadOnlyList<(int A, int B, int C)> Faces) Subdivided(int steps) => Cuts[steps];

    private static (List<Vector3>, List<(int, int, int)>) Base()
    {
        var t = (1 + MathF.Sqrt(5)) / 2;
        List<Vector3> corners =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        List<(int, int, int)> faces =
        [
            (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11),
            (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
            (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9),
            (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
        ];
        return ([.. corners.Select(Vector3.Normalize)], faces);
    }

    private static (List<Vector3>, List<(int, int, int)>) Split(
        (IReadOnlyList<Vector3> Corners, IReadOnlyList<(int A, int B, int C)> Faces) coarse)
    {
        List<Vector3> corners = [.. coarse.Corners];
        List<(int, int, int)> faces = [];
        Dictionary<(int, int), int> middles = [];
        foreach (var (a, b, c) in coarse.Faces)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            // The four faces keep their parent's winding.
            faces.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }

        return (corners, faces);

        int Middle(int a, int b)
        {
            // Neighbours may name a shared edge in opposite orders; sorting the key gives both one
            // middle, so 12 corners and 30 edges become 42 corners.
            var key = a < b ? (a, b) : (b, a);
            if (!middles.TryGetValue(key, out var index))
            {
                middles[key] = index = corners.Count;
                corners.Add(Vector3.Normalize(corners[a] + corners[b]));
            }

            return index;
        }
    }
}
