/*
 * Checks the square grid of 128 by 128 cells, where a cell's index is row * 128 + column and a
 * footprint is given as an anchor plus the extra columns and rows beyond it. The grid keeps two
 * kinds of occupancy: claims, which exclude each other within a numbered channel, and marks on the
 * drag layer, which may pile up. Each test builds a new grid inside its own bare launch, so no
 * claim or mark carries over to another. The searches for free places follow the grid's tree of
 * groups rather than the plain index order.
 */
using Duskhold.Gameplay.Game.Build;
using static Duskhold.Tests.Gameplay.Build;

namespace Duskhold.Tests.Gameplay;

public class BuildGridTests
{
    /// <summary>Any component will do as an occupant: the grid never looks inside one.</summary>
    private sealed class Piece : Component;

    [Fact]
    public void Cells_lie_row_by_row_one_unit_apart_with_their_tree_path() => Launch.Bare(static _ =>
    {
        var grid = Grid();

        Assert.Equal(RK_Block.Count, grid._All_Block_Count());
        // 200 is 1 * 128 + 72, so the cell lies at column 72 of row 1.
        Assert.Equal(new Vector3(72, 0, 1), grid._Get_Block_Pos_ByIndex(200));
        Assert.Equal(("ID_200", new Vector3(127, 0, 127)), (grid._Get_Block_ByIndex(200).ID, grid._Get_Block_Pos_ByIndex(16_383)));
        // The loops visit 256 * 4 * 4 * 4 = 16,384 cells: 256 groups of 8 by 8, each split in four
        // three times over.
        var treeOrder = new List<int>();
        for (var g = 0; g < 256; g++)
        {
            for (var a = 0; a < 4; a++)
            {
                for (var b = 0; b < 4; b++)
                {
                    for (var c = 0; c < 4; c++)
                    {
                        var cell = grid._Get_Block_ByIndex(grid.Grups_L_32[g][a][b][c]);
                        Assert.Equal((g, a, b, c), (cell.MyInfo_32, cell.MyInfo_16, cell.MyInfo_8, cell.MyInfo_4));
                        treeOrder.Add(cell.Index);
                    }
                }
            }
        }

        // The smallest group is 2 by 2: cells 0 and 1, then 128 and 129 on the row above, and only
        // then the next group at column 2.
        Assert.Equal([0, 1, 128, 129, 2, 3, 130, 131], treeOrder.Take(8));
        // As many different indices as there are cells means the tree reaches each cell exactly
        // once.
        Assert.Equal(RK_Block.Count, treeOrder.Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => grid._Get_Block_ByIndex(RK_Block.Count));
    });

    /// <summary>
    /// Cells are centred on whole coordinates and reach half a unit each way. A shared edge goes to
    /// the lower cell, so 7.5 gives 7 while 7.6 gives 8. The outer edges at -0.5 and 127.5 still
    /// count as inside, and a point beyond them gives null. The height of 5 plays no part.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(-0.5f, -0.5f, 0)]
    [InlineData(72, 1, 200)]
    [InlineData(7.5f, 7.5f, 7 * 128 + 7)]
    [InlineData(7.6f, 7.4f, 7 * 128 + 8)]
    [InlineData(127.5f, 127.5f, 16_383)]
    [InlineData(-0.6f, 3, null)]
    [InlineData(3, 127.6f, null)]
    public void A_point_answers_the_cell_under_it_and_an_edge_the_lower_left_one(float x, float z, int? expected) =>
        Launch.Bare(stage => Assert.Equal(expected, Grid()._GetGirdBuyPos(new Vector3(x, 5, z))?.Index));

    /// <summary>
    /// The extra 2 and 1 make three columns and two rows. From column 125 the last cell is 127,
    /// which fits; from 126 it would be 128. In the same way row 126 is the last that leaves room
    /// for a second row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(124, 10, true)]
    [InlineData(125, 126, true)]
    [InlineData(126, 10, false)]
    [InlineData(10, 127, false)]
    [InlineData(127, 127, false)]
    public void A_three_by_two_footprint_fits_only_where_it_stays_inside_the_grid(int column, int row, bool fits) =>
        Launch.Bare(stage =>
        {
            var grid = Grid();
            Assert.Equal(fits, grid._Can_Get_Hire(Cell(column, row), 2, 1));
            Assert.Equal(fits, grid._Can_Set_Hire(Cell(column, row), 2, 1, 0));
        });

    /// <summary>
    /// Channel 1 holds columns 62 and 63 on rows 32 and 33, and the single cell (65, 33). The first
    /// case covers only row 30 and misses; two more rows bring in (62, 32). Column 64 alone lies
    /// between the claims and stays free, and the last case finds them by spanning the whole of row
    /// 33.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 3, 0, false)]
    [InlineData(60, 30, 3, 2, true)]
    [InlineData(64, 32, 0, 1, false)]
    [InlineData(64, 33, 1, 0, true)]
    [InlineData(64, 40, 0, 0, false)]
    [InlineData(66, 31, 61, 5, false)]
    [InlineData(0, 33, 127, 0, true)]
    public void The_grid_tells_whether_any_cell_of_a_rectangle_is_held_in_a_channel(int column, int row, int x, int z, bool held) =>
        Launch.Bare(stage =>
        {
            var grid = Grid();
            // A row's cells are told in two halves that split at column 64: claims on either side of the split.
            grid._Set_Object(Cell(62, 32), 1, 1, 1, new SceneObject("Monster").Add(new Piece()));
            grid._Set_Object(Cell(65, 33), 0, 0, 1, new SceneObject("Monster").Add(new Piece()));
            // Claimed and released again, so the case at (64, 40) shows that a release is also
            // seen by the rectangle check.
            grid._Set_Object(Cell(64, 40), 0, 0, 1, new SceneObject("Gone").Add(new Piece()));
            grid._UnSet_Object(Cell(64, 40), 1);

            Assert.Equal(held, grid.AnyHeld(1, column, row, x, z));
            // The same rectangles are free in channel 0, since the claims were made in channel 1
            // only.
            Assert.False(grid.AnyHeld(0, column, row, x, z));
        });

    [Fact]
    public void A_footprint_lists_its_rows_from_the_anchor_upwards() => Launch.Bare(static _ =>
    {
        var cells = Grid()._Get_Block(Cell(5, 5), 2, 1).Select(static cell => (cell.X_Index, cell.Z_Index));

        Assert.Equal([(5, 5), (6, 5), (7, 5), (5, 6), (6, 6), (7, 6)], cells);
    });

    [Fact]
    public void A_claim_holds_its_cells_in_its_own_channel_until_released() => Launch.Bare(static _ =>
    {
        var grid = Grid();
        var (tower, monster, other) = (new SceneObject("Tower").Add(new Piece()), new SceneObject("Monster").Add(new Piece()),
            new SceneObject("Other").Add(new Piece()));
        var anchor = Cell(10, 10);

        // The monster takes columns and rows 11 to 12 in channel 1, inside the area the tower
        // takes next in channel 0. Both claims succeed because channels do not block one another.
        Assert.True(grid._Set_Object(Cell(11, 11), 1, 1, 1, monster));
        Assert.True(grid._Can_Set_Hire(anchor, 2, 2, 0));
        Assert.True(grid._Set_Object(anchor, 2, 2, 0, tower));
        Assert.False(grid._Set_Object(Cell(12, 12), 0, 0, 0, other));
        // Claiming is refused even to the object that already holds the cells, so a holder has to
        // release before it claims again.
        Assert.False(grid._Set_Object(anchor, 2, 2, 0, tower));
        Assert.Same(tower, grid._Get_Block_ByIndex(Cell(12, 12))._Get_OnObject(0)?.Occupant);
        Assert.Same(monster, grid._Get_Block_ByIndex(Cell(12, 12))._Get_OnObject(1)?.Occupant);

        // One column to the right, the footprint still overlaps the tower's own cells. Passing the
        // tower as the last argument makes the check overlook its claim, which a move needs; any
        // other object is still refused.
        Assert.True(grid._Can_Set_Hire(Cell(11, 10), 2, 2, 0, tower));
        Assert.False(grid._Can_Set_Hire(Cell(11, 10), 2, 2, 0, other));

        grid._UnSet_Object(anchor, 0);
        var corner = grid._Get_Block_ByIndex(Cell(12, 12));
        Assert.Equal((true, false, true), (corner.isEnpty(0), corner.isEnpty(1), grid._Can_Set_Hire(anchor, 2, 2, 0)));
        // After the release the corner's MyLider still points at the old anchor, and only isLider
        // on the anchor is cleared. Ask isEnpty whether a cell is held, not MyLider.
        Assert.Same(grid._Get_Block_ByIndex(anchor), corner.MyLider[0]);
        Assert.False(grid._Get_Block_ByIndex(anchor).isLider[0]);
        // A channel that does not exist raises an exception instead of answering false.
        Assert.Throws<IndexOutOfRangeException>(() => grid._Set_Object(anchor, 0, 0, 3, other));
    });

    [Fact]
    public void The_first_free_place_is_sought_in_tree_order() => Launch.Bare(static _ =>
    {
        var grid = Grid();
        var blocker = new SceneObject("Rock").Add(new Piece());

        Assert.Equal(0, grid._Get_EnptyZone(0, 0, 0, uesAll: false)?.Index);
        grid._Set_Object(0, 0, 0, 0, blocker);
        Assert.Equal(1, grid._Get_EnptyZone(0, 0, 0, uesAll: false)?.Index);
        grid._Set_Object(1, 0, 0, 0, blocker);
        // Takes 128 and 129 as well. Without this the answer would be 128, because tree order
        // finishes the first 2 by 2 group before it goes on to cell 2.
        grid._Set_Object(128, 1, 0, 0, blocker);
        Assert.Equal(2, grid._Get_EnptyZone(0, 0, 0, uesAll: false)?.Index);
        // A footprint of the full 128 by 128 could only be anchored at cell 0, which is held.
        Assert.Null(grid._Get_EnptyZone(127, 127, 0, uesAll: false));
    });

    [Fact]
    public void A_place_near_a_cell_is_sought_in_its_group_first_and_then_further_out() => Launch.Bare(static _ =>
    {
        var grid = Grid();
        // The answer is the first free cell of the group in tree order, not the nearest one: (65,
        // 65) is itself free, yet (64, 64) is returned.
        Assert.Equal(Cell(64, 64), grid._Get_EnptyZone_Near(0, 0, 0, Cell(65, 65))?.Index);
        Assert.Equal(Cell(64, 64), grid._Get_EnptyZone_Near(0, 0, 0, Cell(64, 64))?.Index);

        // Fill the 8 by 8 group of (64, 64): the search moves on to the next group up in number, to its right.
        grid._Set_Object(Cell(64, 64), 7, 7, 0, new SceneObject("Lake").Add(new Piece()));
        Assert.Equal(Cell(72, 64), grid._Get_EnptyZone_Near(0, 0, 0, Cell(65, 65))?.Index);

        // From the last group up there is no room for a 9 by 9 place, so it looks downwards, next to its own group.
        grid._Set_Object(Cell(120, 112), 7, 15, 0, new SceneObject("Cliff").Add(new Piece()));
        // The cliff fills columns 120 to 127 from row 112 up. A 9 by 9 place cannot start on row
        // 120 or above, as it would end on 128, and one starting in the group at column 112 would
        // run into the cliff. The group at column 104 is the first that works, covering columns
        // 104 to 112.
        Assert.Equal(Cell(104, 112), grid._Get_EnptyZone_Near(8, 8, 0, Cell(120, 120))?.Index);
    });

    /// <summary>
    /// The wall covers 10 to 12 both ways. To the right and above, the place starts at 13; to the
    /// left and below, the place's own size is taken off too, so a width of two starts at 8 and
    /// ends at 9. An unknown side name gives null.
    /// </summary>
    [Theory]
    [InlineData("Right", 0, 0, 13, 10)]
    [InlineData("Left", 1, 1, 8, 10)]
    [InlineData("Up", 0, 0, 10, 13)]
    [InlineData("Down", 1, 1, 10, 8)]
    [InlineData("Forward", 0, 0, null, null)]
    public void A_place_beside_an_object_lies_just_past_its_side(string side, int x, int z, int? column, int? row) =>
        Launch.Bare(stage =>
        {
            var grid = Grid();
            grid._Set_Object(Cell(10, 10), 2, 2, 0, new SceneObject("Wall").Add(new Piece()));

            // (11, 12) is not the wall's anchor: a side is measured from the whole object,
            // whichever of its cells is given.
            var beside = grid._Get_EnptyZone_Sides(x, z, 0, Cell(11, 12), side);

            Assert.Equal((column, row), (beside?.X_Index, beside?.Z_Index));
        });

    [Fact]
    public void A_side_place_is_answered_taken_or_not_and_never_off_the_grid() => Launch.Bare(static _ =>
    {
        var grid = Grid();
        var (small, next) = (new SceneObject("Small").Add(new Piece()), new SceneObject("Next").Add(new Piece()));
        grid._Set_Object(1_000, 0, 0, 0, small);
        grid._Set_Object(1_001, 0, 0, 0, next);
        grid._Set_Object(Cell(126, 3), 1, 0, 0, small);

        // Cell 1,001 is held and is returned all the same, so the caller has to check whether the
        // place is free.
        Assert.Equal(1_001, grid._Get_EnptyZone_Sides(0, 0, 0, 1_000, "Right")?.Index);
        Assert.Null(grid._Get_EnptyZone_Sides(0, 0, 0, Cell(127, 3), "Right"));
        // Cell 5,000 holds nothing, so there is no object to look beside.
        Assert.Null(grid._Get_EnptyZone_Sides(0, 0, 0, 5_000, "Right"));

        // On the first and last rows the walk down or up has nowhere to go; it must not come back to the object itself.
        grid._Set_Object(Cell(40, 0), 0, 0, 0, small);
        grid._Set_Object(Cell(40, 127), 0, 0, 0, small);
        Assert.Null(grid._Get_EnptyZone_Sides(0, 0, 0, Cell(40, 0), "Down"));
        Assert.Null(grid._Get_EnptyZone_Sides(0, 0, 0, Cell(40, 127), "Up"));
        Assert.Equal(Cell(40, 1), grid._Get_EnptyZone_Sides(0, 0, 0, Cell(40, 0), "Up")?.Index);

        // A footprint two rows deep below a piece on the second row would overlap the piece's own row.
        grid._Set_Object(Cell(50, 1), 0, 0, 0, small);
        Assert.Null(grid._Get_EnptyZone_Sides(0, 1, 0, Cell(50, 1), "Down"));
    });

    [Fact]
    public void An_object_marked_twice_on_the_drag_layer_leaves_it_in_one_removal() => Launch.Bare(static _ =>
    {
        var grid = Grid();
        var piece = new SceneObject("Piece").Add(new Piece());

        // Marks do not exclude each other: the same piece is accepted twice on the same cells, and
        // each of them then lists it twice.
        Assert.True(grid._Set_Object_Themp(Cell(3, 3), 1, 1, piece));
        Assert.True(grid._Set_Object_Themp(Cell(3, 3), 1, 1, piece));
        Assert.False(grid._Set_Object_Themp(Cell(127, 3), 1, 1, piece));
        Assert.Equal(2, grid._Get_Block_ByIndex(Cell(4, 4)).Objects_Themp.Count);
        // (2, 2) touches the marked area only at its corner (3, 3), and the neighbour list repeats
        // the piece once for each mark.
        Assert.Equal([piece.Object, piece.Object], grid._Get_Block_ByIndex(Cell(2, 2))._Get_Arraund_Block_Themp());

        grid._UnSet_Object_Themp(Cell(3, 3), piece);

        Assert.All(grid._Get_Block(Cell(3, 3), 1, 1), static cell => Assert.True(cell.isEnpty_Themp));
        Assert.Empty(grid._Get_Block_ByIndex(Cell(2, 2))._Get_Arraund_Block_Themp());
    });

    [Fact]
    public void A_small_mark_over_a_big_ones_anchor_does_not_shrink_what_the_big_one_takes_away() => Launch.Bare(static _ =>
    {
        var grid = Grid();
        var (tower, wall) = (new SceneObject("Tower").Add(new Piece()), new SceneObject("Wall").Add(new Piece()));
        var anchor = Cell(20, 20);
        grid._Set_Object_Themp(anchor, 4, 4, tower);
        grid._Set_Object_Themp(anchor, 2, 2, wall);
        // The smaller mark was set last on the shared anchor and goes first. The tower's removal
        // must still cover its own five by five cells, so its extent may not be overwritten by the
        // wall's.
        grid._UnSet_Object_Themp(anchor, wall);

        grid._UnSet_Object_Themp(anchor, tower);

        // Looking at the whole grid catches a mark left outside the wall's three by three, such as
        // one at (24, 24).
        Assert.All(grid.All_Block, static cell => Assert.True(cell.isEnpty_Themp));
    });
}
