/*
 * Pits the game's own monster kinds against the homestead at night and checks how they walk,
 * strike, blink and die. Each test runs inside Launch.Bare, and NightFight.Open has to come first:
 * it builds the night, adds the monster rows and returns the effect service. Monsters, walls or a
 * laser beam are then put at fixed coordinates, and the stage is stepped until a condition holds
 * or a time limit runs out. Outcomes are read from health, position, purse and reports.
 */
using Duskhold.Content.Table;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Duskhold.Tests.Gameplay.Defence;

namespace Duskhold.Tests.Content;

public class MonsterTemplateTests
{
    /// <summary>
    /// Only the ids travel as theory data. The test looks its row up again with Single, which also
    /// fails if two rows share an id.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Monsters.All.Select(static kind => kind.Id)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_spawns_from_its_row_and_fights_its_way_to_the_home(string id) => Launch.Bare(stage =>
    {
        NightFight.Open(stage);
        var home = Battlefield.HomeHealth;
        var untouched = home.HP;
        var row = Monsters.All.Single(kind => kind.Id == id);

        var monster = Battlefield.Monster(id, NightFight.BelowTheHome);
        stage.Frames();

        Assert.Equal(row.Health, monster.healthSystem!.MaxHP);
        Assert.Equal(row.Damage, monster.atackSystem!.Ataca);
        Assert.NotNull(monster.Anim);
        Assert.NotNull(monster.Head);
        // The walk is 22 units, from z = 42 to the home's edge at z = 64, so a kind that has to
        // come close must average more than 0.55 units a second to land a blow in time.
        stage.Until(() => home.HP < untouched, withinSeconds: 40);
    });

    [Fact]
    public void The_thornspitter_stops_at_its_range_and_spits_thorns_at_the_home() => Launch.Bare(static stage =>
    {
        var effects = NightFight.Open(stage);
        var home = Battlefield.HomeHealth;
        var spitter = Battlefield.Monster(Monsters.Thornspitter, NightFight.BelowTheHome);

        stage.Until(() => effects.flayrs_Using.Count > 0, withinSeconds: 30);

        Assert.True(spitter.Transform.Position.Z < Battlefield.HomeCorner.Z - 8, "It should shoot from afar.");
        // Read while the first thorn is still in flight, so the loss within the next 0.3 seconds
        // is put down to that thorn.
        var before = home.HP;
        stage.Seconds(0.3f);
        Assert.True(home.HP < before);
    });

    [Fact]
    public void The_boomcap_goes_off_at_its_first_blow_and_the_blinkwisp_blinks_away_once() => Launch.Bare(static stage =>
    {
        var effects = NightFight.Open(stage);
        // Anchored at column 59, row 50, the wall lies across the way of a monster that starts at
        // x = 60.5, z = 46 and heads for the home at larger z.
        var wall = NightFight.Place(Items.StoneWall, 59, 50);
        var boomcap = Battlefield.Monster(Monsters.Boomcap, new Vector3(60.5f, 0, 46));
        stage.Until(() => !boomcap.Exists(), withinSeconds: 10);

        Assert.True(wall.Require<RK_HealthSystem>().HP < wall.Require<RK_HealthSystem>().MaxHP);
        Assert.Contains(effects._Explosion_Items.ToArray(), static blast => blast.transform.Name == "Boomcap blast");

        var blinkwisp = Battlefield.Monster(Monsters.Blinkwisp, new Vector3(60.5f, 0, 46));
        stage.Until(() => blinkwisp.isTeleportetl, withinSeconds: 10);
        var landed = blinkwisp.Transform.Position;
        Assert.InRange(Vector3.Distance(landed with { Y = 0 }, new Vector3(62, 0, 62)), 10, 61);
    });

    [Fact]
    public void A_blinkwisp_leaves_the_wall_it_blinked_away_from_and_walks_on_from_where_it_lands() => Launch.Bare(static stage =>
    {
        NightFight.Open(stage);
        // Two minutes on the night's clock outlast the 18 seconds at most that this test steps
        // through.
        TController.clock = 120;
        var wall = NightFight.Place(Items.StoneWall, 59, 50).Require<RK_HealthSystem>();
        var blinkwisp = Battlefield.Monster(Monsters.Blinkwisp, new Vector3(60.5f, 0, 46));
        RK_Block? atTheWall = null;

        stage.Until(() =>
        {
            // Each poll stores the current block until the blink. From then on the stored one is
            // kept, because the monster's own block may have changed with its place.
            atTheWall = blinkwisp.isTeleportetl ? atTheWall : blinkwisp.block;
            return blinkwisp.isTeleportetl;
        }, withinSeconds: 10);
        var (landed, struck) = (blinkwisp.Transform.Position, wall.HP);
        Assert.True(struck < wall.MaxHP, "Its blow should have struck the wall.");
        // Guards the checks below: had it landed close by, striking the same wall again would be
        // no mistake.
        Assert.True(Vector3.Distance(landed, atTheWall!.Block_Pos) > 10, $"It landed at {landed}, too near the wall for this story.");
        stage.Seconds(8);

        Assert.Equal(struck, wall.HP);
        Assert.Null(atTheWall._Get_OnObject(1));
        var here = blinkwisp.Transform.Position;
        Assert.True(Vector3.Distance(here, blinkwisp.Home_Pivot) < Vector3.Distance(landed, blinkwisp.Home_Pivot) - 5, $"It stood at {here}, having landed at {landed}.");
        Assert.True(Vector3.Distance(here with { Y = 0 }, blinkwisp.block!.Block_Pos) < 2, "Its cells should be under it.");
    });

    [Fact]
    public void A_boomcap_gone_in_its_own_blast_pays_nothing_and_counts_for_no_kill() => Launch.Bare(static stage =>
    {
        NightFight.Open(stage);
        List<string> reported = [];
        GA_QN.Dropped += (name, _) => reported.Add(name);
        NightFight.Place(Items.StoneWall, 59, 50);
        var kills = badgesmgr.CounterKey("kill");
        // One tuple holds both currencies and the kill counter, so a single comparison afterwards
        // covers all three.
        var before = (TData.Coin0, TData.Coin1, Preferences.GetInt(kills));

        var boomcap = Battlefield.Monster(Monsters.Boomcap, new Vector3(60.5f, 0, 46));
        stage.Until(() => !boomcap.Exists(), withinSeconds: 10);
        stage.Frames();

        Assert.Equal(before, (TData.Coin0, TData.Coin1, Preferences.GetInt(kills)));
        Assert.DoesNotContain(nameof(GA_QN.MonsterKill), reported);
        Assert.Empty(Battlefield.Spawner.On_Ai_Objects);
    });

    [Fact]
    public void A_monster_of_the_game_that_walks_into_a_standing_laser_beam_dies_with_its_reward() => Launch.Bare(static stage =>
    {
        NightFight.Open(stage);
        // The pillars stand at z = 36, from x = 50 to x = 70, so the beam crosses the path of a
        // monster walking up from x = 60, z = 30.
        var (start, end) = (RK_Boster_System.STB_Start!, RK_Boster_System.StbEnd!);
        (start.Position, end.Position) = (new Vector3(50, 0, 36), new Vector3(70, 0, 36));
        start.Object.SetActive(true);
        end.Object.SetActive(true);
        // The two currencies are added up, so a reward in either one counts.
        var purse = TData.Coin0 + TData.Coin1;

        var monster = Battlefield.Monster(Monsters.All[0].Id, new Vector3(60, 0, 30));
        stage.Until(() => !monster.Exists(), withinSeconds: 20);

        Assert.True(monster.Transform.Position.Z < 38, "It should fall at the beam, not at the home.");
        Assert.True(TData.Coin0 + TData.Coin1 > purse);
    });
}
