/*
 * Gathers the night lists for three difficulties, monsters, items, home levels, boosters and phase
 * lengths into one genTable, and registers its builder as a resource.
 */
using Duskhold.Content.Templates;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Table;

/// <summary>The game's first generation table, filed in the resources for the rules to load.</summary>
public static class GenerationTable
{
    private const int Easy = 0;
    private const int Normal = 1;
    private const int Hard = 2;

    /// <summary>
    /// Hands over the method itself, so no table is built here; Build gives the table the same
    /// name.
    /// </summary>
    public static void Install() => Resources.Add(genTable.ResourceName, Build);

    public static genTable Build() => new()
    {
        Name = genTable.ResourceName,
        easyLevels = Nights.Of(Easy),
        normalLevel = Nights.Of(Normal),
        hardLevel = Nights.Of(Hard),
        allmonsters = MonsterTemplates.Fitted(Monsters.Rows()),
        allitems = GameTemplates.Fitted(Items.Rows()),
        forge = HomeLevels.Forge(),
        boosters = BoosterPrices.Boosters(),
        dayNight = PhaseLengths.DayNight(),
    };
}
