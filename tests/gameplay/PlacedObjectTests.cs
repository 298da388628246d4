/*
 * Checks how placed objects use the grid: claiming cells, being dragged, sold, destroyed and
 * selected, and joining as walls. World and Grid set up the surroundings and must come before
 * Place, which puts an object on the grid. The grid keeps the claimed place, seen through
 * FirstPos, apart from the drag layer, seen through block. Objects update both in their frame
 * step, so a test moves something, steps frames and then reads the cells.
 */
using Duskhold.Gameplay.Game.Build;
using static Duskhold.Tests.Gameplay.Build;

namespace Duskhold.Tests.Gameplay;

public class PlacedObjectTests
{
    [Fact]
    public void A_placed_object_claims_its_footprint_and_marks_where_it_stands() => Launch.Bare(static stage =>
    {
        var world = World();
        var grid = Grid();
        var tower = Place("Crossbow Tower", 20, 20, size: 5);
        stage.Frames();

        Assert.Equal((Cell(20, 20), Cell(20, 20)), (tower.FirstPos?.Index, tower.block?.Index));
        // The position is the low corner of the footprint: size 5 at 20 covers 20 to 24, so (24,
        // 24) is its far corner and 5 * 5 = 25 cells are marked.
        Assert.Same(tower, grid._Get_Block_ByIndex(Cell(24, 24))._Get_OnObject(0)?.Occupant);
        Assert.Equal(25, MarkedCells(grid, tower).Count);
        Assert.Equal([tower], world.Build.ALL_RK_objects.ToArray());
        Assert.StartsWith("Crossbow Tower - ", tower.Name, StringComparison.Ordinal);
    });

    [Fact]
    public void The_drag_layer_follows_an_object_only_once_it_has_moved_more_than_four_tenths() => Launch.Bare(static stage =>
    {
        World();
        Grid();
        // Without a claim the piece has only the drag layer, so FirstPos stays null to the end.
        var piece = Place("Wood wall", 30, 30, size: 3, claim: false);
        stage.Frames();

        // Still inside cell (30, 30); the next move, to x = 31.2, enters column 31 while the row
        // stays 30.
        piece.Transform.Position = new Vector3(30.3f, 0, 30.3f);
        stage.Frames();
        Assert.Equal(Cell(30, 30), piece.block?.Index);

        piece.Transform.Position = new Vector3(31.2f, 0, 30.3f);
        stage.Frames();
        Assert.Equal(Cell(31, 30), piece.block?.Index);
        Assert.Null(piece.FirstPos);
    });

    [Fact]
    public void A_sold_tower_leaves_no_marks_behind_a_piece_that_was_dragged_over_its_corner() => Launch.Bare(static stage =>
    {
        World();
        var grid = Grid();
        var tower = Place("Crossbow Tower", 20, 20, size: 5);
        var wall = Place("Wood wall", 40, 40, size: 3, claim: false);
        stage.Frames();

        // Drags the wall over the tower's corner and away again, with a frame at each stop so that
        // the drag layer really takes and leaves those cells.
        foreach (var (column, row) in new[] { (20, 20), (40, 40) })
        {
            wall.Transform.Position = new Vector3(column, 0, row);
            stage.Frames();
        }

        tower._GetDestroyy(false);
        stage.Frames();

        Assert.Empty(MarkedCells(grid, tower));
        Assert.Empty(grid._Get_Block_ByIndex(Cell(24, 24))._Get_Arraund_Block_Themp());
        // The sale must clear only the tower's marks; the wall keeps its own 3 * 3.
        Assert.Equal(9, MarkedCells(grid, wall).Count);
    });

    [Fact]
    public void Destroying_an_object_frees_its_cells_once() => Launch.Bare(static stage =>
    {
        var world = World();
        var grid = Grid();
        var lost = 0;
        var tower = Place("Caanon Tower", 50, 50, size: 6);
        tower.OnDestroyByEnmy.Add(() => lost++);
        world.Build.Selected = tower;
        stage.Frames();

        tower._GetDestroyy(true);
        // The second call comes before a frame has passed and must not raise the event again.
        tower._GetDestroyy(true);
        stage.Frames();

        // The component can still be read after its object is gone, which is how Done is checked
        // here.
        Assert.Equal((1, true, false), (lost, tower.Done, tower.Object.Exists()));
        Assert.True(grid._Can_Set_Hire(Cell(50, 50), 5, 5, 0));
        Assert.Equal((0, null), (world.Build.ALL_RK_objects.Count, world.Build.Selected));
    });

    [Fact]
    public void A_dragged_object_over_the_laser_wall_shows_red_and_a_merely_selected_one_no_cube() => Launch.Bare(static stage =>
    {
        var world = World();
        var grid = Grid();
        var tower = Place("Crossbow Tower", 60, 60, size: 5);
        // Cell (64, 62) lies in the last column of the tower's footprint, which runs from 60 to
        // 64.
        world.LaserWall.Add(grid._Get_Block_ByIndex(Cell(64, 62)));
        world.Build.Selected = tower;
        stage.Frames();
        Assert.Equal("hidden", world.Placement.Shown);

        // The cube appears only while the object is dragged; being selected is not enough.
        world.Build.Dragged = tower.Transform;
        stage.Frames();
        Assert.Equal("red", world.Placement.Shown);

        world.LaserWall.Clear();
        stage.Frames();
        Assert.Equal("green", world.Placement.Shown);
    });

    [Fact]
    public void A_handled_object_may_stay_only_where_no_other_object_stands() => Launch.Bare(static stage =>
    {
        World();
        Grid();
        var rock = Place("Rock", 70, 70, size: 5);
        var tower = Place("Crossbow Tower", 60, 70, size: 5);
        stage.Frames();

        // The tower now covers columns 66 to 70 and shares column 70 with the rock. At 65 it ends
        // at 69 and only touches it, which is allowed.
        tower.Transform.Position = new Vector3(66, 0, 70);
        stage.Frames();
        Assert.False(tower.CanStayHere());

        tower.Transform.Position = new Vector3(65, 0, 70);
        stage.Frames();
        Assert.True(tower.CanStayHere());
        // Makes the present place the one GetFirstPoss returns to.
        tower.SetFirstPoss();
        Assert.Equal(Cell(65, 70), tower.FirstPos?.Index);

        tower.Transform.Position = new Vector3(68, 0, 70);
        stage.Frames();
        // At 68 the tower overlaps the rock again, so it goes back to the place last set, and the
        // rock's claim is untouched.
        tower.GetFirstPoss();
        Assert.Equal((new Vector3(65, 0, 70), Cell(65, 70)), (tower.Transform.Position, tower.block?.Index));
        Assert.Same(rock, rock.FirstPos?._Get_OnObject(0)?.Occupant);
    });

    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.55f, true)]
    public void Holding_on_an_object_for_half_a_second_selects_it(float seconds, bool selected) => Launch.Bare(stage =>
    {
        var world = World();
        Grid();
        var tower = Place("Crossbow Tower", 20, 20, size: 5);
        world.PointerHeld = true;

        // A first hold that is let go too early must not count: added to the second it would give
        // 0.75 seconds and select even in the 0.45 case.
        Hold(stage, tower, 0.3f);
        world.PointerHeld = false;
        // The object has to see a frame with the pointer up to forget the time held so far.
        stage.Frames();
        world.PointerHeld = true;
        Hold(stage, tower, seconds);

        Assert.Equal(selected, world.Build.Selected == tower);
    });

    [Fact]
    public void Walls_join_settled_neighbours_drop_a_dragged_one_and_join_it_again_once_let_go() => Launch.Bare(static stage =>
    {
        var world = World();
        Grid();
        var (left, middle, above) = (Wall(80, 80), Wall(83, 80), Wall(83, 83));
        stage.Seconds(0.2f);
        // The letters stand for up, down, left and right. The middle wall touches both others,
        // while left and above meet only at a corner and do not join.
        Assert.Equal(("---R", "U-L-", "-D--"), (Joins(left), Joins(middle), Joins(above)));

        world.Build.Selected = middle;
        world.Build.Dragged = middle.Transform;
        stage.Seconds(0.2f);

        // Both neighbours were joined to the middle wall alone, so dragging it leaves them with
        // nothing.
        Assert.Equal(("----", "----", "----"), (Joins(left), Joins(middle), Joins(above)));

        (world.Build.Selected, world.Build.Dragged) = (null, null);
        stage.Seconds(0.2f);

        Assert.Equal(("---R", "U-L-", "-D--"), (Joins(left), Joins(middle), Joins(above)));
    });

    [Fact]
    public void A_wall_on_the_first_row_joins_its_neighbours_and_never_itself() => Launch.Bare(static stage =>
    {
        World();
        Grid();
        var (lone, bottom, above) = (Wall(100, 0), Wall(60, 0), Wall(60, 3));
        stage.Seconds(0.2f);

        // Row 0 has nothing below it, so the D place must stay empty for both walls standing
        // there.
        Assert.Equal(("----", "U---", "-D--"), (Joins(lone), Joins(bottom), Joins(above)));
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    public void An_object_shows_the_model_of_its_tier_or_the_last_there_is(int tier, int shown) => Launch.Bare(stage =>
    {
        var world = World();
        world.Levl = 25;
        Grid();
        var tower = Place("Crossbow Tower", 20, 20, size: 5, tier: tier);
        var models = tower.Object.Add(new ItemLevelModel { Levls = [new SceneObject("Tier I"), new SceneObject("Tier II")] });
        tower.LevlViwer_Text = tower.Object.Add(new WorldText());
        stage.Frames();

        // With two models, tier 3 shows the last one at index 1, but the label still has four
        // strokes and Levle stays 3.
        Assert.Equal(shown, models.Levls.FindIndex(static model => model.ActiveSelf));
        Assert.Equal(new string('I', tier + 1), tower.LevlViwer_Text.Value);
        Assert.Equal(tier, tower.Levle);
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_upgrade_button_opens_the_store_except_during_a_purchase(bool buying, int openings) => Launch.Bare(stage =>
    {
        var world = World();
        Grid();
        world.Build.Buying_Object = buying;

        Place("Crossbow Tower", 20, 20, size: 5).OnUpgreadButton();

        Assert.Equal(openings, world.StoreOpenings);
    });

    /// <summary>
    /// Steps frames until the given time is covered, reporting the drag after each one. The caller
    /// sets PointerHeld beforehand, since this does not press the pointer.
    /// </summary>
    private static void Hold(Stage stage, RK_Objects item, float seconds)
    {
        for (var held = 0f; held < seconds; held += stage.FrameLength)
        {
            stage.Frames();
            item._DraginMee();
        }
    }
}
