/*
 * Checks how pieces are bought, dragged, applied, sold and selected by touch, and how the camera
 * behaves meanwhile. A test opens a Yard, places or buys pieces, plays presses and drags on the
 * stage, and then compares the controller's selection, the claimed cells and the purse. A touch
 * becomes a selection after half a second of holding, and a purchase keeps its piece selected
 * until it is applied or cancelled. The purse is a pair: the stake is paid from the first coin and
 * the crossbow tower from the second.
 */
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using static Duskhold.Tests.Gameplay.Game.Build.Yard;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class HandlingTests
{
    [Fact]
    public void A_bought_piece_stays_on_a_taken_cell_until_moved_and_is_applied_only_where_it_may_stay() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        // The tree reaches over 72, 62, the cell the stake is dragged to next.
        yard.Place("Tree_0", 70, 60);
        var stake = yard.Buy("Stake")!;

        yard.Drag(64, 64, 72, 62);
        Assert.Equal([(72, 62)], yard.Cells("Stake"));
        // The apply button hangs on the forward handle, 1.5 beyond the stake's cell: 62 plus 1.5
        // gives 63.5. The cell is taken, so the click leaves the purchase open.
        stage.Click(new Vector3(72, 0.5f, 63.5f));
        Assert.True(yard.Controller._isBuying && yard.Controller._is_Me_OnSellect(stake));
        Assert.Same(stake, yard.Cursor.c_OnControlll);

        yard.Drag(72, 62, 68, 66);
        // The button has moved with the stake, now to 66 plus 1.5. This cell is free, so the same
        // click ends the purchase and lets the cursor go.
        stage.Click(new Vector3(68, 0.5f, 67.5f));
        Assert.False(yard.Controller._isBuying || yard.Controller._isSomething_Sellected || yard.Cursor.OnControll);
        Assert.Same(stake, yard.ClaimOn(68, 66));
        Assert.True(yard.Controller.AddedObjects.IsEnpty());
        // The panel values must be reset too, or the interface would go on showing a piece that is
        // no longer selected.
        Assert.Equal(default, TUI.GamePlay.Selection.sellected_Values);
    });

    [Fact]
    public void Cancelling_a_purchase_refunds_it_and_the_piece_is_gone() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Buy("Crossbow Tower");
        Assert.Equal((100, 100 - TowerPrice), Purse);

        // The cancel button is on the back handle, in line with the tower's middle at x 66.
        stage.Click(new Vector3(66, 0.5f, 62.5f));

        Assert.Equal((100, 100), Purse);
        Assert.Empty(yard.Cells("Crossbow Tower"));
        Assert.False(yard.Controller._isBuying || yard.Controller._isSomething_Sellected);
    });

    [Fact]
    public void Holding_selects_an_object_of_an_earlier_day_after_half_a_second_but_never_drags_it() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        // With the counter at 2, the tree counts as built on an earlier day, which allows
        // selecting it but not moving it.
        TData.Levl = 2;
        var tree = yard.Place("Tree_0", 60, 60);

        stage.Press(new Vector3(62, 0, 62));
        stage.Seconds(0.4f);
        Assert.False(yard.Controller._isSomething_Sellected);
        // 0.4 and 0.2 seconds together pass the half second, so the selection comes between the
        // two checks.
        stage.Seconds(0.2f);
        stage.MoveTo(new Vector3(70, 0, 70), frames: 10);
        stage.Release();

        Assert.True(yard.Controller._is_Me_OnSellect(tree));
        Assert.Equal([(60, 60)], yard.Cells("Tree_0"));
        Assert.False(yard.Cursor._Corsors!.ActiveSelf);
        var panel = TUI.GamePlay.Selection.sellected_Values;
        // Removing an old tree costs 20 and is no sale, and there is nothing to apply. A stake
        // built today shows a refund instead.
        Assert.Equal((true, false, 20, false), (panel.Destroy_Button, panel.Apley_Button, panel.Destroy_Button_Coast, panel.isSell));
    });

    [Fact]
    public void A_selected_object_of_today_moves_and_a_ground_tap_sends_it_back_from_a_taken_cell() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Place("Tree_0", 70, 60);
        var stake = yard.Place("Stake", 60, 60);

        stage.Press(new Vector3(60, 0, 60));
        stage.Seconds(0.6f);
        // The stake may be carried over the tree's cells and stays there while selected, though it
        // cannot be settled on them.
        stage.MoveTo(new Vector3(72, 0, 62), frames: 20);
        stage.Release();
        Assert.Equal([(72, 62)], yard.Cells("Stake"));
        Assert.True(yard.Controller._is_Me_OnSellect(stake));

        // Tapping empty ground ends the selection. The stake cannot stay on a taken cell, so it
        // returns to 60, 60, where its claim is.
        yard.Tap(50, 50);

        Assert.Equal([(60, 60)], yard.Cells("Stake"));
        Assert.Same(stake, yard.ClaimOn(60, 60));
        Assert.False(yard.Controller._isSomething_Sellected);
    });

    [Fact]
    public void A_drag_carried_past_the_edge_of_the_ground_leaves_the_camera_where_it_was() => Launch.Bare(static stage =>
    {
        var yard = Open(stage, column: 115);
        var tower = yard.Place("Crossbow Tower", 110, 62);
        stage.Press(new Vector3(112, 0, 64));
        // Until the hold selects the tower, the touch is the camera's: a small slide makes it a pan.
        stage.MoveTo(new Vector3(112.5f, 0, 64.5f), frames: 5);
        stage.Seconds(0.6f);
        Assert.True(yard.Controller._is_Me_OnControll(tower.Transform));

        // Taken only after the tower is under control, since the small slide before it may already
        // have moved the camera.
        var camera = yard.Camera.Transform.Position;
        // 134 lies beyond the ground, so the pointer no longer meets it. The drag must not turn
        // into a camera pan there.
        stage.MoveTo(new Vector3(134, 0, 64), frames: 10);

        Assert.Equal(camera, yard.Camera.Transform.Position);
        stage.Release();
    });

    [Fact]
    public void A_ground_tap_selects_what_stands_there_and_changes_nothing_during_a_purchase() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var tree = yard.Place("Tree_0", 50, 50);

        yard.Tap(52, 52);
        Assert.True(yard.Controller._is_Me_OnSellect(tree));
        yard.Tap(40, 40);
        Assert.False(yard.Controller._isSomething_Sellected);

        var stake = yard.Buy("Stake");
        // The tree is tapped as before, but the open purchase keeps the stake selected.
        yard.Tap(52, 52);
        Assert.True(yard.Controller._is_Me_OnSellect(stake!));
    });

    [Fact]
    public void Two_fingers_neither_select_nor_drag() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Place("Stake", 60, 60);

        stage.Press(new Vector3(60, 0, 60));
        // The second finger comes down before the half second is over, so the 0.8 seconds that
        // follow must not count as a hold.
        stage.Press(stage.ScreenPointOf(new Vector3(50, 0, 50)), finger: 1);
        stage.Seconds(0.8f);

        Assert.False(yard.Controller._isSomething_Sellected);
    });

    [Fact]
    public void Selling_refunds_the_full_price_and_frees_the_cells() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var stake = yard.Place("Stake", 60, 60);
        yard.Tap(60, 60);
        // The panel names a refund of 7, the same amount that lifts the first coin from 100 to 107
        // below.
        Assert.Equal((7, true), (TUI.GamePlay.Selection.sellected_Values.Destroy_Button_Coast, TUI.GamePlay.Selection.sellected_Values.isSell));

        yard.Controller._Otmen_Buying_Destroy();
        // The sold object is checked after a frame, once its removal has gone through.
        stage.Frames();

        Assert.Equal((107, 100), Purse);
        Assert.True(stake.Done);
        Assert.Null(yard.ClaimOn(60, 60));
    });

    [Fact]
    public void A_destroyed_selection_is_let_go_and_only_the_home_destroyed_by_an_enemy_ends_the_game() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var home = yard.Place("Home", 20, 20);
        var stake = yard.Place("Stake", 60, 60);
        yard.Tap(60, 60);

        // True marks destruction by an enemy. For a stake it only clears the selection.
        stake._GetDestroyy(true);
        Assert.False(yard.Controller._isSomething_Sellected || TController.GameOver);

        home._GetDestroyy(false);
        Assert.False(TController.GameOver);
        // The first home is gone, so another is placed. Being the home and being destroyed by an
        // enemy must both hold for the game to end.
        yard.Place("Home", 40, 40)._GetDestroyy(true);
        Assert.True(TController.GameOver);
    });

    [Fact]
    public void A_camera_flight_to_a_far_cell_ends_at_its_hundred_and_first_step() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var touchCamera = yard.Camera.Require<TouchCamera>();
        // Switched off by hand, so the later check shows that the end of the flight switches it on
        // again.
        touchCamera.Enabled = false;
        yard.Controller.Camera_Fox_Speed = 1;

        // The call itself makes the first step, so 99 frames bring it to 100 with the flight still
        // running, and one more frame ends it.
        yard.Controller._FoxToBlock(0);
        stage.Frames(99);
        Assert.True(yard.Controller.Foxsing_Update.IsRunning);
        stage.Frames();

        Assert.False(yard.Controller.Foxsing_Update.IsRunning);
        Assert.True(touchCamera.Enabled);
        // At speed 1 a step covers 1/60, so 101 steps move the camera about 1.68 from its start.
        // The far cell is not reached: the flight ends by its number of steps.
        Assert.Equal(101 / 60f, Vector3.Distance(new Vector3(65, 0, 65) + CameraOffset, yard.Camera.Transform.Position), 2);
    });
}
