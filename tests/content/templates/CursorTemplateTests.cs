/*
 * Runs the build cursor on a bare stage through Plot, which opens the build field and gives access
 * to its controller, cursor and buttons. Each test places or buys a piece, acts through the
 * controller or by pointer at a button's position, and turns frames before reading which parts of
 * the cursor are active. Buying and merely selecting are kept apart throughout, because the cursor
 * shows different parts for each.
 */
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Content.Templates;

public class CursorTemplateTests
{
    [Fact]
    public void The_apply_cancel_and_add_buttons_show_only_while_a_wall_is_bought_and_a_click_on_apply_places_it() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        var (apply, cancel, add) = (plot.Button("Cursor_ApleyButton"), plot.Button("Cursor_DestroyButton"), plot.Button("Add"));
        var tower = plot.Place(Items.CrossbowTower, 30, 30);

        // A piece that already stands is selected here, not bought, so all three buttons have to
        // stay hidden.
        plot.Controller.On_object_Sellected(tower, false);
        stage.Frames(2);
        Assert.Equal((false, false, false), (apply.ActiveInHierarchy, cancel.ActiveInHierarchy, add.ActiveInHierarchy));

        var wall = plot.Buy(Items.WoodWall);
        stage.Frames();
        Assert.Equal((true, true, true), (apply.ActiveInHierarchy, cancel.ActiveInHierarchy, add.ActiveInHierarchy));

        // The click goes to the button's place in the scene, so it tests that the button can be
        // hit as well as what it does.
        stage.Click(apply.Transform.Position);
        stage.Frames(2);
        Assert.False(plot.Controller._isBuying);
        Assert.NotNull(wall.FirstPos);
        Assert.Equal((false, false, false), (apply.ActiveInHierarchy, cancel.ActiveInHierarchy, add.ActiveInHierarchy));
    });

    [Fact]
    public void A_bought_tower_shows_no_add_button_and_a_click_on_cancel_takes_it_back() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        // Read before the purchase, so that equality at the end shows the whole price came back.
        var purse = TData.Coin0;

        var tower = plot.Buy(Items.CrossbowTower);
        stage.Frames();
        Assert.False(plot.Button("Add").ActiveInHierarchy);

        stage.Click(plot.Button("Cursor_DestroyButton").Transform.Position);
        stage.Frames();
        Assert.True(tower.Done);
        Assert.Equal(purse, TData.Coin0);
    });

    [Fact]
    public void Pressing_the_add_button_of_a_bought_wall_starts_laying_more_pieces_at_once() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        plot.Buy(Items.WoodWall);
        stage.Frames();

        // Pressed and held: adding must have begun before the release, which comes only after the
        // check.
        stage.Press(plot.Button("Add").Transform.Position);
        stage.Frames();

        Assert.True(plot.Controller._Get_IsAddding_());
        stage.Release();
    });

    [Fact]
    public void The_move_arrows_show_on_what_may_be_moved_and_the_range_dome_grows_over_a_tower() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        var tower = plot.Place(Items.CrossbowTower, 30, 30);
        var tree = plot.Place("Tree_0", 50, 30);
        var arrows = plot.Cursor.T_Right!.Object.Transform.Find("Arrow")!.Object;

        plot.Controller.On_object_Sellected(tower, false);
        // The dome grows over time, so its scale is read after half a second and within a small
        // tolerance.
        stage.Seconds(0.5f);
        Assert.True(arrows.ActiveInHierarchy);
        Assert.Equal(tower.Radius_s, plot.Cursor.Sphere!.LocalScale.X, 0.01f);

        plot.Controller.On_object_Sellected(tree, false);
        stage.Frames();
        // The tree is selected too, but it is not something the player may move, so only the arrow
        // goes.
        Assert.False(arrows.ActiveInHierarchy);

        plot.Controller._Navmesh_OnMouseUpAsButton(false);
        stage.Frames();
        // With the selection dropped the handle itself is switched off, not just the arrow inside
        // it.
        Assert.False(plot.Cursor.T_Right.Object.ActiveSelf);
    });

    [Fact]
    public void A_dragged_piece_shows_ticks_or_a_cross_and_a_merely_selected_one_a_cross_only_where_it_may_not_stay() => Launch.Bare(static stage =>
    {
        var plot = Plot.Open(stage);
        var wall = plot.Buy(Items.WoodWall);
        // One cell in from the wall's position on both axes, so the press lands on the piece and
        // starts a drag.
        var middle = wall.Transform.Position + new Vector3(1, 0, 1);
        // The mine stands six cells along x. Moving the pointer four along z leaves the wall on
        // free ground, while six along x puts it onto the mine.
        plot.Place(Items.Mine, (int)wall.Transform.Position.X + 6, (int)wall.Transform.Position.Z);
        Assert.Equal(["Chosen"], ShownMarks(plot));

        stage.Press(middle);
        stage.MoveTo(middle + new Vector3(0, 0, 4), frames: 10);
        Assert.True(plot.Controller._is_Me_OnControll(wall.Transform));
        Assert.Equal(["Allowed"], ShownMarks(plot));
        // Measured from the starting point again, not from the last move, so the wall ends up
        // level with the mine.
        stage.MoveTo(middle + new Vector3(6, 0, 0), frames: 10);
        Assert.Equal(["Refused"], ShownMarks(plot));

        stage.Release();
        stage.Frames();
        Assert.False(plot.Controller._is_Me_OnControll(wall.Transform));
        // Letting go does not hide the cross while the piece lies where it may not stay.
        Assert.Equal(["Refused"], ShownMarks(plot));

        plot.Controller._Otmen_Buying_Destroy();
        stage.Frames();
        Assert.Empty(ShownMarks(plot));
    });

    /// <summary>
    /// Inactive renderers are not returned, so a mark is listed only while it shows; the name
    /// filter drops the cursor's other meshes.
    /// </summary>
    private static IEnumerable<string> ShownMarks(Plot plot) =>
        plot.Cursor.Object.GetAllInChildren<MeshRenderer>().Select(static mark => mark.Object.Name).Where(static name => name is "Allowed" or "Refused" or "Chosen");
}
