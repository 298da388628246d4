/*
 * Checks the effect service: its distance queries, flights, explosions, timed particles, pausing
 * and placement cube. Range lays a field without boosters and registers one flight kind and one
 * explosion kind under the same ID, which has to happen before a shot is started because an
 * unknown kind is dropped. Shots and explosions carry a target record and a callback, and the
 * tests count callbacks to learn when and how often something was struck. Time passes only through
 * the stage, so each wait is chosen to fall just before or just after an expected moment.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Interface;
using static Duskhold.Tests.Gameplay.Defence.Field;

namespace Duskhold.Tests.Gameplay.Defence;

public class EffectServiceTests
{
    private const string Bolt = "Crossbow Tower";

    /// <summary>
    /// From (10, 0, 10) to a monster at (20, 10) is ten units, yet the shot lands in about a tenth
    /// of a second. Speed 10 is therefore not ten units a second. After landing the flight stays
    /// listed for DragDeletTime.
    /// </summary>
    private static WorkerSystem.LetsFlay Shot(Attac_Cordinate target, Action arrived, string kind = Bolt) => new()
    {
        _StartPosition = new(10, 0, 10),
        Hells = target,
        _EndPosition = target.Near_Pos,
        WaitBiforAction = 0.01f,
        DragDeletTime = 0.5f,
        Speed = 10,
        ID = kind,
        action = arrived,
    };

    /// <summary>
    /// The position is the one at the time of the call, but the transform goes along too, which is
    /// how a flight can follow a monster that moves later.
    /// </summary>
    private static Attac_Cordinate Record(RK_EnemyAI monster) =>
        new(monster.Transform, monster.Get<RK_HealthSystem>(), null, monster.Transform.Position);

    private static Field Range()
    {
        var field = Lay(boosters: false);
        field.Effects.flayrs.Add(new() { Item1 = Bolt, Item2 = new Curve((0, 0), (1, 2)), Item3 = null });
        field.Effects.SS_Explosion_Items.Add(new() { Item1 = Bolt, Item2 = Blast("Bolt") });
        return field;
    }

    [Fact]
    public void Range_queries_are_strict_and_a_pivot_inside_a_building_is_at_distance_nought() => Launch.Bare(static stage =>
    {
        var field = Range();
        var inside = field.Monster(10, 13);
        field.Monster(10, 15);
        field.Monster(10, 20, 0);
        var tower = Build.Place("Crossbow Tower", 40, 40, size: 5);
        field.Builder.ALL_RK_objects.Add(tower);

        // Height is left out of the distance: the query point is 7 up, yet the monster 3 away on
        // the ground is found. The one exactly 5 away is not, because the radius itself is
        // excluded.
        Assert.Equal([inside], field.Effects._Get_Enemy_By_Dis(new(10, 7, 10), 5));
        Assert.True(field.Effects._isThere_Enemy_By_Dis(new(10, 0, 10), 5.01f));
        // The tower covers 40 to 44 on both axes, so this point lies inside it. Its distance is
        // nought, which passes even a radius of 0.001, and the nearest point returned is the query
        // point with its height kept.
        var near = Assert.Single(field.Effects._Get_Defence_By_Dis_With_Point(new(42, 30, 43), 0.001f, false));
        Assert.Equal(new Vector3(42, 30, 43), near.vector3);
        // From x 38 to the tower's edge at 40 is exactly 2, which the strict comparison rejects.
        Assert.Empty(field.Effects._Get_Defence_By_Dis_With_Point(new(38, 0, 42), 2, false));
        Assert.False(field.Effects._isThere_Defence_By_Dis(new(42, 0, 42), 1, true));
    });

    [Fact]
    public void A_shot_arrives_after_a_tenth_strikes_at_once_and_is_gone_half_a_second_later() => Launch.Bare(static stage =>
    {
        var field = Range();
        var monster = field.Monster(20, 10);
        var struck = 0;
        field.Effects.Start_Flay(Shot(Record(monster), () => struck++));
        // If this unknown kind ever flew, it would add 100 to the count and a second entry to the
        // flights in use; the later check for one of each rules out both.
        field.Effects.Start_Flay(Shot(Record(monster), () => struck += 100, kind: "no such kind"));

        stage.Seconds(0.07f);
        Assert.Equal(0, struck);
        stage.Seconds(0.06f);
        Assert.Equal((1, 1), (struck, field.Effects.flayrs_Using.Count));
        // This brings the total to 0.68 seconds, past the 0.01 wait, the flight of 0.1 and the 0.5
        // the flight lingers.
        stage.Seconds(0.55f);
        Assert.Empty(field.Effects.flayrs_Using.ToArray());
    });

    [Fact]
    public void A_flight_whose_target_dies_lands_where_it_was_and_its_explosion_strikes_nobody() => Launch.Bare(static stage =>
    {
        var field = Range();
        var monster = field.Monster(20, 10);
        var target = Record(monster);
        var struck = 0;
        field.Effects.Start_Flay(Shot(target, () => field.Effects.Set_Explosion(new()
        {
            Particol_ID = Bolt,
            vector = target.Near_Pos,
            Heals = new(target),
            action = _ => struck++,
        })));
        stage.Frames(2);
        monster.Transform.Position = new Vector3(20, 0, 14);
        // The flight needs this frame to see the new position while the monster still exists.
        // Without it the last known place would be the old one.
        stage.Frames();
        monster.Object.Destroy();
        stage.Seconds(0.2f);

        Assert.Equal(0, struck);
        Assert.Equal(new Vector3(20, 0, 14), field.Effects.flayrs_Using[0]._transform.Position);
        // The arrival callback still ran and set off the explosion; only its strike was withheld,
        // because the target was gone.
        Assert.Single(field.Effects._Explosion_Items.ToArray());
    });

    [Fact]
    public void Explosions_strike_once_after_their_delay_and_end_together_with_their_particles() => Launch.Bare(static stage =>
    {
        var field = Range();
        var monster = field.Monster(20, 10);
        var struck = new List<RK_HealthSystem>();
        // Two explosions with the same target and delay each strike once, so the count is 2 after
        // 0.25 seconds and must still be 2 when the particles' one second of life has run out.
        for (var i = 0; i < 2; i++)
            field.Effects.Set_Explosion(new() { Particol_ID = Bolt, WiteBiforHitt = 0.2f, Heals = new(Record(monster)), action = struck.Add });

        stage.Seconds(0.15f);
        Assert.Empty(struck);
        stage.Seconds(0.1f);
        Assert.Equal(2, struck.Count);
        stage.Seconds(BlastSeconds);
        Assert.Empty(field.Effects._Explosion_Items.ToArray());
        Assert.Equal(2, struck.Count);
    });

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_pause_holder_stops_the_service_only_in_a_game_scene(bool gameScene, bool moves) => Launch.Bare(stage =>
    {
        var field = Range();
        if (gameScene)
            new SceneObject("Map").Add(new Duskhold.Gameplay.Game.Build.RK_Scene_Controller());
        // The holder has an effect only when a scene controller exists. With one, the shot is
        // still at its start after 0.2 seconds, twice the time it needs to land.
        new SceneObject("Pause").Add(new RK_Comands { stop_On_Active = true });
        var monster = field.Monster(20, 10);
        field.Effects.Start_Flay(Shot(Record(monster), () => { }));
        stage.Seconds(0.2f);

        Assert.Equal(moves, field.Effects.flayrs_Using[0]._transform.Position != new Vector3(10, 0, 10));
    });

    [Fact]
    public void The_placement_cube_shows_red_where_an_object_may_not_stay_and_starts_hidden() => Launch.Bare(static stage =>
    {
        var field = Range();
        field.Effects._StoppActiver();
        Assert.False(field.Effects.ControolCube!.Object.ActiveSelf);

        var wall = Build.Place("Wood wall", 30, 30, size: 3);
        field.Effects.SetMeeActive(wall, false);
        Assert.True(field.Effects.ControolCube.Object.ActiveSelf);
        Assert.Equal((field.Effects.RedCollor, wall), (field.Effects.Controll_Mat!.Color, field.Effects.OnControllObjectActive));
        // The cube takes the wall's size on the ground and sits over its middle: cells 30 to 32
        // centre on 31. Distance is used for the position to allow for rounding.
        Assert.Equal(new Vector3(3, 1, 3), field.Effects.ControolCube.LocalScale);
        Assert.InRange(Vector3.Distance(new Vector3(31, 0.15f, 31), field.Effects.ControolCube.Position), 0, 1e-4f);
    });

    [Fact]
    public void Timed_particles_end_one_a_frame() => Launch.Bare(static stage =>
    {
        var field = Range();
        var puff = new Template("Puff", static () => new SceneObject("Puff"));
        field.Effects.particl_Values.Add(new() { ID = "Exposen", pObject = puff, Wait_Time = 0.1f });
        field.Effects._Show_Particl(Vector3.Zero, "Exposen");
        field.Effects._Show_Particl(Vector3.One, "Exposen");

        // Both puffs fall due at 0.1 seconds, but a frame ends just one of them, so one is left
        // here and the next frame clears it.
        stage.Seconds(0.12f);
        Assert.Single(field.Effects.On_Particl_VV!);
        stage.Frames();
        Assert.Empty(field.Effects.On_Particl_VV!);
    });
}
