/*
 * Plays short battles and checks how monsters, buildings and the home hurt one another. Most tests
 * start a night through Battlefield, put a monster or building on the field, let the stage run for
 * a set time and then read health. The clock, the switches, the purse and the game-over flag are
 * static, so a test sets the ones it depends on before time moves. The cell-counting test needs no
 * night: it fills the grid itself and asks the building for its contacts directly.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Tests.Gameplay.Defence;

public class CombatTests
{
    /// <summary>Inside the home's stop square, where a monster strikes the home alone.</summary>
    private static readonly Vector3 AtTheHome = Battlefield.HomeCorner + new Vector3(4, 0, 4);

    /// <summary>
    /// The limit is sharp: at exactly 1.0 no blow lands, while at 1.01 the monster gets in one
    /// strike of 5 within the 0.6 seconds, so 500 becomes 495.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 500f)]
    [InlineData(1.01f, 495f)]
    public void Nothing_attacks_in_the_nights_last_second(float clock, float homeHealthAfter) => Launch.Bare(stage =>
    {
        Battlefield.Night(stage);
        Battlefield.Monster(Battlefield.Shambler, AtTheHome);
        GlobalCommands.SetAvtiveTime(false);
        TController.clock = clock;

        stage.Seconds(0.6f);

        Assert.Equal(homeHealthAfter, Battlefield.HomeHealth.HP);
    });

    /// <summary>
    /// Death needs health below zero. The shambler's 30 health less a hit of 30 is 0, which counts
    /// as a reaction but leaves it standing; the next point kills it.
    /// </summary>
    [Fact]
    public void A_hit_to_exactly_nothing_leaves_a_monster_standing_and_the_next_kills_it_once() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        var monster = Battlefield.Monster(Battlefield.Shambler, new Vector3(20, 0, 20));
        var health = monster.healthSystem!;
        var reactions = 0;
        health.OnHeted.Add(() => reactions++);
        var purse = TData.Coin0;

        health._HittMee(30);
        Assert.Equal((0f, 1), (health.HP, reactions));
        stage.Frames();
        Assert.True(monster.Exists());

        // The killing hit, a further hit and a direct destroy all come before the next frame.
        // Together they must pay the reward of 7 once, and the reaction count stays at 1 because
        // the killing hit raises no reaction.
        health._HittMee(1);
        health._HittMee(50);
        monster._GetDestroyy();
        stage.Frames();

        Assert.False(monster.Exists());
        Assert.Equal((1, purse + 7), (reactions, TData.Coin0));
        Assert.Empty(Battlefield.Spawner.On_Ai_Objects);
    });

    [Fact]
    public void A_shield_or_the_no_damage_switch_keeps_the_home_whole_and_only_the_shield_shows_its_stage() =>
        Launch.Bare(static stage =>
        {
            Battlefield.Night(stage);
            var health = Battlefield.HomeHealth;
            var (renderer, worn, fresh) = (new SceneObject("Roof").Add(new MeshRenderer()), new Material(), new Material());
            health.mesh_Items.Add(new RK_HealthSystem.Mesh_Item
            {
                meshes_ToRedit = [renderer],
                Textur_By_Hp_Protents =
                [
                    new On_Protsent { vector = new Vector2(0, 60), material = worn },
                    new On_Protsent { vector = new Vector2(50, 100), material = fresh },
                ],
            });

            // The switch stops a hit before the stage is worked out, so the roof keeps its default
            // material. A shielded hit also costs no health but does pick the stage for 100
            // percent.
            GlobalCommands.SetAvtiveDontDie(true);
            health._HittMee(100);
            Assert.Equal((500f, Material.Default), (health.HP, renderer.Material));

            GlobalCommands.SetAvtiveDontDie(false);
            health.HaveSheald = true;
            health._HittMee(100);
            Assert.Equal((500f, fresh), (health.HP, renderer.Material));

            // The stages overlap from 50 to 60 percent. A hit of 200 leaves 300 of 500, exactly 60
            // percent, where the fresh stage must still show; the next 100 leaves 40 percent,
            // which only the worn range covers.
            health.HaveSheald = false;
            health._HittMee(200);
            Assert.Equal((300f, fresh), (health.HP, renderer.Material));
            health._HittMee(100);
            Assert.Equal((200f, worn), (health.HP, renderer.Material));
        });

    [Fact]
    public void A_cactus_and_the_monster_standing_on_it_strike_each_other() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage);
        var cactus = Battlefield.Building("Cactus", 55, 50, 3, health: 40, damage: 4);
        var monster = Battlefield.Monster(Battlefield.Shambler, new Vector3(56, 0, 44));

        // Waiting for the first loss of health fixes the start of the count. Another 1.1 seconds
        // has room for one more cactus blow, so the monster loses 2 * 4 and ends at 22, while its
        // own quicker blows of 5 may number two to four.
        stage.Until(() => monster.healthSystem!.HP < 30, withinSeconds: 5);
        stage.Seconds(1.1f);

        Assert.Equal(30 - (2 * 4), monster.healthSystem!.HP);
        Assert.InRange(cactus.Require<RK_HealthSystem>().HP, 40 - (4 * 5), 40 - (2 * 5));
        Assert.Contains(cactus.Require<RK_HealthSystem>(), monster.atackSystem!.On_Objects);
    });

    [Fact]
    public void The_home_falling_ends_the_game_and_the_wave() => Launch.Bare(static stage =>
    {
        Battlefield.Night(stage, [(Battlefield.Shambler, 30)]);
        // Two strikes of 5 bring the home down: 6, then 1, then below zero.
        Battlefield.HomeHealth.HP = 6;
        Battlefield.Monster(Battlefield.Shambler, AtTheHome);

        stage.Until(() => TController.GameOver, withinSeconds: 3);
        stage.Seconds(3);

        Assert.False(Battlefield.Home.Exists());
        Assert.False(TData.HaveGame);
        Assert.True(Battlefield.Spawner.EndOfCreating);
    });

    [Fact]
    public void A_building_counts_the_monsters_on_its_cells_in_cell_order_and_none_beside_it() => Launch.Bare(static stage =>
    {
        var grid = Build.Grid();
        // Columns 62 to 65 straddle the grid's held-cell words, which split at column 64.
        var building = Build.Place("Tower", 62, 20, size: 4);
        building.Object.With(new RK_ECordinate(), new RK_DefenceAI());
        building.rK_DefenceAI = building.Require<RK_DefenceAI>();
        building.rK_DefenceAI.RK_DefenceAI_SetUp("Tower");
        var contacts = building.Require<RK_ECordinate>();
        stage.Frames();
        var (upper, lower, beside) = (Body("Upper"), Body("Lower"), Body("Beside"));
        // The upper body goes in first but must be listed second, since contacts follow cell order
        // and not the order of arrival. The lower body is set diagonally off the corner cell (62,
        // 20) and still counts, whereas the one at column 66, just past the last column 65, does
        // not.
        grid._Set_Object(Build.Cell(64, 22), 1, 1, 1, upper);
        grid._Set_Object(Build.Cell(61, 19), 1, 1, 1, lower);
        grid._Set_Object(Build.Cell(66, 20), 1, 1, 1, beside);

        contacts.On_Block_Stey();
        Assert.Equal([lower, upper], contacts.On_Mee_Healths);

        grid._UnSet_Object(Build.Cell(61, 19), 1);
        grid._UnSet_Object(Build.Cell(64, 22), 1);
        // Contacts are worked out again by this call, so bodies taken off the grid drop out of the
        // list.
        contacts.On_Block_Stey();
        Assert.Empty(contacts.On_Mee_Healths);
    });

    private static RK_HealthSystem Body(string name) => new SceneObject(name).Add(new RK_HealthSystem { Ues_HP = true, MaxHP = 10, HP = 10 });
}
