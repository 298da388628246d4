using Duskhold.Content.Models;
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;
using static Duskhold.Content.Templates.PlacedKit;

namespace Duskhold.Content.Templates;

/// <summary>
/// What each item is on the grid, by day and, with its fighting parts, by night: the home, the ten buildings, and the
/// trees and rocks of the start map.
/// </summary>
internal static class ItemTemplates
{
    /// <summary>Each item's tree; the flag asks for the night's.</summary>
    public static readonly IReadOnlyDictionary<string, Func<bool, SceneObject>> Recipes = new Dictionary<string, Func<bool, SceneObject>>
    {
        [Items.Home] = static night => HomeLevels().Badged().Fixed().FightingAt(night, attacks: false),
        [Items.CrossbowTower] = static night =>
            Building(Items.CrossbowTower).Badged().Upgradable().FightingAt(night, attacks: true, HeadOf(Items.CrossbowTower)),

        // The rocket tower fires when the player taps, through parts of its own; it has no attack that aims by itself.
        [Items.CaanonTower] = static night => Building(Items.CaanonTower).Badged().Upgradable().FightingAt(night, attacks: false)
            .At(night, static root => root.Launching(HeadOf(Items.CaanonTower) + LauncherRise)),
        [Items.WoodWall] = static night => Wall(Items.WoodWall).FightingAt(night, attacks: false),
        [Items.StoneWall] = static night => Wall(Items.StoneWall).FightingAt(night, attacks: false),
        [Items.DiamondWall] = static night => Wall(Items.DiamondWall).FightingAt(night, attacks: false),

        // Traps and the cactus strike what stands on or against them; the swamp's attack carries only its slow-down.
        [Items.Cactus] = static night => Building(Items.Cactus).Badged().FightingAt(night, attacks: true).At(night, Blows.Pricking),
        [Items.Swamp] = static night => Building(Items.Swamp).Badged().FightingAt(night, attacks: true),
        [Items.Lava] = static night => Building(Items.Lava).Badged().FightingAt(night, attacks: true),
        [Items.Mine] = static night => Building(Items.Mine).Badged().FightingAt(night, attacks: true).At(night, Blows.GoingOff),
        [Items.Flower] = static night => Farm().Badged().FightingAt(night, attacks: false),
        ["Tree_0"] = static _ => Scenery("Tree_0", Trees.Pine),
        ["Tree_1"] = static _ => Scenery("Tree_1", Trees.Oak),
        ["Rock_0"] = static _ => Scenery("Rock_0", Rocks.Boulder),
        ["Rock_1"] = static _ => Scenery("Rock_1", Rocks.Pile),
        ["Rock_2"] = static _ => Scenery("Rock_2", Rocks.Mossy),
    };

    /// <summary>The home at each of its levels, from cottage to keep.</summary>
    private static SceneObject HomeLevels()
    {
        var levels = Enumerable.Range(0, scforge.Levels).ToList();
        var height = levels.Max(static level => Home.Level(level).Bounds.Max.Y);
        return Tiered(Items.Home, height, [.. levels.Select(static level => Home.Template(level).Instantiate())]);
    }

    private static SceneObject Building(string id) => Tiered(id, TallestOf(id), Looks(id));

    private static SceneObject Wall(string id)
    {
        var looks = Looks(id);
        return Tiered(id, TallestOf(id), looks).Joining(looks).Badged();
    }

    private static SceneObject Farm()
    {
        var looks = Looks(Items.Flower);
        var coin = Buildings.Parts(Items.Flower, 0).First(static part => part.Name == BuildingPart.Coin);
        return Tiered(Items.Flower, TallestOf(Items.Flower), looks).Farming(looks, coin);
    }

    private static SceneObject Scenery(string id, Mesh mesh) =>
        Placed(id, mesh.Bounds.Max.Y, new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh })).Clearable(Items.ClearingFees[id]);

    /// <summary>Units above the launcher's turntable from which its rockets leave.</summary>
    private static readonly Vector3 LauncherRise = new(0, 1.1f, 0);

    /// <summary>By night, the fighting parts and how blows show on them; by day, nothing more.</summary>
    private static SceneObject FightingAt(this SceneObject root, bool night, bool attacks, Vector3? muzzle = null) =>
        night ? root.Fighting(attacks, muzzle).ShowingBlows(root.Name) : root;

    /// <summary>By night, what the item adds to its fighting parts.</summary>
    private static SceneObject At(this SceneObject root, bool night, Func<SceneObject, SceneObject> add) => night ? add(root) : root;

    /// <summary>The building at each tier.</summary>
    private static List<SceneObject> Looks(string id) =>
        [.. Enumerable.Range(0, TierLook.Count).Select(tier => Buildings.Template(id, tier).Instantiate())];

    /// <summary>Units from the ground to the top of the building's tallest tier.</summary>
    private static float TallestOf(string id) => Enumerable.Range(0, TierLook.Count)
        .Max(tier => Buildings.Parts(id, tier).Max(static part => part.Position.Y + part.Mesh.Bounds.Max.Y));

    /// <summary>Where the first tier's weapon turns, from the middle of the square.</summary>
    private static Vector3 HeadOf(string id) => Buildings.Parts(id, 0).First(static part => part.Name == BuildingPart.Head).Position;
}
