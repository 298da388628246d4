/*
 * Drives the laser wall booster the way a player does, by using it, dragging on the ground and
 * letting go, and then reads the pillars, the marked cells and the stock. Lay must come first,
 * because it installs the booster templates and starts the booster system; Stock then sets the
 * count and the phase. The state sits in static members of RK_Boster_System, where Chosing_STB at
 * "Null" and On_buster_using at None show that nothing is being placed or moved. Later tests act
 * on a finished wall: clicking it, dragging it, walking a monster into it and moving on to the
 * next day.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using static Duskhold.Tests.Gameplay.Defence.Field;

namespace Duskhold.Tests.Gameplay.Defence;

public class LaserWallTests
{
    private const float Wait = 0.55f;

    /// <summary>
    /// Read anew on each use, since Lay starts the booster system again in every test and a stored
    /// pillar could belong to an earlier scene.
    /// </summary>
    private static Transform Start => RK_Boster_System.STB_Start!;

    private static Transform End => RK_Boster_System.StbEnd!;

    /// <summary>
    /// Kept in the order of the list, which the tests rely on: cells run from the lowest coordinate
    /// up, whichever end the drag began at.
    /// </summary>
    private static int[] MarkedColumns => [.. RK_Boster_System.STBPlases.Select(static cell => (int)cell.Block_Pos.X)];

    /// <summary>Uses the booster and lays the wall by pressing at one ground point and letting go at another.</summary>
    private static void LayWall(Stage stage, Vector3 from, Vector3 to)
    {
        RK_Boster_System.OnBussterButton(Buster_Tuyp.laserWall);
        stage.Seconds(Wait);
        stage.Press(from);
        stage.Frames(2);
        stage.MoveTo(to, frames: 10);
        stage.Release();
    }

    /// <summary>
    /// Ground points settle on whole cells, so 20.3 becomes 20 and 25.3 becomes 25. The beam is 5
    /// long but six cells are marked, because both pillar cells count.
    /// </summary>
    [Fact]
    public void Dragging_the_end_pillar_five_cells_along_x_marks_six_cells_under_one_beam() => Launch.Bare(static stage =>
    {
        Lay();
        Stock(Buster_Tuyp.laserWall, 2, DayTuyp.Day);
        stage.Frames();

        LayWall(stage, new(20.3f, 0, 20.3f), new(25.3f, 0, 20.4f));

        Assert.Equal((new Vector3(20, 0, 20), new Vector3(25, 0, 20)), (Start.Position, End.Position));
        Assert.Equal([20, 21, 22, 23, 24, 25], MarkedColumns);
        Assert.True(RK_Boster_System.STB_Start_Right!.Object.ActiveSelf);
        Assert.Equal(5, RK_Boster_System.STB_Start_Right.LocalScale.Z, 3);
        Assert.False(RK_Boster_System.STB_Start_Left!.Object.ActiveSelf);
        Assert.Equal(("Null", Buster_Tuyp.None, 1), (RK_Boster_System.Chosing_STB, RK_Boster_System.On_buster_using, StockOf(Buster_Tuyp.laserWall)));
    });

    [Fact]
    public void Pillars_keep_off_buildings_and_a_click_on_a_taken_cell_ends_the_choosing_with_the_wall_unused() => Launch.Bare(static stage =>
    {
        Lay();
        Build.Place("Rock", 23, 18, size: 5);
        Stock(Buster_Tuyp.laserWall, 2, DayTuyp.Day);
        RK_Boster_System.OnBussterButton(Buster_Tuyp.laserWall);
        stage.Seconds(Wait);

        // The rock covers columns 23 to 27 and rows 18 to 22, so the press falls on a taken cell.
        // Choosing ends at once and the stock stays at 2.
        stage.Click(new Vector3(24.3f, 0, 20.3f));
        Assert.False(Start.Object.ActiveSelf);
        Assert.Equal(("Null", Buster_Tuyp.None, 2), (RK_Boster_System.Chosing_STB, RK_Boster_System.On_buster_using, StockOf(Buster_Tuyp.laserWall)));

        // The drag ends inside the rock, so the end pillar stays at column 22, the last free one
        // before it. This wall does get placed and costs one from the stock.
        LayWall(stage, new(20.3f, 0, 20.3f), new(26.3f, 0, 20.3f));
        Assert.Equal(new Vector3(22, 0, 20), End.Position);
        Assert.Equal([20, 21, 22], MarkedColumns);
        Assert.Equal(1, StockOf(Buster_Tuyp.laserWall));
    });

    [Fact]
    public void Pillars_in_one_column_show_the_forward_beam_when_the_start_lies_further_up() => Launch.Bare(static stage =>
    {
        Lay();
        Stock(Buster_Tuyp.laserWall, 1, DayTuyp.Day);
        // The start is at row 40 and the end at row 36, yet the cells are listed from 36 upwards.
        LayWall(stage, new(30.3f, 0, 40.3f), new(30.4f, 0, 36.3f));

        Assert.True(RK_Boster_System.STB_Start_Forword!.Object.ActiveSelf);
        Assert.Equal([36, 37, 38, 39, 40], RK_Boster_System.STBPlases.Select(static cell => (int)cell.Block_Pos.Z));
    });

    [Fact]
    public void A_quick_click_on_the_beam_leaves_the_wall_in_place_and_the_game_unpaused() => Launch.Bare(static stage =>
    {
        Lay();
        Stock(Buster_Tuyp.laserWall, 1, DayTuyp.Day);
        LayWall(stage, new(20.3f, 0, 20.3f), new(25.3f, 0, 20.3f));

        stage.Click(new Vector3(22.5f, 0, 20));
        // A second passes so that a pick-up which begins late would still show in the checks
        // below.
        stage.Seconds(1);

        Assert.Equal((new Vector3(20, 0, 20), new Vector3(25, 0, 20)), (Start.Position, End.Position));
        Assert.Equal([20, 21, 22, 23, 24, 25], MarkedColumns);
        Assert.Equal(("Null", Buster_Tuyp.None), (RK_Boster_System.Chosing_STB, RK_Boster_System.On_buster_using));
    });

    [Fact]
    public void A_wall_dragged_onto_a_building_goes_back_to_its_last_free_place_on_the_cells() => Launch.Bare(static stage =>
    {
        var field = Lay();
        Stock(Buster_Tuyp.laserWall, 1, DayTuyp.Day);
        LayWall(stage, new(20.3f, 0, 20.3f), new(25.3f, 0, 20.3f));
        Build.Place("Rock", 20, 40, size: 5);

        // The wall is taken by its beam, between the pillars. The rock holds rows 40 to 44, so 39
        // is the furthest row the wall can keep; which free row it last passed depends on the
        // pointer's steps, hence a range.
        stage.Drag(new Vector3(22.5f, 0, 20), new Vector3(22.5f, 0, 42.3f), frames: 30);

        var row = Start.Position.Z;
        Assert.InRange(row, 21, 39);
        // The wall must come to rest on a whole row, even though the pointer passes between rows
        // while dragging.
        Assert.Equal(MathF.Round(row), row);
        Assert.Equal((Start.Position.Z, 20f, 25f), (End.Position.Z, Start.Position.X, End.Position.X));
        Assert.All(RK_Boster_System.STBPlases, cell => Assert.Equal(row, cell.Block_Pos.Z));
        Assert.True(field.Grid._Can_Set_Hire(RK_Boster_System.STBPlases[0].Index, 5, 0, 0));
    });

    [Fact]
    public void The_beam_kills_a_monster_that_walks_into_it_and_the_wall_stays_put_at_night() => Launch.Bare(static stage =>
    {
        var field = Lay();
        Stock(Buster_Tuyp.laserWall, 1, DayTuyp.Day);
        LayWall(stage, new(20.3f, 0, 20.3f), new(25.3f, 0, 20.3f));
        // The phase changes only after the wall is laid, because the booster was stocked for use
        // by day.
        TController.OnDay = DayTuyp.Night;

        stage.Click(new Vector3(25, 0, 20));
        Assert.Equal("Null", RK_Boster_System.Chosing_STB);

        var monster = field.Monster(22.5f, 24);
        stage.Frames(2);
        Assert.True(monster.Exists());
        // Four rows away the monster was unharmed; at 20.2 it stands in the beam and must be gone
        // within three frames, despite its 2000 health, and off the spawner's list too.
        monster.Transform.Position = new Vector3(22.5f, 0, 20.2f);
        stage.Frames(3);

        Assert.False(monster.Object.Exists());
        Assert.Empty(field.Spawner.On_Ai_Objects);
    });

    [Fact]
    public void The_next_day_frees_the_cells_and_the_booster_can_be_used_again() => Launch.Bare(static stage =>
    {
        var field = Lay();
        Stock(Buster_Tuyp.laserWall, 2, DayTuyp.Day);
        LayWall(stage, new(20.3f, 0, 20.3f), new(25.3f, 0, 20.3f));

        // The new day hides both pillars and clears the marks. The second wall then takes the last
        // of the stock of 2.
        RK_Boster_System.On_LoadToDay();
        stage.Frames();
        Assert.False(Start.Object.ActiveSelf || End.Object.ActiveSelf);
        Assert.Empty(RK_Boster_System.STBPlases);

        LayWall(stage, new(60.3f, 0, 60.3f), new(60.3f, 0, 63.3f));
        Assert.Equal([60, 61, 62, 63], RK_Boster_System.STBPlases.Select(static cell => (int)cell.Block_Pos.Z));
        Assert.Equal(0, StockOf(Buster_Tuyp.laserWall));
        _ = field;
    });
}
