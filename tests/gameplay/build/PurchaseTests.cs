/*
 * Covers buying through the build controller on the miniature map that Yard sets up. Yard.Buy
 * hands the controller an item name, runs a few frames and answers the new piece, or null when
 * nothing new was bought. The tests then compare the purse, the occupied cells, the camera and the
 * controller's selection.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using static Duskhold.Tests.Gameplay.Game.Build.Yard;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class PurchaseTests
{
    [Fact]
    public void A_purchase_pays_at_once_and_puts_the_piece_near_the_middle_of_the_view() => Launch.Bare(static stage =>
    {
        var yard = Open(stage, column: 65, row: 65);

        var stake = yard.Buy("Stake")!;

        Assert.Equal((100 - StakePrice, 100), Purse);
        // The view opened over (65, 65); the stake lands on (64, 64) and the camera moves to
        // centre on it.
        Assert.Equal([(64, 64)], yard.Cells("Stake"));
        Assert.Equal(new Vector3(64, 0, 64) + CameraOffset, yard.Camera.Transform.Position);
        Assert.True(yard.Controller._isBuying && yard.Controller._is_Me_OnSellect(stake));
        Assert.Same(stake, yard.Cursor.c_OnControlll);
        Assert.True(TUI.GamePlay.Selection.sellected_Values.Apley_Button);
    });

    [Fact]
    public void Short_money_opens_the_treasure_tab_and_a_second_purchase_waits_for_the_first() => Launch.Bare(static stage =>
    {
        // Towers cost emeralds, so 29 against a price of 30 falls one short while the diamonds
        // stay ample.
        var yard = Open(stage, emeralds: TowerPrice - 1);

        Assert.Null(yard.Buy("Crossbow Tower"));
        Assert.True(TUIStore.IsOpen);
        Assert.Equal((100, TowerPrice - 1), Purse);

        var stake = yard.Buy("Stake");
        Assert.Null(yard.Buy("Wood wall"));
        // The refused wall still becomes NeedID, but only the stake is paid for, leaving 95
        // diamonds.
        Assert.Equal(("Wood wall", 100 - StakePrice), (yard.Controller.NeedID, Purse.Diamonds));
        Assert.Same(stake, yard.Controller.OnSellectObject);
    });

    [Fact]
    public void A_tower_takes_its_range_from_the_table_and_a_full_grid_charges_nothing() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);

        var tower = yard.Buy("Crossbow Tower")!;
        Assert.Equal((8f, true, TowerPrice), (tower.Radius_s, tower.Ues_Spher, tower.Cost));
        // Cancelling returns the 30 emeralds, without which the closing purse check would fail.
        yard.Controller._Otmen_Buying_Destroy();

        // Occupying channel 0 of each cell leaves no room even for a stake one cell wide.
        for (var i = 0; i < RK_Block.Count; i++)
            yard.Grid._Get_Block_ByIndex(i)._Set_OnObject(0, new RK_Block.RK_Item_Box(yard.Grid, 0, 0));
        Assert.Null(yard.Buy("Stake"));
        Assert.Equal((100, 100), Purse);
    });
}
