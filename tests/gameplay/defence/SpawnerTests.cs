/*
 * These tests follow the spawner through a night: which monsters it releases, where they start,
 * how a pause or a lost game affects it, and what a kill pays. Battlefield.Night takes the night's
 * record as pairs of monster and count, and the tests wait on EndOfCreating, the spawner's sign
 * that it will release no more. The same flag decides whether killing the last monster shortens
 * the night.
 */
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay.Defence;

public class SpawnerTests
{
    [Fact]
    public void A_night_releases_its_record_between_neighbouring_spawn_points_each_set_up_from_its_monster_record() =>
        Launch.Bare(static stage =>
        {
            Battlefield.Night(stage, [(Battlefield.Shambler, 2), (Battlefield.Archer, 1)]);
            var spawner = Battlefield.Spawner;

            stage.Until(() => spawner.EndOfCreating, withinSeconds: 20);

            var monsters = spawner.On_Ai_Objects;
            Assert.Equal([Battlefield.Shambler, Battlefield.Shambler, Battlefield.Archer], monsters.Select(static m => m.ID_Enmy));
            // The counts are drained as monsters are released, so a finished record of 2 and 1
            // reads 0 and 0.
            Assert.Equal([0, 0], spawner.Tabel_Count);
            var shambler = monsters[0];
            Assert.Equal((7, CoinType.Coin0, Battlefield.HomePivot), (shambler.Cost, shambler.CoinType, shambler.Home_Pivot));
            // Speed, and the archer's distance below, are checked as ranges of 0.2 either side of
            // 4.5 and 8.5; the other values must match exactly.
            Assert.InRange(shambler.Speed_Max, 4.3f, 4.7f);
            Assert.Equal((5f, 0.5f, -1f, 0f), (shambler.atackSystem!.Ataca, shambler.atackSystem.AtacaTime, shambler.atackSystem.Distation, shambler.atackSystem.decreaseSpeed));
            Assert.Equal((true, 30f, 30f), (shambler.healthSystem!.Ues_HP, shambler.healthSystem.MaxHP, shambler.healthSystem.HP));
            var archer = monsters[2];
            Assert.Equal((4, CoinType.Coin1), (archer.Cost, archer.CoinType));
            Assert.InRange(archer.atackSystem!.Distation, 8.3f, 8.7f);
        });

    [Fact]
    public void Monsters_start_on_the_line_between_two_points_of_a_group_and_inside_the_map() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage, [(Battlefield.Shambler, 6)], groups: [1, Battlefield.OutsideSpawnGroup]);
        var spawner = Battlefield.Spawner;
        // Monster time is stopped so that the early arrivals still stand where they started when
        // the sixth one is out.
        GlobalCommands.SetAvtiveAITime(false);
        stage.Until(() => spawner.EndOfCreating, withinSeconds: 30);

        foreach (var monster in spawner.On_Ai_Objects)
        {
            var start = monster.Transform.Position;
            // Starts with Z below 1 belong to a line running from X = 10 to about 40. The others
            // come from the group outside the map and must have been brought in to its edge at X =
            // 0.
            if (start.Z < 1)
                Assert.InRange(start.X, 10, 40.5f);
            else
                Assert.Equal(0, start.X);
        }

        // Without this check the test would pass even if the outside group had never been used.
        Assert.Contains(spawner.On_Ai_Objects, static monster => monster.Transform.Position.X == 0);
    });

    [Fact]
    public void A_record_with_nothing_to_release_ends_spawning_a_second_and_a_hundred_frames_into_the_night() =>
        Launch.Bare(static stage =>
        {
            Battlefield.Night(stage, [(Battlefield.Shambler, 0)]);
            var spawner = Battlefield.Spawner;
            // Night has already started a release of its own. It is stopped and the flag cleared,
            // so that the frames below are counted from a known start.
            spawner.CreatingCoratin.Stop();
            spawner.EndOfCreating = false;

            spawner.BiegingVollna();
            // A second is 60 frames, so the end is due around frame 160. The flag is still down at
            // 150 and up at 170.
            stage.Frames(60 + 90);
            Assert.False(spawner.EndOfCreating);
            stage.Frames(20);
            Assert.True(spawner.EndOfCreating);
            Assert.Empty(spawner.On_Ai_Objects);
        });

    [Fact]
    public void Spawning_waits_while_the_game_is_paused_and_stops_when_the_game_is_over() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage, [(Battlefield.Shambler, 5)]);
        var spawner = Battlefield.Spawner;
        var pause = Battlefield.PauseWindow();

        stage.Seconds(6);
        Assert.Empty(spawner.On_Ai_Objects);

        pause.Enabled = false;
        stage.Until(() => spawner.On_Ai_Objects.Count == 1, withinSeconds: 3);
        TController.GameOver = true;
        stage.Seconds(3);

        // Losing the game also sets the flag, although four of the five monsters were never
        // released.
        Assert.True(spawner.EndOfCreating);
        Assert.Single(spawner.On_Ai_Objects);
    });

    /// <summary>
    /// In turn: spawning still runs, so the clock stays at 30; spawning is over, so it drops to 5;
    /// the clock is already at 4 and is not raised to 5.
    /// </summary>
    [Theory]
    [InlineData(false, 30f, 30f)]
    [InlineData(true, 30f, 5f)]
    [InlineData(true, 4f, 4f)]
    public void A_kill_pays_its_reward_and_the_last_one_after_spawning_cuts_the_night_to_five_seconds(
        bool spawningEnded, float clockBefore, float clockAfter) => Launch.Bare(stage =>
    {
        Battlefield.Night(stage);
        var monster = Battlefield.Monster(Battlefield.Shambler, new Vector3(20, 0, 20));
        var spawner = Battlefield.Spawner;
        spawner.EndOfCreating = spawningEnded;
        var purse = TData.Coin0;
        TController.clock = clockBefore;

        monster.healthSystem!._HittMee(31);

        // No frame runs between the hit and this check, so the reward of 7, the clock cut and the
        // removal from the list all happen within the hit itself.
        Assert.Equal((purse + 7, clockAfter), (TData.Coin0, TController.clock));
        Assert.Empty(spawner.On_Ai_Objects);
    });
}
