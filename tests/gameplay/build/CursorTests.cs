/*
 * Checks where the cursor puts its handles, when its range sphere grows, and when apply and cancel
 * are shown. Tests open a Yard, buy or place a piece, and read the RK_scroll that follows it.
 * Several checks wait a frame first, because the cursor and the removal of objects take effect
 * with the frames.
 */
using Duskhold.Gameplay.Game.Build;
using static Duskhold.Tests.Gameplay.Game.Build.Yard;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class CursorTests
{
    [Fact]
    public void The_handles_sit_half_a_cell_from_the_middle_of_a_one_cell_footprint_plus_their_distance() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Buy("Stake");

        var cursor = yard.Cursor;
        // The stake covers the one cell at 64, 64, so its edges lie at 63.5 and 64.5. The handles
        // stand one further out: right at 65.5, back at 62.5.
        Assert.Equal(new Vector3(63.5f, 0.5f, 64), cursor.Left);
        Assert.Equal(new Vector3(64.5f, 0.5f, 64), cursor.Right);
        Assert.Equal(new Vector3(64, 0.5f, 64), cursor.Transform.Position);
        Assert.Equal(new Vector3(65.5f, 0.5f, 64), cursor.T_Right!.Position);
        Assert.Equal(new Vector3(64, 0.5f, 62.5f), cursor.T_Back!.Position);
    });

    [Fact]
    public void The_range_sphere_grows_again_only_after_the_cursor_was_released() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        var tower = yard.Buy("Crossbow Tower")!;
        stage.Seconds(0.5f);
        var cursor = yard.Cursor;
        // Half a second is enough for the growth to end, with the timer at 1 and the sphere at its
        // full scale of 8.
        Assert.Equal((1f, new Vector3(8)), (cursor.OnTimeCure_S, cursor.Sphere!.LocalScale));

        // The same target set again while the cursor still holds it must not restart the growth.
        cursor._Set_Target(CrsorSetVolues.For(tower, addHandle: false, moveArrows: true));
        Assert.Equal(1f, cursor.OnTimeCure_S);

        // After a release and one frame, the same call starts the growth from 0.
        cursor._Stop_Controll();
        stage.Frames();
        cursor._Set_Target(CrsorSetVolues.For(tower, addHandle: false, moveArrows: true));
        Assert.Equal(0f, cursor.OnTimeCure_S);
    });

    [Fact]
    public void Apply_and_cancel_show_only_during_a_purchase_and_cancel_on_a_placed_object_sells_it() => Launch.Bare(static stage =>
    {
        var yard = Open(stage);
        yard.Buy("Stake");
        Assert.True(yard.Cursor.ApplyButton!.ActiveSelf && yard.Cursor.CancelButton!.ActiveSelf);
        // Ends the purchase with the stake paid for, which is why its price is still missing from
        // the purse at the end.
        yard.Controller._Aplay_Buying(false);

        var tower = yard.Place("Crossbow Tower", 20, 20);
        // The tower was placed at 20, 20 but covers more than that cell, so a tap at 22, 22 hits
        // it.
        yard.Tap(22, 22);
        stage.Frames();
        Assert.True(yard.Controller._is_Me_OnSellect(tower));
        Assert.False(yard.Cursor.ApplyButton.ActiveSelf || yard.Cursor.CancelButton.ActiveSelf);

        yard.Cursor.GetOtmen();
        stage.Frames();
        Assert.True(tower.Done);
        Assert.Equal((100 - StakePrice + PlacedCost, 100), Purse);
        Assert.False(yard.Controller._isSomething_Sellected || yard.Cursor.OnControll);
    });
}
