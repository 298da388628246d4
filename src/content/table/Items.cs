using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>The item kinds: the home, what the store sells, trees and rocks. Every array has a value per tier 0 to 3.</summary>
public static class Items
{
    public const string Home = "Home";
    public const string CrossbowTower = "Crossbow Tower";

    /// <summary>The rocket tower.</summary>
    public const string CaanonTower = "Caanon Tower";

    public const string WoodWall = "Wood wall";
    public const string StoneWall = "Stone wall";
    public const string DiamondWall = "Diamond wall";
    public const string Cactus = "Cactus";
    public const string Swamp = "Swamp";
    public const string Lava = "Lava";
    public const string Mine = "Mine";

    /// <summary>The farm.</summary>
    public const string Flower = "Flower";

    /// <summary>
    /// Every building the store sells, in the store's order, with its role. The other lists of buildings are made from
    /// this one, or tested against it: the models' budgets, the badges, the balance checks and the scripted players
    /// group buildings by role, and a kind missing from a list that names buildings one by one fails a test naming it.
    /// </summary>
    public static readonly IReadOnlyList<Building> Buildings =
    [
        new(CrossbowTower, BuildingRole.Tower),
        new(CaanonTower, BuildingRole.Tower),
        new(WoodWall, BuildingRole.Wall),
        new(StoneWall, BuildingRole.Wall),
        new(DiamondWall, BuildingRole.Wall),
        new(Cactus, BuildingRole.Trap),
        new(Swamp, BuildingRole.Trap),
        new(Lava, BuildingRole.Trap),
        new(Mine, BuildingRole.Trap),
        new(Flower, BuildingRole.Farm),
    ];

    private const int Diamonds = 0;
    private const int Emeralds = 1;

    /// <summary>The side of each item's square footprint, in cells.</summary>
    public static readonly IReadOnlyDictionary<string, int> FootprintCells = new Dictionary<string, int>
    {
        [Home] = 14,
        [CrossbowTower] = 5,
        [CaanonTower] = 6,
        [WoodWall] = 3,
        [StoneWall] = 3,
        [DiamondWall] = 3,
        [Cactus] = 3,
        [Swamp] = 6,
        [Lava] = 6,
        [Mine] = 3,
        [Flower] = 4,
        ["Tree_0"] = 5,
        ["Tree_1"] = 5,
        ["Rock_0"] = 5,
        ["Rock_1"] = 5,
        ["Rock_2"] = 5,
    };

    /// <summary>
    /// What clearing each tree or rock costs, in diamonds. Its row's price is 0, since removing an object refunds its
    /// price after the fee is paid, and a cleared tree must not pay back what it cost to clear.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> ClearingFees = new Dictionary<string, int>
    {
        ["Tree_0"] = 5,
        ["Tree_1"] = 8,
        ["Rock_0"] = 6,
        ["Rock_1"] = 10,
        ["Rock_2"] = 14,
    };

    /// <summary>The home's hit points come from the forge, so its own row holds nothing but its id.</summary>
    public static List<scitem> Rows() =>
    [
        new() { name = Home },
        new()
        {
            name = CrossbowTower,
            health = [300, 450, 650, 900],
            demage = [9, 14, 20, 28],
            demagePerSecond = [1.2f, 1.4f, 1.6f, 1.8f],
            distance = [14, 15, 16, 17],
            price = [25, 100, 220, 440],
        },

        // The rocket tower fires on a click; its "hits a second" are read as seconds of reload.
        new()
        {
            name = CaanonTower,
            health = [400, 600, 850, 1200],
            demage = [40, 60, 85, 120],
            demagePerSecond = [6, 5.5f, 5, 4.5f],
            distance = [20, 21, 22, 24],
            price = [40, 100, 180, 300],
            priceType = Every(Emeralds),
        },
        Wall(WoodWall, health: [650, 750, 850, 1000], price: [2, 5, 9, 15], Diamonds),
        Wall(StoneWall, health: [900, 1250, 1700, 2300], price: [6, 12, 20, 32], Diamonds),
        Wall(DiamondWall, health: [1100, 1500, 2000, 2700], price: [4, 7, 11, 16], Emeralds),
        new()
        {
            name = Cactus,
            health = [200, 300, 420, 560],
            demage = [6, 9, 13, 18],
            demagePerSecond = [1, 1, 1.25f, 1.5f],
            price = [12, 24, 40, 64],
        },

        // Traps take no damage: a health of 0 leaves them out of every fight but their own.
        new() { name = Swamp, decreaseSpeed = [50, 55, 60, 65], price = [15, 28, 45, 70] },
        new()
        {
            name = Lava,
            demage = [15, 22, 30, 40],
            demagePerSecond = [1, 1, 1, 1],
            decreaseSpeed = [25, 30, 35, 40],
            price = [20, 36, 60, 95],
        },
        new() { name = Mine, demage = [100, 150, 210, 300], demagePerSecond = [1, 1, 1, 1], price = [6, 16, 28, 45] },
        // A flower makes a diamond a minute whatever its tier, so its price stays within what five days earn.
        new() { name = Flower, health = [120, 180, 260, 360], price = [20, 22, 24, 25] },

        // A tree or rock stands in the way: nothing buys it, and clearing it costs its fee.
        .. ClearingFees.Keys.Select(static id => new scitem { name = id }),
    ];

    /// <summary>The ids of the buildings of a role, in the store's order.</summary>
    public static IEnumerable<string> Of(BuildingRole role) => Buildings.Where(building => building.Role == role).Select(static building => building.Id);

    /// <summary>The role of a building; none for the home, trees, rocks and ids that name nothing.</summary>
    public static BuildingRole? RoleOf(string id) => Buildings.FirstOrDefault(building => building.Id == id)?.Role;

    private static scitem Wall(string id, float[] health, int[] price, int currency) =>
        new() { name = id, health = health, price = price, priceType = Every(currency) };

    private static int[] Every(int value) => [value, value, value, value];
}

/// <summary>A building the store sells, and what it is for.</summary>
public sealed record Building(string Id, BuildingRole Role);

/// <summary>
/// What a building is for: a tower shoots from afar, a wall stands in the way, a trap strikes or slows what stands on or
/// against it, and the farm grows diamonds.
/// </summary>
public enum BuildingRole
{
    Tower,
    Wall,
    Trap,
    Farm,
}
