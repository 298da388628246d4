/*
 * Checks how a stored map is rebuilt when a play scene loads. A test opens the Homestead world,
 * puts a SaveAll in TData.MapScene, loads the day scene and calls StartLoad on its controller, in
 * that order. The rebuild then runs over several frames, so the tests step frames until
 * IsEndLoded. The lists in SaveAll are parallel: an entry needs its id, position, tier and day
 * tier at the same index.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class MapTests
{
    [Fact]
    public void The_rebuild_gives_each_object_its_tiers_table_values_and_skips_unknown_ids_at_once() => Launch.Bare(static stage =>
    {
        Homestead.Open(stage, static table =>
        {
            // Only index 2 is filled, so the values checked later must come from the entry's tier.
            var wall = Homestead.Item("Stone wall", withHealth: true, withAttack: true);
            (wall.price[2], wall.priceType[2], wall.health[2], wall.demagePerSecond[2]) = (70, 1, 300, 2);
            table.allitems.Add(wall);
            table.easyLevels[0].SpawnCordinates = [1, 3];
        });
        // Starts without entries, so Home, added third, lands at x = 30, which the last position
        // check relies on.
        var map = new SaveAll(true);
        foreach (var (id, tier) in new[] { ("Stone wall", 2), ("Statue", 0), ("Home", 0) })
        {
            map.ID.Add(id);
            map.POS.Add(new Vector3(map.ID.Count * 10, 0, 5));
            map.LEVL.Add(tier);
            map.DayLEVL.Add(0);
        }

        TData.MapScene = map;
        Scenes.LoadNow(Homestead.DayScene);
        var controller = RK_Scene_Controller.W!;
        // The position given while no Home has been rebuilt yet.
        Assert.Equal(new Vector3(65, 0, 65), controller._GetHomePos());

        controller.StartLoad();
        // The first entry is built within the call itself. "Statue" has no item in the table and
        // costs no frame, so Home stands after the next one; the end is reported a frame later.
        Assert.Equal(["Stone wall"], Homestead.Rebuilt());
        stage.Frames();
        Assert.Equal(["Stone wall", "Home"], Homestead.Rebuilt());
        Assert.False(controller.IsEndLoded());
        stage.Frames();

        Assert.True(controller.IsEndLoded());
        var wall = Scenes.FindAll<RK_Objects>()[0];
        Assert.Equal((70, CoinType.Coin1, false), (wall.Cost, wall.CoinType, wall.Ues_Spher));
        // The attack time is one second divided by the damage per second: 1 / 2 = 0.5.
        Assert.Equal((0.5f, 300f), (wall.Require<RK_AtackSystem>().AtacaTime, wall.Require<RK_HealthSystem>().MaxHP));
        Assert.Equal(new Vector3(30, 0, 5), controller._GetHomePos());
        // Spawn coordinates count from 1, so [1, 3] switches on the first and third roots.
        Assert.Equal([true, false, true, false], controller.Spowuns.Select(static root => root.ActiveSelf));
    });

    [Fact]
    public void A_failing_entry_is_logged_and_the_rebuild_goes_on() => Launch.Bare(static stage =>
    {
        Homestead.Open(stage);
        var map = new SaveAll();
        map.ID.Add("Tree_0");
        map.POS.Add(Vector3.One);
        // Tier 9 lies past the end of the table's rows. The tree is already placed when the lookup
        // fails, so it stays in the rebuilt list and the rock still follows.
        map.LEVL.Add(9);
        map.DayLEVL.Add(0);
        map.ID.Add("Rock_0");
        map.POS.Add(Vector3.One);
        map.LEVL.Add(0);
        map.DayLEVL.Add(0);
        TData.MapScene = map;
        Scenes.LoadNow(Homestead.DayScene);

        RK_Scene_Controller.W!.StartLoad();
        stage.Until(() => RK_Scene_Controller.W.IsEndLoded(), withinSeconds: 1);

        stage.ExpectError("outside the bounds");
        Assert.Equal(["Home", "Tree_0", "Rock_0"], Homestead.Rebuilt());
    });
}
