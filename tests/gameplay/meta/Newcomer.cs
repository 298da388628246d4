using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

/// <summary>A first-time player of the whole game: an account, a new game, and the tutorial's guide on the first day.</summary>
internal static class Newcomer
{
    public static Profile WithAccount => new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Mira");

    /// <summary>From the menu to the first day of a new game, the loading done.</summary>
    public static void StartNewGame(Stage stage)
    {
        stage.Seconds(0.5f);
        stage.Click("New game");
        stage.Until(() => TController.OnDay == DayTuyp.Day && !TController.isLoding && RK_Scene_Controller.W is { } map && map.IsEndLoded(), 10);
        stage.Seconds(0.5f);
    }

    /// <summary>Opens the store from the bottom bar and buys its first building.</summary>
    public static RK_Objects Buy(Stage stage, string item)
    {
        var before = RK_Object_Controller.W!.old_BuyObject;
        stage.Click("Store");
        stage.Seconds(0.4f);
        var entry = stage.Find("Defences page").Object.GetAllInChildren<StoreDefensesItem>().Single(entry => entry.ID == item);
        stage.Click(entry.Object.GetAllInChildren<Widget>().First(static part => part.Name == "Buy"));
        stage.Seconds(0.5f);
        var bought = RK_Object_Controller.W.old_BuyObject;
        Assert.NotSame(before, bought);
        return bought!;
    }

    /// <summary>The objects of the item on the map, by their anchor cells.</summary>
    public static List<(int X, int Z)> Cells(string item) =>
        [.. RK_Object_Controller.W!.ALL_RK_objects.FindAll(placed => placed.Id_Item == item && !placed.Done)
            .Select(static placed => ((int)MathF.Round(placed.Transform.Position.X), (int)MathF.Round(placed.Transform.Position.Z)))];
}
