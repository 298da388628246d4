/*
 * Checks that the generation table agrees with itself and with the code that looks things up in
 * it. The tests read genTable.data after a fresh launch and cover unique names, rows for what is
 * placed or sold, the nights of the three difficulties and the home's growth by level. They check
 * relations more than exact figures, so values can be tuned as long as order and references hold.
 */
using Duskhold.Content.Table;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Content;

public class GenerationTableContentTests
{
    /// <summary>
    /// Ids looked up here by name because the list of things on sale need not contain them.
    /// </summary>
    private static readonly string[] PlacedByTheGame = ["Home", "Tree_0", "Tree_1", "Rock_0", "Rock_1", "Rock_2"];

    [Fact]
    public void The_game_finds_a_row_for_everything_it_places_and_sells() => Launch.Fresh(static _ =>
    {
        var table = genTable.data;
        var sold = ((ShopItem[])ShopAviables.giveCurrentItems(40)).Where(static item => item.ShopType == ShopItem.Buildings);

        // Rows are found by name, so two rows with the same name could not be told apart.
        Assert.Equal(table.allitems.Count, table.allitems.DistinctBy(static item => item.name).Count());
        Assert.Equal(table.allmonsters.Count, table.allmonsters.DistinctBy(static monster => monster.name).Count());
        // The lookup answers -1 for an id without a row.
        Assert.All(PlacedByTheGame, static id => Assert.NotEqual(-1, genTable.indexOfItem(id)));
        Assert.All(sold, static item =>
        {
            var row = genTable.data.allitems[genTable.indexOfItem(item.id)];
            Assert.True(row.price[0] > 0);
            // Prices may repeat but not fall. As the first is above zero, the later ones are too.
            Assert.Equal(row.price.Order(), row.price);
            Assert.True(Items.FootprintCells.ContainsKey(item.id));
        });
    });

    [Fact]
    public void Every_night_of_every_difficulty_sends_known_monsters_from_the_scene_s_spawn_roots() => Launch.Fresh(static _ =>
    {
        var table = genTable.data;
        foreach (var nights in new[] { table.easyLevels, table.normalLevel, table.hardLevel })
        {
            Assert.True(nights.Count >= 40);
            Assert.All(nights, static night =>
            {
                // The two lists are read side by side, a count for the monster at the same index,
                // so their lengths must match.
                Assert.Equal(night.monsters.Count, night.monster_counts.Count);
                Assert.All(night.monsters, static id => Assert.NotEqual(-1, genTable.indexOfEnimy(id)));
                Assert.All(night.monster_counts, static count => Assert.True(count > 0));
                Assert.NotEmpty(night.SpawnCordinates);
                // Spawn roots are numbered from 1, so 0 is not a valid entry.
                Assert.All(night.SpawnCordinates, static root => Assert.InRange(root, 1, Nights.SpawnRoots));
            });
        }
    });

    [Fact]
    public void The_first_night_is_a_few_shamblers_from_the_first_root_and_later_ones_grow_with_the_difficulty() => Launch.Fresh(static _ =>
    {
        var table = genTable.data;
        // The size of a night is the sum over its monster kinds. Cycles count from 0, so cycle 0
        // is the first night.
        int Count(int difficulty, int cycle) => table.level(difficulty, cycle).monster_counts.Sum();

        Assert.True(Count(0, 0) < Count(1, 0) && Count(1, 0) < Count(2, 0));
        Assert.True(Count(1, 0) < Count(1, 10) && Count(1, 10) < Count(1, 40));
        for (var difficulty = 0; difficulty < 3; difficulty++)
        {
            Assert.Equal([Monsters.Mudfoot], table.level(difficulty, 0).monsters);
            Assert.Equal([1], table.level(difficulty, 0).SpawnCordinates);
        }
    });

    [Fact]
    public void The_home_grows_stronger_with_every_level_and_each_level_comes_later() => Launch.Fresh(static _ =>
    {
        var forge = genTable.data.forge;

        // Starts at 1 because each level is compared with the one before; equal values fail.
        for (var level = 1; level < scforge.Levels; level++)
        {
            Assert.True(forge.health[level] > forge.health[level - 1]);
            Assert.True(forge.aviableAt[level] > forge.aviableAt[level - 1]);
        }
    });
}
