using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Interface;

/// <summary>The homestead with the game's interface, an account, a shop's worth of buildings and three monster kinds.</summary>
internal static class Playground
{
    public const int Reward = 30;

    /// <summary>Every building the store sells, so that each of its entries finds a row.</summary>
    public static readonly string[] Buildings = [.. ShopAviables.BuildingIds];

    public static Profile WithAccount => new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Mira");

    /// <summary>The usual screen in English, and the smallest one in Russian, whose words run longest.</summary>
    public static TheoryData<int, int, language> Screens => new() { { 1280, 720, language.English }, { 960, 540, language.Russian } };

    public static Profile OnScreen(int width, int height) => WithAccount with { ScreenSize = (width, height) };

    /// <summary>A new day, shown in the language.</summary>
    public static void NewDay(Stage stage, language shown)
    {
        NewDay(stage);
        ZL.changeLanguage((int)shown);
        stage.Frames();
    }

    /// <summary>The store's tabs, in the order its tab row shows them.</summary>
    public static readonly string[] StoreTabs = ["Defences", "Boosters", "Treasure", "Home"];

    /// <summary>A new day in the language with the store open on its defences, every building and booster on sale at its last tier.</summary>
    public static void StoreWithEverythingOnSale(Stage stage, language shown)
    {
        NewDay(stage, shown);
        TData.Levl = 60;
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
        stage.Seconds(0.5f);
    }

    /// <summary>A new game stands on its first day, every pop-up closed.</summary>
    public static void NewDay(Stage stage, Action<genTable>? adjust = null)
    {
        Homestead.NewGame(stage, table =>
        {
            Stock(table);
            adjust?.Invoke(table);
        });
        stage.Seconds(0.5f);
    }

    /// <summary>The views of the in-play interface that are on screen, by their link types.</summary>
    public static string ShownBars()
    {
        (string Name, View View)[] bars =
        [
            ("top", TUI.GamePlay.Up), ("bottom", TUI.GamePlay.Down), ("selection", TUI.GamePlay.SellectedCursor),
            ("boosters", TUI.GamePlay.Busters), ("targeting", TUI.GamePlay.BusterUes),
        ];
        return string.Join(' ', bars.Where(static bar => bar.View.IsVisible).Select(static bar => bar.Name));
    }

    private static void Stock(genTable table)
    {
        foreach (var name in Buildings)
        {
            var item = Homestead.Item(name, withHealth: true);
            item.price = [10, 20, 30, 40];
            table.allitems.Add(item);
        }

        table.boosters.price00 = [5, 5, 5, 5, 5];
        table.easyLevels[0].LevelFinishReward = Reward;
        table.easyLevels[0].monsters = ["Shambler", "Runner", "Brute"];
        table.easyLevels[0].monster_counts = [3, 0, 2];
        foreach (var monster in table.easyLevels[0].monsters)
            table.allmonsters.Add(new scmonster { name = monster });
        table.forge.aviableAt = [0, 3, 6, 12, 20, 30, 40];
        table.forge.price = [0, 100, 200, 300, 400, 500, 600];
        table.forge.health = [500, 800, 1100, 1400, 1700, 2000, 2300];
    }
}
