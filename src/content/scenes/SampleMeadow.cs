using Duskhold.Content.Models;

namespace Duskhold.Content;

/// <summary>A homestead to look at: the meadow and its surroundings, the cottage in the middle, trees and rocks about it, by day.</summary>
public static class SampleMeadow
{
    /// <summary>The middle of the home, on the middle of the buildable square.</summary>
    public static readonly Vector3 HomePlace = new(Meadow.Size / 2f, 0, Meadow.Size / 2f);

    /// <summary>
    /// The cell nearest the origin in each tree's or rock's square, and which one stands there (trees first, then rocks).
    /// They keep clear of the home and of each other, and leave the home's front open. Behind the menu they stand clear
    /// of the title and the card, so that none peeks out from behind them, and some dress the right of the screen.
    /// </summary>
    public static IReadOnlyList<(int X, int Z, int Kind)> Scenery { get; } =
    [
        (41, 70, 0), (46, 83, 1), (93, 114, 0), (88, 72, 2), (84, 50, 1), (70, 36, 0), (52, 40, 2), (36, 54, 1),
        (117, 80, 3), (115, 100, 4), (32, 30, 5), (96, 34, 3), (26, 92, 4), (82, 111, 1),
    ];

    /// <summary>Builds the homestead in the active scene, and lights it by the sun. It brings no camera.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Sample meadow").Holding(
            new SceneObject("Sun").With(new Lighting()),
            Landscape.Land(),
            Home.Template(level: 0).Instantiate(HomePlace));
        IReadOnlyList<Template> kinds = [.. Trees.All, .. Rocks.All];
        foreach (var (x, z, kind) in Scenery)
        {
            var template = kinds[kind];
            var middle = new Vector3(x + Trees.Footprint / 2f, 0, z + Trees.Footprint / 2f);
            root.Holding(template.Instantiate(middle, Rotations.Euler(0, 90 * ((x + z) % 4), 0)));
        }

        root.Holding(Landscape.Dressing(IsCovered));
        return root;
    }

    /// <summary>True where a clump of grass or flowers would poke into the home or the scenery.</summary>
    public static bool IsCovered(Vector3 place)
    {
        var reach = MeadowDressing.ClumpRadius;
        var homeReach = Home.Footprint / 2f + reach;
        if (Math.Abs(place.X - HomePlace.X) < homeReach && Math.Abs(place.Z - HomePlace.Z) < homeReach)
            return true;

        foreach (var (x, z, _) in Scenery)
        {
            if (place.X > x - reach && place.X < x + Trees.Footprint + reach && place.Z > z - reach && place.Z < z + Trees.Footprint + reach)
                return true;
        }

        return false;
    }
}
