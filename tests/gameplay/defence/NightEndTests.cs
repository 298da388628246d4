/*
 * These tests drive the end of a night: the win, the removal of leftover monsters, the start of
 * the next day, and what a pause, a lost home or leaving for the menu does to each. Each test
 * opens a night through Battlefield, sets TController.clock to the moment it needs, advances the
 * stage by frames or seconds and then reads the result. The clock and the rest of the play state
 * are static, so the night has to be laid out before a test overrides any of it.
 */
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay.Defence;

/// <summary>
/// The tests share one sequence: the clock runs low, the won view shows, Continue clears the
/// monsters and the next day loads. Each test cuts into that sequence at a different point.
/// </summary>
public class NightEndTests
{
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(0.99f, true)]
    public void A_night_is_won_once_less_than_a_whole_second_is_left(float clock, bool won) => Launch.Bare(stage =>
    {
        // Game time is switched off before the clock is set. Otherwise the two frames below would
        // carry 1.0 under the limit and the first case would win as well.
        Battlefield.Night(stage);
        Battlefield.Monster(Battlefield.Shambler, new Vector3(20, 0, 20));
        GlobalCommands.SetAvtiveTime(false);
        TController.clock = clock;

        stage.Frames(2);

        Assert.Equal(won, Battlefield.WonViewShown);
    });

    [Fact]
    public void A_pause_holds_the_win_until_it_ends() => Launch.Bare(static stage =>
    {
        // The clock at 0.5 already meets the winning condition, so the open pause is what keeps
        // the view away for the full second.
        Battlefield.Night(stage);
        var pause = Battlefield.PauseWindow();
        TController.clock = 0.5f;

        stage.Seconds(1);
        Assert.False(Battlefield.WonViewShown);

        pause.Enabled = false;
        stage.Frames(3);
        Assert.True(Battlefield.WonViewShown);
    });

    /// <summary>
    /// Timeline after Continue with three monsters: one goes at once, one by 0.55 s and the last by
    /// 1.05 s. Loading has not begun at 3.35 s and has begun at 3.65 s.
    /// </summary>
    [Fact]
    public void Continuing_removes_the_leftovers_half_a_second_apart_without_reward_and_then_starts_the_next_day() =>
        Launch.Bare(static stage =>
        {
            Battlefield.Night(stage);
            for (var i = 0; i < 3; i++)
                Battlefield.Monster(Battlefield.Shambler, new Vector3(20 + (5 * i), 0, 20));
            // Both currencies are recorded, because a kill would pay into one of them and the
            // removal must leave both unchanged.
            var purse = (TData.Coin0, TData.Coin1);
            TController.clock = 0.5f;
            stage.Until(() => Battlefield.WonViewShown, withinSeconds: 1);

            Battlefield.Continue();
            // This is the spawner's own list, not a copy, so the later assertions see it shrink.
            var left = Battlefield.Spawner.On_Ai_Objects;
            Assert.Equal(2, left.Count);
            stage.Seconds(0.55f);
            Assert.Single(left);
            stage.Seconds(0.5f);
            Assert.Empty(left);
            stage.Seconds(2.3f);
            Assert.False(TController.isLoding);
            stage.Seconds(0.3f);

            Assert.True(TController.isLoding);
            Assert.Equal(purse, (TData.Coin0, TData.Coin1));
        });

    [Fact]
    public void A_cleared_night_keeps_its_clock_until_spawning_ends_and_then_drops_to_five_seconds() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage, [(Battlefield.Shambler, 1)]);
        var spawner = Battlefield.Spawner;
        stage.Until(() => spawner.On_Ai_Objects.Count == 1, withinSeconds: 5);

        // A hit of 100 is more than the shambler's 30 health, so the field is empty while the
        // spawner is still finishing. The clock must stay above 70 until EndOfCreating is set.
        spawner.On_Ai_Objects[0].healthSystem!._HittMee(100);
        stage.Frames();
        Assert.True(TController.clock > 70);

        stage.Until(() => spawner.EndOfCreating, withinSeconds: 5);
        stage.Frames();
        Assert.Equal(5, TController.clock);
    });

    /// <summary>
    /// Each case changes one condition: the first sets GameOver and leaves the night on, the second
    /// takes OnDay out of the night with the home still standing.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_leftover_removal_stops_when_the_home_falls_or_the_night_is_left(bool homeFalls, bool nightLeft) =>
        Launch.Bare(stage =>
        {
            Battlefield.Night(stage);
            for (var i = 0; i < 3; i++)
                Battlefield.Monster(Battlefield.Shambler, new Vector3(20 + (5 * i), 0, 20));
            TController.clock = 0.5f;
            stage.Until(() => Battlefield.WonViewShown, withinSeconds: 1);
            Battlefield.Continue();

            (TController.GameOver, TController.OnDay) = (homeFalls, nightLeft ? DayTuyp.None : DayTuyp.Night);
            // Four seconds would be enough to remove the other two monsters and begin the next
            // day. The count staying at 2 and the level at 1 show that both steps were dropped.
            stage.Seconds(4);

            Assert.Equal(2, Battlefield.Spawner.On_Ai_Objects.Count);
            Assert.Equal(1, TData.Levl);
        });

    /// <summary>
    /// The pause opens after Continue, so it meets the wait for the next day already under way.
    /// Loading follows two frames after the pause closes, which means the delay is not started
    /// again.
    /// </summary>
    [Fact]
    public void The_next_day_waits_for_an_open_pause_to_close() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        TController.clock = 0.5f;
        stage.Until(() => Battlefield.WonViewShown, withinSeconds: 1);
        Battlefield.Continue();
        var pause = Battlefield.PauseWindow();

        stage.Seconds(3);
        Assert.False(TController.isLoding);

        pause.Enabled = false;
        stage.Frames(2);
        Assert.True(TController.isLoding);
    });

    [Fact]
    public void Leaving_the_night_for_the_menu_takes_its_monsters_without_reward_and_nothing_more_comes() =>
        Launch.Bare(static stage =>
        {
            Battlefield.Night(stage, [(Battlefield.Shambler, 10)]);
            var spawner = Battlefield.Spawner;
            stage.Until(() => spawner.On_Ai_Objects.Count == 2, withinSeconds: 10);
            // The array keeps hold of the two monsters after the spawner's list is emptied;
            // without the copy there would be nothing left to check for existence.
            var monsters = spawner.On_Ai_Objects.ToArray();
            var purse = TData.Coin0;

            TController.UnLodeToMineMenu();
            // Eight of the ten monsters are still unreleased here, so five quiet seconds also show
            // that the release has stopped.
            stage.Seconds(5);

            Assert.All(monsters, static monster => Assert.False(monster.Exists()));
            Assert.Empty(spawner.On_Ai_Objects);
            Assert.Equal(purse, TData.Coin0);
        });

    [Fact]
    public void At_night_a_pause_stops_game_and_monster_time_until_the_last_pause_closes() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        // The monster stands close enough to the home to hurt it within a second once time runs.
        // Unchanged health of 500 therefore shows that monster time really stood still.
        var monster = Battlefield.Monster(Battlefield.Shambler, Battlefield.HomeCorner + new Vector3(4, 0, 4));
        var (first, second) = (Battlefield.PauseWindow(), Battlefield.PauseWindow());

        first.Enabled = false;
        stage.Seconds(1);
        Assert.Equal((0f, 0f, 500f), (DeltaTime.GameTime, DeltaTime.AITime, Battlefield.HomeHealth.HP));

        second.Enabled = false;
        stage.Seconds(1);
        Assert.Equal((1f, 1f), (DeltaTime.GameTime, DeltaTime.AITime));
        Assert.True(Battlefield.HomeHealth.HP < 500);
        Assert.True(monster.Exists());
        // Closing both windows must leave no stopper registered, or time would stay held after the
        // last pause.
        Assert.Empty(RK_Comands.Active_Stopers.ToArray());
    });

    [Fact]
    public void In_the_last_six_seconds_the_camera_draws_out_to_the_overview() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        var camera = Camera.Main!;
        // Holding time keeps the clock at exactly 6 for the whole second, which shows that 6
        // itself does not start the camera move; 5.9 does.
        GlobalCommands.SetAvtiveTime(false);
        TController.clock = 6;
        stage.Seconds(1);
        Assert.InRange(camera.OrthographicSize, 10, 25);

        GlobalCommands.SetAvtiveTime(true);

        TController.clock = 5.9f;
        stage.Seconds(3);

        Assert.Equal(32.36f, camera.OrthographicSize, 0.01f);
        Assert.Equal(new Vector3(96.43255f, 59.63f, 31.14471f), camera.Transform.Position);
    });
}
