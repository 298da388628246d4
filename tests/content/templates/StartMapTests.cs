/*
 * Rebuilds the start map from the generated item table and the home levels, then checks that each
 * object not marked done holds a full square of grid cells. The check runs once by day and again
 * after the clock has brought on the switch. The helper reads the scene and the global grid as
 * they stand, so it belongs after a rebuild, not during one.
 */
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Tests.Gameplay;

namespace Duskhold.Tests.Content.Templates;

public class StartMapTests
{
    [Fact]
    public void The_start_map_rebuilds_from_the_game_s_table_by_day_and_by_night_with_every_object_on_its_own_square() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage, static table => (table.allitems, table.forge) = (GenerationTable.Build().allitems, HomeLevels.Forge()));

        AssertEveryObjectHoldsItsSquare();
        var map = RK_Scene_Controller.W!;
        Assert.Equal(new Vector3(53 + 6.5f, 0, 64 + 6.5f), map._GetHomePos());
        Assert.Equal(14, Homestead.Rebuilt().Count);

        TController.clock = 1.5f;
        stage.Until(() => TController.isLoding, withinSeconds: 1);
        Homestead.WaitForSwitch(stage);

        AssertEveryObjectHoldsItsSquare();
        Assert.Equal(HomeLevels.Forge().health[0], RK_Scene_Controller.W!.Home_Object!.Require<RK_HealthSystem>().HP);
    });

    private static void AssertEveryObjectHoldsItsSquare()
    {
        var placed = Scenes.FindAll<RK_Objects>().Where(static placed => !placed.Done).ToList();
        var claims = new Dictionary<RK_Objects, int>();
        for (var i = 0; i < RK_Block.Count; i++)
        {
            if (RK_Block_Cretor.W!._Get_Block_ByIndex(i)._Get_OnObject(0)?.Occupant is RK_Objects holder)
                claims[holder] = claims.GetValueOrDefault(holder) + 1;
        }

        // The footprint is a side length, so an item with 3 needs 9 cells; one that claimed
        // nothing is missing from the dictionary, counts as 0 and fails.
        Assert.All(placed, item => Assert.Equal(Items.FootprintCells[item.Id_Item] * Items.FootprintCells[item.Id_Item], claims.GetValueOrDefault(item)));
    }
}
