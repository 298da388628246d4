using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gallery.Stories;

/// <summary>An early and a late homestead in the real game, each by day and by night, at the zoom of play and of the overview.</summary>
public static class Bases
{
    /// <summary>Half the height of the view, in cells: the base in play, and the night's overview of the whole meadow.</summary>
    private const float PlaySize = 26;

    private const float OverviewSize = 66;

    /// <summary>Seconds of the night before its pictures: the first monsters are out of their portals and on the march.</summary>
    private const float MarchSeconds = 12;

    private static readonly Vector3 HomeMiddle = new(60, 0, 71);

    /// <summary>A first week: a tower, a short wall, two mines and a flower. Item, tier, anchor column and row.</summary>
    private static readonly (string Id, int Tier, int X, int Z)[] Early =
    [
        (Items.CrossbowTower, 0, 52, 56), (Items.WoodWall, 0, 50, 52), (Items.WoodWall, 0, 53, 52), (Items.WoodWall, 0, 56, 52),
        (Items.Mine, 0, 56, 46), (Items.Mine, 0, 60, 46), (Items.Flower, 0, 42, 66),
    ];

    /// <summary>Thirty nights on: every kind of building at its higher tiers, walled round the front.</summary>
    private static readonly (string Id, int Tier, int X, int Z)[] Late =
    [
        (Items.CrossbowTower, 3, 46, 57), (Items.CrossbowTower, 3, 70, 57), (Items.CrossbowTower, 2, 46, 80), (Items.CrossbowTower, 2, 70, 80),
        (Items.CaanonTower, 3, 57, 54), (Items.CaanonTower, 2, 57, 82),
        (Items.DiamondWall, 3, 44, 50), (Items.DiamondWall, 3, 47, 50), (Items.DiamondWall, 3, 50, 50), (Items.StoneWall, 2, 53, 50),
        (Items.StoneWall, 2, 56, 50), (Items.StoneWall, 2, 59, 50), (Items.StoneWall, 2, 62, 50), (Items.StoneWall, 2, 65, 50),
        (Items.DiamondWall, 3, 68, 50), (Items.DiamondWall, 3, 71, 50), (Items.DiamondWall, 3, 74, 50),
        (Items.Cactus, 3, 50, 46), (Items.Cactus, 3, 68, 46), (Items.Swamp, 2, 52, 38), (Items.Lava, 3, 62, 38),
        (Items.Mine, 3, 48, 42), (Items.Mine, 3, 72, 42), (Items.Flower, 3, 38, 64), (Items.Flower, 2, 38, 72), (Items.Flower, 3, 80, 66),
    ];

    public static void EarlyBase(Studio studio) => Photograph(studio, "base-early", Early, cycle: 2, homeLevel: 0);

    /// <summary>The home of a late base: the last level, which the forge offers from night 28.</summary>
    public static void LateBase(Studio studio) => Photograph(studio, "base-late", Late, cycle: 30, homeLevel: 6);

    /// <summary>
    /// A new player's first day, turned into the day of the cycle with the buildings and the home's level of that
    /// cycle; then the night button ends the day as a player ends it, and the night is photographed once it is fought.
    /// </summary>
    private static void Photograph(Studio studio, string name, (string Id, int Tier, int X, int Z)[] buildings, int cycle, int homeLevel)
    {
        var game = studio.Launch();
        // The player's way in: begun behind the menu's back, the day's clock would run out while the map loads.
        game.StartFirstDay();
        Battle.Raise(game, buildings);

        // The level counter runs twice a cycle, a day and a night: even by day.
        TData.Levl = 2 * cycle;
        RK_Scene_Controller.W!.Home_Object!.Levle = homeLevel;
        Dismiss(game, "Fine");
        Shots(studio, name);

        game.StartTheNight();
        game.Click("To arms");
        Dismiss(game, "Fine");
        game.Seconds(MarchSeconds);
        Shots(studio, $"{name}-night");
    }

    /// <summary>Closes a card that may have come up over the base, such as a badge earned.</summary>
    private static void Dismiss(Game game, string button)
    {
        game.Seconds(0.5f);
        if (game.IsShown(button))
            game.Click(button);
        game.Seconds(0.5f);
    }

    private static void Shots(Studio studio, string name)
    {
        studio.LookAt(HomeMiddle, PlaySize);
        studio.Shot(name);
        studio.LookAt(HomeMiddle, OverviewSize);
        studio.Shot($"{name}-overview");
    }
}
