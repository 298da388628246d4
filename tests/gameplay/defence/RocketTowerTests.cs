/*
 * These tests cover rocket towers from tap to explosion, along with the reload bar, the cap on
 * objects that share an ID, and the rocket's flight and trail. The Rocket template carries the
 * Blast template as its explosion, and Tower builds a shooter that launches it. Most tests lay a
 * field, place a tower, tap the stage and then look in the scene for a Raket or read the monsters'
 * health.
 */
using Duskhold.Gameplay.Defence;
using static Duskhold.Tests.Gameplay.Defence.Field;

namespace Duskhold.Tests.Gameplay.Defence;

public class RocketTowerTests
{
    /// <summary>
    /// The tower and the assertions use the same constants, so changing one moves the setup and
    /// most expected values together. The monster positions are chosen by hand to suit Range and
    /// Radius and need checking after a change.
    /// </summary>
    private const float Reload = 2, Range = 10, Radius = 3;

    private static readonly Template Blast = new("RocketBlast", static () =>
        new SceneObject("RocketBlast").With(new Explosion { DemageDistation = Radius }, new DestroyAfterTime { DestroyTime = 1 }));

    private static readonly Template Rocket = new("Rocket", static () =>
        new SceneObject("Rocket").With(new Raket { explosion = Blast, FlySpeed = 2 }, new LineRenderer(), new DrawRaketTrile()));

    /// <summary>
    /// The shot position lies 2 above the tower's foot, so a tower at (10, 10) fires from (10, 2,
    /// 10). Its damage of 100 takes a monster from 2000 to 1900.
    /// </summary>
    private static ShotSystem Tower(float x, float z) =>
        new SceneObject("Rocket tower").At(x, 0, z).Add(new ShotSystem
        {
            Raket = Rocket,
            ShopPosition = new(0, 2, 0),
            ShotDistation = Range,
            ReloderTime = Reload,
            Demage = 100,
        });

    [Fact]
    public void A_tap_while_reloading_is_lost_and_a_reloaded_tower_fires_at_the_nearest_monster() => Launch.Bare(static stage =>
    {
        var field = Lay(boosters: false);
        var tower = Tower(10, 10);
        // The first monster is 8 from the tower and the second about 1.4 from the first, inside
        // the blast radius of 3. The spared one is 15 away, beyond both range and blast.
        RK_EnemyAI[] struck = [field.Monster(18, 10), field.Monster(19, 11)];
        var spared = field.Monster(10, 25);
        stage.Frames();

        stage.Click(Vector2.Zero);
        // The tower is reloaded by now, yet no rocket may exist: a tap made too early is not kept
        // for later.
        stage.Seconds(Reload);
        Assert.Null(Scenes.Find<Raket>());

        stage.Click(Vector2.Zero);
        Assert.NotNull(Scenes.Find<Raket>());
        Assert.Equal(0, tower._ReloderTime, 1);
        stage.Seconds(1);

        Assert.All(struck, static monster => Assert.Equal(1900, HealthOf(monster)));
        Assert.Equal(2000, HealthOf(spared));
    });

    [Fact]
    public void A_far_target_draws_a_rocket_that_lands_one_shot_length_from_the_muzzle() => Launch.Bare(static stage =>
    {
        var field = Lay(boosters: false);
        var tower = Tower(10, 10);
        // The counter runs up from 0, so setting it to the full reload time makes the tower ready
        // without waiting.
        tower._ReloderTime = Reload;
        field.Monster(35, 10);
        stage.Frames();

        stage.Click(Vector2.Zero);
        var rocket = Scenes.Find<Raket>()!;
        var muzzle = new Vector3(10, 2, 10);
        // From the muzzle to the target is (25, -2, 0), about 25.08 long. Cut to the range of 10,
        // the rocket ends near (19.97, 1.20, 10), on the same line but short of the monster.
        Assert.Equal(Range, Vector3.Distance(muzzle, rocket.LastEndPos), 3);
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(new Vector3(35, 0, 10) - muzzle), Vector3.Normalize(rocket.LastEndPos - muzzle)), 4);
    });

    [Fact]
    public void Two_towers_each_use_one_tap_at_their_own_turns() => Launch.Bare(static stage =>
    {
        var field = Lay(boosters: false);
        ShotSystem[] towers = [Tower(10, 10), Tower(30, 10)];
        // The monster is exactly 10 from both towers, so both have it at the edge of their range.
        field.Monster(20, 10);
        foreach (var tower in towers)
            tower._ReloderTime = Reload;
        stage.Frames();

        stage.Click(Vector2.Zero);
        // The towers may act in different frames, so two are run. The first tower to fire must not
        // use up the tap for the second.
        stage.Frames(2);
        Assert.All(towers, static tower => Assert.True(tower._ReloderTime < 0.1f));
        Assert.Equal(2, Scenes.FindAll<Raket>().Count);
    });

    [Fact]
    public void The_reload_bar_fills_with_the_reload_and_says_when_it_is_full() => Launch.Bare(static stage =>
    {
        Lay(boosters: false);
        var tower = Tower(10, 10);
        var fill = new SpriteRenderer();
        var full = 0;
        var bar = new SceneObject("Bar").With(fill).Add(new RealodViwe { FillAtom = fill });
        bar.OnFull.Add(() => full++);
        // The bar is given its sprite but no tower; being the tower's child is the one link made
        // between them.
        bar.Transform.SetParent(tower.Transform);

        stage.Seconds(Reload / 2);
        Assert.Equal(0.5f, fill.FillAmount, 1);
        stage.Seconds(Reload / 2 + 0.1f);
        Assert.Equal(1, fill.FillAmount);
        Assert.True(full > 0);
    });

    /// <summary>
    /// Three objects start under an ID capped at 2. The first made is destroyed, and the register
    /// keeps the two newer ones.
    /// </summary>
    [Fact]
    public void A_capped_id_destroys_its_oldest_object_when_one_too_many_starts() => Launch.Bare(static stage =>
    {
        SceneObject[] made = [.. Enumerable.Range(0, 3).Select(static _ => new SceneObject("Smoke").With(new DestroyCount { ID = "smoke", MaxCount = 2 }))];
        stage.Frames(2);
        Assert.Equal([false, true, true], made.Select(static smoke => smoke.Exists()));
        Assert.Equal(2, DestroyCount.Counts["smoke"].Count);
    });

    [Fact]
    public void A_rocket_flies_a_level_arc_and_its_trail_finishes_after_it_lands() => Launch.Bare(static stage =>
    {
        var rocket = Rocket.Instantiate().Get<Raket>()!;
        // The delay of 5 lets the rocket outlast the trail check, which comes about 3.1 seconds
        // after launch.
        rocket.DestrofOnFinshTime = 5;
        var landed = 0;
        rocket.Play(Vector3.Zero, new Vector3(10, 0, 0), _ => landed++);
        // Halfway between the ends the point is at x = 5 and raised to 4.5, the arc's height above
        // two ends that lie level at 0.
        Assert.Equal(new Vector3(5, 4.5f, 0), rocket.GetPoint(0.5f));
        stage.Seconds(0.6f);
        Assert.Equal(1, landed);
        Assert.False(rocket.isTrileDone);
        Assert.Equal(10, rocket.Get<LineRenderer>()!.Points.Length);
        stage.Seconds(2.5f);
        Assert.True(rocket.isTrileDone);
    });
}
