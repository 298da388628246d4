using Duskhold.Content.Models;
using Duskhold.Content.Table;

namespace Duskhold.Gallery.Stories;

/// <summary>The buildings the store sells, tier by tier, and the build cursor's pieces.</summary>
public static class Defences
{
    /// <summary>Cells from one building to the next on a sheet.</summary>
    private const float Spacing = 8;

    private const int WallCells = 3;

    public static void Tiers(Studio studio)
    {
        for (var tier = 0; tier < TierLook.Count; tier++)
            studio.Sheet($"buildings-tier-{tier}", Spacing, Buildings.ItemIds.Select(id => Shown(id, tier)));
    }

    public static void Towers(Studio studio) => studio.Sheet("buildings-towers", Spacing,
        from id in Items.Of(BuildingRole.Tower)
        from tier in Enumerable.Range(0, TierLook.Count)
        select Buildings.Template(id, tier));

    public static void Walls(Studio studio) => studio.Sheet("buildings-walls", Spacing,
        from id in Buildings.ItemIds.Where(IsWall)
        from tier in Enumerable.Range(0, TierLook.Count)
        select Run(id, tier));

    public static void Cursor(Studio studio)
    {
        studio.Sheet("buildings-cursor", 12,
            Held("Crossbow Tower", 2, allowed: true),
            Held("Caanon Tower", 1, allowed: false),
            Held("Wood wall", 0, allowed: true),
            Held("Flower", 3, allowed: false),
            BuildCursor.MarkTemplate(14, allowed: true),
            BuildCursor.MarkTemplate(6, allowed: false));
    }

    /// <summary>A small defended yard at the zooms of play, by day and night, and a close look at the towers' heads.</summary>
    public static void Yard(Studio studio)
    {
        studio.Set();
        ReadOnlySpan<(string Id, int Tier, float X, float Z)> placed =
        [
            ("Crossbow Tower", 0, -8, 6), ("Crossbow Tower", 2, 6, 8), ("Caanon Tower", 1, -1, 12), ("Caanon Tower", 3, 12, 0),
            ("Cactus", 1, -12, -3), ("Cactus", 3, 9, -8), ("Swamp", 0, -4, -8), ("Lava", 2, 3, -13), ("Mine", 0, -10, -10),
            ("Mine", 2, 10, -14), ("Flower", 1, -14, 10), ("Flower", 3, 16, 10),
        ];
        foreach (var (id, tier, x, z) in placed)
            Buildings.Template(id, tier).Instantiate(new Vector3(x, 0, z));
        Run("Stone wall", 1, length: 5).Instantiate(new Vector3(-7.5f, 0, 0));
        Run("Wood wall", 0, length: 4).Instantiate(new Vector3(-13.5f, 0, 16));
        studio.LookAt(Vector3.Zero, 20);
        studio.Shot("buildings-yard");
        studio.LookAt(new(-3, 2, 8), 7);
        studio.Shot("buildings-yard-close");
        studio.SetNight();
        studio.LookAt(Vector3.Zero, 20);
        studio.Shot("buildings-yard-night");
    }

    private static bool IsWall(string id) => Items.RoleOf(id) == BuildingRole.Wall;

    private static Template Shown(string id, int tier) => IsWall(id) ? Run(id, tier) : Buildings.Template(id, tier);

    /// <summary>Three pieces of a wall turning a corner, their joins shown as the game shows them.</summary>
    private static Template Run(string id, int tier) => new($"{id} {tier}", () =>
    {
        var run = new SceneObject("Run");
        foreach (var (x, z, joins) in (ReadOnlySpan<(int, int, string[])>)[(-1, 0, ["Right"]), (0, 0, ["Left", "Up"]), (0, 1, ["Down"])])
        {
            var piece = Buildings.Template(id, tier).Instantiate();
            foreach (var child in piece.Transform.Children.Select(static child => child.Object))
                child.SetActive(!Buildings.IsJoin(child.Name) || joins.Contains(child.Name));
            run.Holding(piece.At(x * WallCells, 0, (z - 0.5f) * WallCells));
        }

        return run;
    });

    /// <summary>A straight run of wall pieces along +x from the origin, joined to each other.</summary>
    private static Template Run(string id, int tier, int length) => new($"{id} {tier}", () =>
    {
        var run = new SceneObject("Run");
        for (var i = 0; i < length; i++)
        {
            var piece = Buildings.Template(id, tier).Instantiate();
            piece.Transform.Children.Single(static child => child.Object.Name == "Right").Object.SetActive(i + 1 < length);
            piece.Transform.Children.Single(static child => child.Object.Name == "Left").Object.SetActive(i > 0);
            run.Holding(piece.At(i * WallCells, 0, 0));
        }

        return run;
    });

    /// <summary>A building with its move arrows and the mark of its square, as while it is being placed.</summary>
    private static Template Held(string id, int tier, bool allowed) => new($"{id} {(allowed ? "allowed" : "refused")}", () =>
    {
        var footprint = Buildings.Footprint(id);
        return new SceneObject("Held").Holding(
            Buildings.Template(id, tier).Instantiate(),
            BuildCursor.Arrows(footprint).Instantiate(),
            BuildCursor.MarkTemplate(footprint, allowed).Instantiate());
    });
}
