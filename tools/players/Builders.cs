using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Players;

/// <summary>Buys towers and nothing else, crossbows with diamonds and rocket towers with emeralds, and taps the rocket towers.</summary>
internal sealed class TowersOnly : Player
{
    private readonly Rocketeer rocketeer = new();
    private int placed;

    public override void PlayDay(Hands hands)
    {
        // A tower that finds no place ends that kind's buying for the day.
        var (crossbows, rockets) = (true, true);
        while ((crossbows &= Place(hands, Items.CrossbowTower)) | (rockets &= Place(hands, Items.CaanonTower)))
        {
        }
    }

    public override void WatchNight(Hands hands) => rocketeer.Watch(hands, Hands.ReactionSeconds);

    private bool Place(Hands hands, string tower)
    {
        if (!hands.CanAfford(tower))
            return false;

        var sides = Ground.ThreatenedSides();
        var at = Ground.Towards(sides[placed % sides.Count], 12 + (3 * (placed / (3 * sides.Count))), Spread(placed / sides.Count));
        placed++;
        return hands.Build(tower, at);
    }

    /// <summary>Degrees to turn the nth piece of a side by: 0, then alternately right and left.</summary>
    public static float Spread(int nth) => (nth % 5) switch { 0 => 0, 1 => 25, 2 => -25, 3 => 45, _ => -45 };
}

/// <summary>
/// A careful player: raises the home when it can, keeps a few flowers, and spends the rest on a mix of towers, walls
/// and traps towards the open sides; by night it taps its rocket towers and spends a shield or a lightning when the
/// home is in danger.
/// </summary>
internal sealed class Careful : Player
{
    /// <summary>The share of the home's health under which a shield goes up, and under which lightning strikes.</summary>
    private const float ShieldAt = 0.4f, LightningAt = 0.7f;

    /// <summary>The share of the day's diamonds that the towers leave for walls, traps and flowers.</summary>
    private const float KeptForTheRest = 0.4f;

    /// <summary>Rounds of buying in a day at most: past them the ground near the home is full anyway.</summary>
    private const int MostRounds = 12;

    /// <summary>Slots fanned across a side in each ring, rings in a band, and cells between two rings. The towers stand deeper.</summary>
    private const int SlotsPerRing = 5, RingsPerBand = 3, TowerRings = 6, RingCells = 3;

    private readonly Rocketeer rocketeer = new();

    public override bool WaitsOutTheDay => true;

    public override void PlayDay(Hands hands)
    {
        while (hands.UpgradeHome())
        {
        }

        BuyTowers(hands);
        KeepFlowers(hands);
        if (hands.Cycle >= 3 && tools.Count(Buster_Tuyp.shield) == 0)
            hands.BuyBooster(Buster_Tuyp.shield);
        if (hands.Cycle >= 5 && tools.Count(Buster_Tuyp.thunder) == 0)
            hands.BuyBooster(Buster_Tuyp.thunder);
        if (Hands.Buildings().Count(static placed => placed.Id_Item == Items.Flower) >= 3
            && (tools.Count(Buster_Tuyp.potion) > 0 || hands.BuyBooster(Buster_Tuyp.potion)))
            hands.UseBooster(Buster_Tuyp.potion);

        for (var round = 0; round < MostRounds && SpendOnce(hands); round++)
        {
        }
    }

    /// <summary>
    /// Towers first, one to each open side in turn, until the day's diamonds are down to a share kept for walls and
    /// traps; rocket towers likewise with emeralds, keeping a shield's price back once shields are worth having.
    /// </summary>
    private static void BuyTowers(Hands hands)
    {
        var keptDiamonds = (int)(hands.Diamonds * KeptForTheRest);
        var keptEmeralds = hands.Cycle >= 3 && tools.Count(Buster_Tuyp.shield) == 0 ? tools.Cost(Buster_Tuyp.shield) : 0;
        for (var (crossbows, rockets) = (true, true); crossbows || rockets;)
        {
            foreach (var side in Ground.ThreatenedSides())
            {
                crossbows &= hands.Diamonds - Hands.PriceOf(Items.CrossbowTower).Price >= keptDiamonds && Build(hands, Items.CrossbowTower, side, 13, TowerRings);
                rockets &= hands.Emeralds - Hands.PriceOf(Items.CaanonTower).Price >= keptEmeralds && Build(hands, Items.CaanonTower, side, 15, TowerRings);
            }
        }
    }

    public override void WatchDay(Hands hands) => hands.CollectFarmCoins();

    public override void WatchNight(Hands hands)
    {
        rocketeer.Watch(hands, Hands.ReactionSeconds);
        var health = Hands.HomeHealthShare;
        if (health < ShieldAt)
            hands.UseBooster(Buster_Tuyp.shield);
        if (health < LightningAt && Battle.CrowdNearHome() is { } crowd && hands.UseBooster(Buster_Tuyp.thunder))
            hands.PointAt(crowd);
    }

    private static void KeepFlowers(Hands hands)
    {
        var wanted = hands.Cycle < 20 ? 2 + (hands.Cycle / 4) : 3;
        var flowers = Hands.Buildings().Count(static placed => placed.Id_Item == Items.Flower);
        var behind = -Ground.ThreatenedSides()[0];
        for (; flowers < wanted && hands.CanAfford(Items.Flower); flowers++)
            Build(hands, Items.Flower, Ground.Towards(behind, 12, TowersOnly.Spread(flowers) * 1.5f));
    }

    /// <summary>One round of buying towards every open side: walls in front of the towers, traps in front of those.</summary>
    private static bool SpendOnce(Hands hands)
    {
        var any = false;
        foreach (var side in Ground.ThreatenedSides())
        {
            any |= Build(hands, hands.Cycle >= 8 ? Items.StoneWall : Items.WoodWall, side, 19);
            any |= Build(hands, Items.DiamondWall, side, 20);
            any |= Build(hands, hands.Cycle % 2 == 0 ? Items.Mine : Items.Cactus, side, 24);
            any |= Build(hands, hands.Cycle >= 4 ? Items.Lava : Items.Swamp, side, 28);
        }

        return any;
    }

    /// <summary>
    /// Puts the piece on the first free slot of its band: five slots fanned across the side, in rings a piece's width
    /// apart. Slots count the pieces of the kind still standing, so what the night destroyed is rebuilt in front of the
    /// towers rather than ever further out, and the band never leaves the towers' cover.
    /// </summary>
    private static bool Build(Hands hands, string item, Vector3 side, float distance, int rings = RingsPerBand)
    {
        var nth = Hands.Buildings().Count(placed => placed.Id_Item == item);
        var ring = nth / SlotsPerRing % rings;
        return Build(hands, item, Ground.Towards(side, distance + (RingCells * ring), TowersOnly.Spread(nth) * 0.6f));
    }

    private static bool Build(Hands hands, string item, Vector3 at) => hands.CanAfford(item) && hands.Build(item, at);
}

/// <summary>
/// A newcomer: follows the guide's tour of the first day through its buttons, buying and placing the tower, the wall
/// and the two mines where the guide asks, and then holds the first night with them.
/// </summary>
internal sealed class Tutorial : Player
{
    /// <summary>Coins the guide leaves in the purse beyond a wall piece's price while its wall is dragged out.</summary>
    public const int WallReserve = 10;

    public override bool TakesTheTour => true;

    public override void PlayDay(Hands hands)
    {
        if (hands.Cycle == 0)
            hands.Game.FollowTheGuide();
    }
}
