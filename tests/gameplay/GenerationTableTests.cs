/*
 * Checks the balance table: day and night lengths per cycle and difficulty, the level record a
 * cycle gets, name lookups, and the generator that asks for monsters. The length and level tests
 * work on tables built in place, with Lengths filling only the entries they read. The lookup tests
 * go through the static genTable.data, so they run inside Launch.Bare and register their own table
 * before the first access that should succeed.
 */
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay;

public class GenerationTableTests
{
    /// <summary>
    /// The lists end at index 9, so later cycles count down from that entry. Difficulty 1 loses 10
    /// a cycle: cycle 12 gives 150 - 3 * 10 = 120, and the floor of 90 is reached at 15. Difficulty
    /// 0 loses 2.5 with the fraction cut: cycle 12 gives 192.5, read as 192. Difficulty 3 falls
    /// back to the easy list without a floor, hence 200 - 191 * 2.5 = -277.5, read as -277.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 150)]
    [InlineData(1, 10, 140)]
    [InlineData(1, 12, 120)]
    [InlineData(1, 15, 90)]
    [InlineData(1, 40, 90)]
    [InlineData(0, 11, 195)]
    [InlineData(0, 12, 192)]
    [InlineData(0, 42, 120)]
    [InlineData(2, 10, 115)]
    [InlineData(2, 13, 90)]
    [InlineData(3, 200, -277)]
    public void Days_past_the_list_shorten_down_to_a_floor(int difficulty, int cycle, int seconds) =>
        Assert.Equal(seconds, Lengths().giveDayLength(cycle, difficulty));

    /// <summary>
    /// Nights grow by 2.5 a cycle from the entry at index 9, fraction cut: 250 becomes 252 at cycle
    /// 10 and meets the cap of 300 at cycle 29. Difficulty 7 takes the easy list and has no cap, so
    /// cycle 200 gives 170 + 477.5, read as 647.
    /// </summary>
    [Theory]
    [InlineData(2, 9, 250)]
    [InlineData(2, 10, 252)]
    [InlineData(2, 29, 300)]
    [InlineData(2, 100, 300)]
    [InlineData(0, 13, 180)]
    [InlineData(1, 10, 212)]
    [InlineData(7, 200, 647)]
    public void Nights_past_the_list_lengthen_up_to_a_cap(int difficulty, int cycle, int seconds) =>
        Assert.Equal(seconds, Lengths().giveNightLength(cycle, difficulty));

    [Fact]
    public void Cycles_within_the_list_read_their_own_entry_and_a_negative_one_fails()
    {
        var lengths = Lengths();

        // Index 3 of the normal lists holds 1 for the day and 2 for the night, so a mix-up of the
        // two lists would show.
        Assert.Equal((1, 2), (lengths.giveDayLength(3, 1), lengths.giveNightLength(3, 1)));
        Assert.Throws<IndexOutOfRangeException>(() => lengths.giveDayLength(-1, 0));
    }

    [Fact]
    public void The_last_level_record_serves_every_later_cycle()
    {
        // Rewards equal the index, so the reward tells which record was served: cycles 8 and 30
        // both get record 7.
        var table = new genTable { easyLevels = [.. Enumerable.Range(0, 8).Select(Night)], hardLevel = [Night(50)] };

        Assert.Equal([7, 7, 7, 50], [table.level(0, 7).LevelFinishReward, table.level(0, 8).LevelFinishReward,
            table.level(0, 30).LevelFinishReward, table.level(2, 0).LevelFinishReward]);
        // The normal list was left empty, so there is no last record to fall back on.
        Assert.ThrowsAny<ArgumentException>(() => table.level(1, 0));
        // Difficulty 3 has no level list, unlike the lengths, which fall back to the easy one.
        Assert.ThrowsAny<ArgumentException>(() => table.level(3, 0));
    }

    [Fact]
    public void The_table_is_loaded_from_the_resources_once_and_its_names_are_looked_up() => Launch.Bare(static _ =>
    {
        var loads = 0;
        Resources.Add(genTable.ResourceName, () =>
        {
            // Counts runs of the factory; two reads of data must leave it at 1.
            loads++;
            return new genTable { allitems = [Item("Home"), Item("Wood wall")], allmonsters = [new() { name = "Mudfoot" }] };
        });

        Assert.Same(genTable.data, genTable.data);
        Assert.Equal(1, loads);
        Assert.Equal((1, -1), (genTable.indexOfItem("Wood wall"), genTable.indexOfItem("Stone wall")));
        // Items and monsters have separate name indexes, so an item's name is unknown among the
        // monsters.
        Assert.Equal((0, -1), (genTable.indexOfEnimy("Mudfoot"), genTable.indexOfEnimy("Home")));
    });

    [Fact]
    public void A_missing_table_fails_every_access_until_it_is_there() => Launch.Bare(static _ =>
    {
        Assert.Contains("GenerationTable is missing", Assert.Throws<InvalidOperationException>(() => genTable.data).Message);
        Assert.Throws<InvalidOperationException>(() => genTable.indexOfItem("Home"));

        // The earlier failure is not remembered: the next access looks in the resources again.
        Resources.Add(genTable.ResourceName, () => new genTable { allitems = [Item("Home")] });
        Assert.Equal(0, genTable.indexOfItem("Home"));
    });

    [Fact]
    public void A_name_given_twice_fails_the_first_lookup_and_leaves_the_names_before_it() => Launch.Bare(static _ =>
    {
        Resources.Add(genTable.ResourceName, () => new genTable { allitems = [Item("Home"), Item("Mine"), Item("Home"), Item("Lava")] });

        // The name index fills in list order at the first lookup and throws at the second "Home",
        // before it reaches "Lava". It is not rebuilt afterwards, so the next lookups read the
        // half-filled index.
        Assert.Throws<ArgumentException>(() => genTable.indexOfItem("Lava"));
        Assert.Equal([0, 1, -1], [genTable.indexOfItem("Home"), genTable.indexOfItem("Mine"), genTable.indexOfItem("Lava")]);
    });

    [Fact]
    public void A_new_table_has_empty_lists_and_rows_of_the_fixed_sizes()
    {
        var table = new genTable();

        Assert.Empty(table.easyLevels);
        Assert.Equal([4, 7, 5, 10], [new scitem().price.Length, table.forge.health.Length, table.boosters.price30.Length,
            table.dayNight.hard_nightlength.Length]);
    }

    [Fact]
    public void The_test_generator_asks_for_ten_monsters_a_round_while_it_runs() => Launch.Bare(static stage =>
    {
        List<string> asked = [];
        genEvents.CreateMonster += asked.Add;
        new SceneObject("Generator").Add(new gLevelManager { Interval = 1 });

        stage.Seconds(2);
        // Time alone starts nothing; rounds begin with LevelStarted.
        Assert.Empty(asked);

        genEvents.LevelStarted?.Invoke(3, 60);
        stage.Frames();
        Assert.Equal(10, asked.Count);
        // The last letter is the Cyrillic U+0435, which looks like a Latin e but compares as
        // different.
        Assert.Equal("Zombi\u0435", asked[0]);
        stage.Seconds(1.5f);
        // The first round came at once, and 1.5 seconds at an interval of 1 hold one more.
        Assert.Equal(20, asked.Count);

        genEvents.StopGeneration?.Invoke();
        stage.Seconds(3);
        Assert.Equal(20, asked.Count);
    });

    /// <summary>
    /// Cycle 9 is the last entry of these lists and the base for later cycles; the zeros before it
    /// are filler, apart from the two markers at index 3.
    /// </summary>
    private static scdaynight Lengths() => new()
    {
        easy_daylength = [0, 0, 0, 0, 0, 0, 0, 0, 0, 200],
        easy_nightlength = [0, 0, 0, 0, 0, 0, 0, 0, 0, 170],
        norm_daylength = [0, 0, 0, 1, 0, 0, 0, 0, 0, 150],
        norm_nightlength = [0, 0, 0, 2, 0, 0, 0, 0, 0, 210],
        hard_daylength = [0, 0, 0, 0, 0, 0, 0, 0, 0, 130],
        hard_nightlength = [0, 0, 0, 0, 0, 0, 0, 0, 0, 250],
    };

    private static sclevel Night(int reward) => new() { LevelFinishReward = reward };

    private static scitem Item(string name) => new() { name = name };
}
