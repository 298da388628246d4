/*
 * Follows monsters as they walk, meet a wall or a trap, queue behind one another and teleport.
 * Each test begins with Battlefield.Night, places its monsters by hand and usually waits for an
 * event before measuring, so the timing starts from that event and not from the length of the
 * walk. Speeds are set outright where a check depends on them.
 */
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay.Defence;

public class MonsterTests
{
    [Fact]
    public void A_monster_walks_to_the_home_stops_at_its_wall_and_strikes_it_twice_a_second() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        var monster = Battlefield.Monster(Battlefield.Shambler, new Vector3(56, 0, 52));

        // The wait ends on the first blow. At two a second, the next second brings two more, so
        // the home has lost 3 * 5.
        stage.Until(() => Battlefield.HomeHealth.HP < 500, withinSeconds: 5);
        var standing = monster.Transform.Position;
        stage.Seconds(1);

        Assert.Equal(standing, monster.Transform.Position);
        Assert.InRange(standing.Z, 62, 64);
        Assert.Equal(500 - (3 * 5), Battlefield.HomeHealth.HP);
    });

    [Fact]
    public void A_trap_slows_and_sinks_a_monster_which_regains_its_speed_and_height_once_past_it() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        Battlefield.Building("Lava", 54, 45, 6, health: 0, slow: 40);
        var monster = Battlefield.Monster(Battlefield.Shambler, new Vector3(57, 0, 40));
        (monster.Speed, monster.Speed_Max) = (5, 5);

        stage.Until(() => monster.isonlava, withinSeconds: 3);
        // A slow of 40 percent takes speed 5 down to 3. The change is gradual, so a quarter of a
        // second is allowed and a trace above 3 is accepted.
        stage.Seconds(0.25f);
        Assert.True(monster.isonlava);
        Assert.InRange(monster.Speed, 3, 3.04f);
        Assert.Equal(-0.3f, monster.Transform.Position.Y, 0.001f);

        stage.Until(() => !monster.isonlava, withinSeconds: 3);
        // Speed and height also need time to return after the trap is left.
        stage.Seconds(1.1f);
        Assert.Equal((5f, 0f), (monster.Speed, monster.Transform.Position.Y));
    });

    [Fact]
    public void A_monster_on_anothers_cells_holds_none_and_waits_at_a_standing_wall_instead_of_walking_through() =>
        Launch.Bare(static stage =>
        {
            Battlefield.Night(stage);
            var wall = Battlefield.Building("Wood wall", 55, 50, 3, health: 12);
            var first = Battlefield.Monster(Battlefield.Shambler, new Vector3(56, 0, 44));
            var second = Battlefield.Monster(Battlefield.Shambler, new Vector3(56, 0, 44));
            foreach (var monster in new[] { first, second })
                (monster.Speed, monster.Speed_Max) = (4, 4);

            stage.Until(() => wall.Require<Duskhold.Gameplay.Defence.RK_HealthSystem>().HP < 12, withinSeconds: 5);
            // Both monsters start on the same spot, but only one can hold the cells. The second
            // has no block and no contacts, and stops at most 0.2 behind the first.
            Assert.Null(second.block);
            Assert.Empty(second.eCordinate!.On_Mee_Healths);
            Assert.InRange(second.Transform.Position.Z, first.Transform.Position.Z - 0.2f, first.Transform.Position.Z);

            var held = second.Transform.Position.Z;
            // The wall's 12 health lasts three blows of 5. At speed 4, both should then be about 4
            // further on after a second.
            stage.Until(() => !wall.Exists(), withinSeconds: 5);
            stage.Seconds(1);
            Assert.All(new[] { first, second }, monster => Assert.InRange(monster.Transform.Position.Z, held + 3.5f, held + 4.1f));
        });

    [Fact]
    public void A_teleport_lands_once_around_the_middle_of_the_map() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        var monster = Battlefield.Monster(Battlefield.Shambler, new Vector3(20, 0, 20));
        GlobalCommands.SetAvtiveAITime(false);

        monster.Teleport();
        var landed = monster.Transform.Position;
        // A second call must not move the monster again; no frame passes in between, so walking
        // cannot blur the comparison.
        monster.Teleport();

        Assert.Equal(landed, monster.Transform.Position);
        Assert.Equal(0, landed.Y);
        Assert.InRange(Vector3.Distance(landed, new Vector3(62, 0, 62)), 10, 60.2f);
    });
}
