using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The shop availability list: everything the store can sell, and the cycle from which each thing and each of its higher
/// tiers is offered. During the first-play tutorial it narrows itself to the one building of the step.
/// </summary>
public static class ShopAviables
{
    /// <summary>Tutorial steps: up to the first the tower is bought, then the wall, then the mine.</summary>
    private const int LastTowerStep = 10;
    private const int WallStep = 13;
    private const int MineStep = 14;

    /// <summary>Everything the store can sell, in the order the store lists it: id, Russian name, first cycle, tab.</summary>
    private static readonly (string Id, string Name, int FirstCycle, string ShopType)[] Catalogue =
    [
        ("thunder", "Молния", 5, ShopItem.Boosters),
        ("nightSkip", "Пропустить ночь", 7, ShopItem.Boosters),
        ("shield", "Щит", 0, ShopItem.Boosters),
        ("potion", "Зелье", 1, ShopItem.Boosters),
        ("laserWall", "Лазерная стена", 2, ShopItem.Boosters),
        ("Crossbow Tower", "Башня с арбалетом", 0, ShopItem.Buildings),
        ("Caanon Tower", "Башня с пушкой", 3, ShopItem.Buildings),
        ("Wood wall", "Деревянная стена", 0, ShopItem.Buildings),
        ("Stone wall", "Каменная стена", 0, ShopItem.Buildings),
        ("Diamond wall", "Алмазная стена", 3, ShopItem.Buildings),
        ("Cactus", "Кактус", 0, ShopItem.Buildings),
        ("Swamp", "Болото", 0, ShopItem.Buildings),
        ("Lava", "Лава", 0, ShopItem.Buildings),
        ("Mine", "Мина", 0, ShopItem.Buildings),
        ("Flower", "Цветок", 0, ShopItem.Buildings),
    ];

    /// <summary>The ids of the buildings the store can sell, in the store's order.</summary>
    public static IEnumerable<string> BuildingIds => Catalogue.Where(static entry => entry.ShopType == ShopItem.Buildings).Select(static entry => entry.Id);

    /// <summary>
    /// The cycles from which tiers 0 to 3 are offered, past an entry's own first cycle for tier 0: the cycles at which a
    /// purchase moves up a tier (<see cref="tools.ToLevle"/>), so that the store shows the tier a purchase receives.
    /// </summary>
    private static readonly int[] TierCycles = [0, 10, 20, 30];

    /// <summary>The tutorial's current step while the first-play tutorial runs, none otherwise.</summary>
    public static Func<int?> ActiveTutorialStep = static () =>
        ui_tutorial_helper.tutorial_active ? ui_tutorial_helper.CurrentStep : null;

    /// <summary>The list is built. The tutorial clears it so that the next query rebuilds the list for its new step.</summary>
    public static bool initilized;

    public static TList<ShopItem> allAviableShopItems = new();

    /// <summary>Builds the list, once until <see cref="initilized"/> is cleared.</summary>
    public static void Initilize()
    {
        if (initilized)
            return;

        initilized = true;
        allAviableShopItems = FullCatalogue();
        Log.Info("before work");
        if (ActiveTutorialStep() is { } step && TutorialList(step) is { } narrowed)
            allAviableShopItems = narrowed;
    }

    /// <summary>Appends the four tier entries of one id to the list and returns the list.</summary>
    public static TList<ShopItem> addNewItem(TList<ShopItem> curr, string inp_id, string inp_Name, int inp_firstAviable, string inp_type)
    {
        for (var tier = 0; tier < TierCycles.Length; tier++)
        {
            var from = tier == 0 ? inp_firstAviable : TierCycles[tier];
            curr.Add(new ShopItem(inp_id, inp_Name, from, inp_type, tier, isAviable: true));
        }

        return curr;
    }

    /// <summary>
    /// A new list of the entries offered at the cycle, each at the highest tier reached, in catalogue order. Each returned
    /// entry is marked new when it unlocks at exactly this cycle.
    /// </summary>
    public static TList<ShopItem> giveCurrentItems(int currentLevel)
    {
        Initilize();
        List<ShopItem> offered = [];
        Dictionary<string, int> placeOfName = new(StringComparer.Ordinal);
        for (var i = 0; i < allAviableShopItems.Count; i++)
        {
            var entry = allAviableShopItems[i];
            if (entry.AviableAt > currentLevel)
                continue;

            if (placeOfName.TryGetValue(entry.Name, out var place))
                offered[place] = entry;
            else
            {
                placeOfName.Add(entry.Name, offered.Count);
                offered.Add(entry);
            }
        }

        foreach (var entry in offered)
            entry.IsNew = currentLevel == entry.AviableAt;
        return new TList<ShopItem>(offered);
    }

    private static TList<ShopItem> FullCatalogue()
    {
        TList<ShopItem> all = new();
        foreach (var (id, name, firstCycle, shopType) in Catalogue)
            addNewItem(all, id, name, firstCycle, shopType);
        return all;
    }

    /// <summary>The four entries of the one building a tutorial step lets the player buy, offered from the start.</summary>
    private static TList<ShopItem>? TutorialList(int step)
    {
        var id = step switch
        {
            <= LastTowerStep => "Crossbow Tower",
            WallStep => "Wood wall",
            MineStep => "Mine",
            _ => null,
        };
        if (id is null)
            return null;

        var name = Array.Find(Catalogue, row => row.Id == id).Name;
        return addNewItem(new(), id, name, 0, ShopItem.Buildings);
    }
}
