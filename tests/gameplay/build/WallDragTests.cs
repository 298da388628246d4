/*
 * Tests laying a line of pieces by dragging the add button of the build cursor. Each test buys a
 * first piece, presses the button through PressAdd, and moves the pointer relative to the ground
 * point that PressAdd answers. Pieces are paid for and refunded while the drag runs, and
 * AddedObjects holds the line until the purchase is cancelled. The frames run after a release let
 * the controller finish the drag before the cells and purse are read.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Meta;
using static Duskhold.Tests.Gameplay.Game.Build.Yard;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class WallDragTests
{
    /// <summary>How far below the add button the ground lies along the view, from its height of half a unit.</summary>
    private static readonly Vector3 UnderButton = new(-0.354f, 0, 0.354f);

    [Fact]
    public void Dragging_out_lays_a_paid_piece_per_width_and_dragging_back_takes_them_back_but_the_first() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var stake = yard.Buy("Stake")!;
        var start = PressAdd(stage, yard);
        Assert.True(yard.Controller._Get_IsAddding_());

        // Four whole stake widths fit into 4.5 units, so four stakes join the first and 75
        // diamonds remain.
        stage.MoveTo(start + new Vector3(4.5f, 0, 0), frames: 60);
        Assert.Equal([(64, 64), (65, 64), (66, 64), (67, 64), (68, 64)], yard.Cells("Stake"));
        Assert.Equal(100 - (5 * StakePrice), Purse.Diamonds);

        // Ends two units beyond the start on the other side: the four added stakes are refunded,
        // the bought one stays, and none is laid to the left.
        stage.MoveTo(start - new Vector3(2, 0, 0), frames: 60);
        stage.Release();
        stage.Frames(2);

        Assert.Equal([(64, 64)], yard.Cells("Stake"));
        Assert.Equal(100 - StakePrice, Purse.Diamonds);
        Assert.False(yard.Controller._Get_IsAddding_());
        Assert.Same(stake, yard.Cursor.c_OnControlll);
    });

    [Fact]
    public void A_wall_dragged_downwards_and_cancelled_refunds_every_piece() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Buy("Wood wall");
        var start = PressAdd(stage, yard);

        // A wall is three cells wide, so seven units hold two more, at rows 61 and 58.
        stage.MoveTo(start - new Vector3(0, 0, 7), frames: 60);
        stage.Release();
        stage.Frames(2);
        Assert.Equal([(64, 64), (64, 61), (64, 58)], yard.Cells("Wood wall"));
        Assert.Equal(100 - (3 * WallPrice), Purse.Diamonds);
        // The group counts the first wall too, which is why one cancel can refund all three.
        Assert.Equal(3, yard.Controller.AddedObjects[0].Count);

        yard.Controller._Otmen_Buying_Destroy();
        stage.Frames();

        Assert.Empty(yard.Cells("Wood wall"));
        Assert.Equal((100, 100), Purse);
        Assert.True(yard.Controller.AddedObjects.IsEnpty());
    });

    [Fact]
    public void A_quick_tap_on_the_add_button_adds_one_piece_towards_where_it_ended() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Buy("Stake");

        // The pointer does not move between press and release, yet one stake is added.
        PressAdd(stage, yard);
        stage.Release();
        stage.Frames(2);

        Assert.Equal([(64, 64), (65, 64)], yard.Cells("Stake"));
    });

    [Fact]
    public void A_piece_is_paid_for_only_where_its_whole_footprint_is_free_of_buildings_and_the_laser_wall() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        // The next wall would cover columns 67 to 69 and rows 64 to 66, so this stake touches just
        // its far corner, and that is enough to refuse it.
        yard.Place("Stake", 69, 66);
        yard.Buy("Wood wall");
        var start = PressAdd(stage, yard);
        stage.MoveTo(start + new Vector3(5, 0, 0), frames: 60);
        stage.Release();
        stage.Frames(2);
        Assert.Equal([(64, 64)], yard.Cells("Wood wall"));
        Assert.Equal(100 - WallPrice, Purse.Diamonds);
        yard.Controller._Otmen_Buying_Destroy();
        stage.Frames();

        // Cells are indexed by row times Side plus column, so this marks column 66 of row 64. The
        // line stops at 65 although the drag reaches 68: nothing is laid beyond the blocked cell.
        RK_Boster_System.STBPlases.Add(yard.Grid._Get_Block_ByIndex((64 * RK_Block.Side) + 66));
        yard.Buy("Stake");
        start = PressAdd(stage, yard);
        stage.MoveTo(start + new Vector3(4, 0, 0), frames: 60);
        stage.Release();
        stage.Frames(2);
        Assert.Equal([(69, 66), (64, 64), (65, 64)], yard.Cells("Stake"));
        Assert.Equal(100 - (2 * StakePrice), Purse.Diamonds);
    });

    [Fact]
    public void A_drag_add_does_not_start_from_a_piece_that_may_not_stay_nor_on_a_piece_without_the_add_handle() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        // The tree covers columns 70 to 74 and rows 60 to 64, so the drag to (72, 62) leaves the
        // stake in its middle.
        yard.Place("Tree_0", 70, 60);
        var stake = yard.Buy("Stake")!;
        yard.Drag(64, 64, 72, 62);

        PressAdd(stage, yard);
        stage.Release();
        Assert.True(yard.Controller.AddedObjects.IsEnpty());
        Assert.Same(stake, yard.Cursor.c_OnControlll);

        yard.Controller._Otmen_Buying_Destroy();
        // The tower's template leaves Ues_FestAdd unset, unlike the stake and wall, so pressing
        // where the button stands adds nothing.
        yard.Buy("Crossbow Tower");
        PressAdd(stage, yard);
        stage.Release();
        Assert.Equal((0, 1), (yard.Controller.AddedObjects.Count, yard.Cells("Crossbow Tower").Count));
    });

    [Fact]
    public void The_add_button_without_the_money_for_another_piece_opens_the_treasure_tab() => Launch.Bare(static stage =>
    {
        // The first stake spends the whole purse, leaving zero for a second.
        var yard = Open(stage, diamonds: StakePrice);
        yard.Buy("Stake");

        PressAdd(stage, yard);
        stage.Release();
        stage.Frames(2);

        Assert.True(TUIStore.IsOpen);
        Assert.Equal([(64, 64)], yard.Cells("Stake"));
    });

    /// <summary>Presses the cursor's add button and answers the ground point under the pointer.</summary>
    private static Vector3 PressAdd(Stage stage, Yard yard)
    {
        var button = Build.Cursor.AddButton(yard.Cursor).Transform.Position;
        stage.Press(button);
        // Offsets added by the tests are distances on the ground, so the point is moved from the
        // raised button to where the same line of view meets height zero.
        return (button with { Y = 0 }) + UnderButton;
    }
}
