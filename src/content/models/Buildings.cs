using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>
/// The models of the ten buildings the store sells, one for each tier. Each stands on the middle of its square, fits it
/// and is no taller than it is wide; a tower's head, a wall's joins and the farm's coin are parts of their own.
/// </summary>
public static class Buildings
{
    /// <summary>Walls are laid by the dozen, so each piece, with all four joins shown, gets this many triangles.</summary>
    public const int WallBudget = 150;

    public const int TowerBudget = 800;

    /// <summary>What the other buildings may spend: a monster's share.</summary>
    public const int SmallBudget = 500;

    /// <summary>The turn, in degrees, at which a head rests before it has a target: half towards the camera, so that its side shows.</summary>
    private const float RestingTurn = 160;

    private static readonly Dictionary<string, Func<string, int, IReadOnlyList<BuildingPart>>> Drawings = new()
    {
        [Items.CrossbowTower] = CrossbowTower.Parts,
        [Items.CaanonTower] = RocketTower.Parts,
        [Items.WoodWall] = WallPieces.Wood,
        [Items.StoneWall] = WallPieces.Stone,
        [Items.DiamondWall] = WallPieces.Diamond,
        [Items.Cactus] = Cactus.Parts,
        [Items.Swamp] = GroundTraps.Swamp,
        [Items.Lava] = GroundTraps.Lava,
        [Items.Mine] = Mine.Parts,
        [Items.Flower] = FlowerFarm.Parts,
    };

    private static readonly MadeOnce<(string Id, int Tier), IReadOnlyList<BuildingPart>> Made =
        new(static key => Drawings[key.Id]($"{key.Id} {key.Tier}", key.Tier));

    /// <summary>The item ids that have models, in the store's order.</summary>
    public static IReadOnlyList<string> ItemIds { get; } = [.. Drawings.Keys];

    /// <summary>Cells along each side of the building's square.</summary>
    public static int Footprint(string itemId) => Items.FootprintCells[itemId];

    public static int TriangleBudget(string itemId) => Items.RoleOf(itemId) switch
    {
        BuildingRole.Wall => WallBudget,
        BuildingRole.Tower => TowerBudget,
        _ => SmallBudget,
    };

    /// <summary>The named meshes of a building at a tier; a tier beyond the last shows the last.</summary>
    public static IReadOnlyList<BuildingPart> Parts(string itemId, int tier) => Made[(itemId, Math.Clamp(tier, 0, TierLook.Count - 1))];

    /// <summary>
    /// The building at a tier, an object for each part named after it. The head rests facing the camera, and a wall's
    /// joins start hidden: the game shows those that meet a neighbour.
    /// </summary>
    public static Template Template(string itemId, int tier) => new($"{itemId} {tier}", () =>
    {
        var root = new SceneObject($"{itemId} {tier}");
        foreach (var part in Parts(itemId, tier))
        {
            var child = new SceneObject(part.Name).With(new MeshRenderer { Mesh = part.Mesh }).At(part.Position);
            if (part.Name == BuildingPart.Head)
                child.Turned(0, RestingTurn, 0);
            if (IsJoin(part.Name))
                child.Inactive();
            root.Holding(child);
        }

        return root;
    });

    /// <summary>True for the names of a wall's joining pieces.</summary>
    public static bool IsJoin(string partName) =>
        partName is BuildingPart.Right or BuildingPart.Left or BuildingPart.Up or BuildingPart.Down;
}
