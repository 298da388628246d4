/*
 * Exercises repeating the last purchase with the "ADD" item, and the ways the build controller
 * clears pieces or ends a purchase. ADD works from the controller's NeedID and old_BuyObject, so
 * each test first sets up that previous piece, by buying or by hand, or leaves it missing. The
 * clearing tests judge by the purse: a purchase in progress returns its price, while a piece put
 * down with Yard.Place must return nothing.
 */
using Duskhold.Gameplay.Game.Build;
using static Duskhold.Tests.Gameplay.Game.Build.Yard;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class RepeatAndClearingTests
{
    [Fact]
    public void Add_puts_a_lone_piece_below_and_then_carries_the_line_on_downwards() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Buy("Stake");
        // Closes the purchase and keeps the stake, so that ADD can open a new purchase from it.
        yard.Controller._Aplay_Buying(false);

        yard.Buy("ADD");
        yard.Controller._Aplay_Buying(false);
        // The last stake at (64, 63) now has a neighbour above, so the line carries on to (64,
        // 62); three stakes leave 85 diamonds.
        yard.Buy("ADD");

        Assert.Equal([(64, 64), (64, 63), (64, 62)], yard.Cells("Stake"));
        Assert.Equal(new Vector3(64, 0, 62) + CameraOffset, yard.Camera.Transform.Position);
        Assert.Equal(100 - (3 * StakePrice), Purse.Diamonds);
    });

    [Theory]
    [InlineData(false, 64, 63)]
    [InlineData(true, 64, 65)]
    public void Add_between_two_neighbours_goes_below_or_above_when_only_the_upper_cell_is_free(bool blockBelow, int column, int row) =>
        Launch.Bare(stage =>
        {
            // Stakes at columns 63 and 65 enclose the middle one at (64, 64). The tree is five
            // cells wide and covers columns 62 to 66 and rows 59 to 63, which blocks (64, 63) and
            // leaves (64, 65) free.
            var yard = Open(stage);
            yard.Place("Stake", 63, 64);
            yard.Place("Stake", 65, 64);
            if (blockBelow)
                yard.Place("Tree_0", 62, 59);
            (yard.Controller.NeedID, yard.Controller.old_BuyObject) = ("Stake", yard.Place("Stake", 64, 64));

            var added = yard.Buy("ADD")!;

            Assert.Equal((column, row), ((int)added.Transform.Position.X, (int)added.Transform.Position.Z));
        });

    [Fact]
    public void Add_without_a_previous_piece_charges_nothing() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        Assert.Null(yard.Buy("ADD"));

        yard.Buy("Stake");
        yard.Controller._Otmen_Buying_Destroy();
        // Lets the cancelled stake go, so this ADD meets a previous piece that was removed, where
        // the first met none at all.
        stage.Frames();
        Assert.Null(yard.Buy("ADD"));

        Assert.Equal((100, 100), Purse);
    });

    [Fact]
    public void Clearing_the_map_refunds_a_purchase_in_progress_and_removes_everything() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Place("Home", 20, 20);
        yard.Buy("Crossbow Tower");

        yard.Controller._Get_All_Remowe();
        stage.Frames();

        // The tower's 30 emeralds come back, but the home's PlacedCost of 7 is not paid out.
        Assert.Equal((100, 100), Purse);
        Assert.True(yard.Controller.ALL_RK_objects.IsEnpty());
        Assert.False(yard.Controller._isBuying || yard.Controller._isSomething_Sellected);
    });

    [Fact]
    public void Clearing_all_but_the_home_never_sells_the_selection() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Place("Home", 20, 20);
        yard.Place("Stake", 60, 60);
        yard.Tap(60, 60);
        Assert.True(yard.Controller._isSomething_Sellected);

        yard.Controller._RemoweAllOthers();
        stage.Frames();

        // A sale of the selected stake would pay its PlacedCost and show 107 diamonds.
        Assert.Equal((100, 100), Purse);
        Assert.Equal([(20, 20)], yard.Cells("Home"));
        Assert.Empty(yard.Cells("Stake"));
    });

    [Fact]
    public void Ending_a_purchase_before_a_save_refunds_every_piece_and_releasing_keeps_a_placed_selection() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var placed = yard.Place("Stake", 60, 60);
        yard.Tap(60, 60);
        // No purchase is running here, so the call must leave the placed stake selected.
        yard.Controller.EndPurchaseWithRefund();
        Assert.True(yard.Controller._is_Me_OnSellect(placed));

        yard.Controller.ReleaseSelection();
        Assert.False(yard.Controller._isSomething_Sellected);
        Assert.Same(placed, yard.ClaimOn(60, 60));

        yard.Buy("Wood wall");
        // The same call that merely deselected the placed stake now ends a purchase: the wall goes
        // and its 10 diamonds return.
        yard.Controller.ReleaseSelection();
        stage.Frames();
        Assert.Equal((100, 100), Purse);
        Assert.Empty(yard.Cells("Wood wall"));
        Assert.False(yard.Controller._isBuying || yard.Controller._isSomething_Sellected);
    });
}
