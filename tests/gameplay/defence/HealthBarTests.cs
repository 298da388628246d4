/*
 * Checks the health bars that the effect service shows over struck owners and then uses again.
 * Pool lays a field and gives the service the Bar template, and Hit reports a blow straight to the
 * service. The owner's own health is not changed by this, so the full and current health on a bar
 * are just the numbers a test passes in. The tests then read the pooled bars and the lists of
 * active and passive indexes as the stage moves on.
 */
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Meta;
using static Duskhold.Tests.Gameplay.Defence.Field;

namespace Duskhold.Tests.Gameplay.Defence;

public class HealthBarTests
{
    private static readonly Color Tint = new(1, 0.8f, 0.2f);

    /// <summary>A bar laid out as the pool expects, with a one-second gauge clip.</summary>
    private static readonly Template Bar = new("HealthBar", static () =>
    {
        static SceneObject Flash(string name) => new SceneObject(name).With(
            new ClipAnimation { DefaultClip = new AnimationClip(name, 0.3f) }, new WorldText());

        // Range takes a start and a count, so this makes Part2 to Part8. Each part's number equals
        // its place among the children, after Number at 0 and Frame at 1; a child added earlier
        // would shift them all.
        return new SceneObject("HealthBar")
            .With(new ClipAnimation { DefaultClip = new AnimationClip("Gauge", 1) })
            .Holding([
                new SceneObject("Number").With(new WorldText()),
                new SceneObject("Frame"),
                .. Enumerable.Range(2, 7).Select(static i => new SceneObject("Part" + i).With(new SpriteRenderer())),
                Flash("Gain"),
                Flash("Loss"),
            ]);
    });

    private static (WorkerSystem Pool, Field Field) Pool()
    {
        var field = Lay(boosters: false);
        field.Effects.HP_UI_Prefab = Bar;
        return (field.Effects, field);
    }

    private static void Hit(WorkerSystem pool, RK_EnemyAI owner, float full, float hp) =>
        pool.Hit_Mee(full, hp, owner.Transform, owner.Require<RK_HealthSystem>(), Tint);

    private static string Number(WorkerSystem.RK_HP_UI bar) => bar.Text!.Value;

    [Fact]
    public void A_hit_shows_the_new_health_at_once_and_a_second_hit_counts_down_on_the_same_bar() => Launch.Bare(static stage =>
    {
        var (pool, field) = Pool();
        var monster = field.Monster(30, 30, 100);
        Hit(pool, monster, 100, 90);
        var bar = Assert.Single(pool.HP_UIs);
        Assert.Equal("90 hp", Number(bar));
        // The gauge clip lasts one second, so its time equals the share of health left: 90 of 100
        // stands at 0.9.
        Assert.Equal(0.9f, bar.Anim!.State("Gauge")!.Time, 3);
        Assert.False(bar.Anim_Remowing!.IsPlaying);
        Assert.All(bar.sprites.ToArray(), static sprite => Assert.Equal(Tint, sprite!.Color));

        stage.Seconds(0.3f);
        monster.Transform.Position = new Vector3(33, 0, 30);
        Hit(pool, monster, 100, 80);
        Assert.Single(pool.HP_UIs);
        Assert.True(bar.Anim_Remowing.IsPlaying);
        stage.Seconds(0.1f);
        Assert.Equal(("80 hp", new Vector3(33, 0, 30)), (Number(bar), bar.transform.Position));
        // The bar is still up 0.65 seconds after the second hit and gone at 0.75.
        stage.Seconds(0.55f);
        Assert.True(bar.Working);
        stage.Seconds(0.1f);
        Assert.False(bar.Working || bar.transform.Object.ActiveSelf);
    });

    /// <summary>A top home's health runs to five digits, which Russian type groups by three.</summary>
    [Theory]
    [InlineData(language.English, "13990 hp")]
    [InlineData(language.Russian, "13\u202F990 hp")]
    public void A_long_health_is_written_as_the_language_on_show_writes_a_number(language shown, string number) => Launch.Bare(stage =>
    {
        // English leaves the five digits ungrouped, while Russian puts a narrow no-break space
        // after the 13.
        ZL.changeLanguage((int)shown);
        var (pool, field) = Pool();
        Hit(pool, field.Monster(30, 30, 14000), 14000, 13990);
        stage.Frames();
        Assert.Equal(number, Number(Assert.Single(pool.HP_UIs)));
    });

    /// <summary>
    /// Health of -5 is written as 0, not as a negative number. The bar is gone within 0.25 seconds
    /// of the killing hit, against roughly 0.7 after an ordinary one.
    /// </summary>
    [Fact]
    public void A_lethal_hit_reads_no_health_left_and_the_bar_goes_three_times_sooner() => Launch.Bare(static stage =>
    {
        var (pool, field) = Pool();
        var monster = field.Monster(30, 30, 100);
        Hit(pool, monster, 100, 5);
        stage.Seconds(0.1f);
        Hit(pool, monster, 100, -5);
        stage.Seconds(0.2f);
        Assert.Equal("0 hp", Number(pool.HP_UIs[0]));
        stage.Seconds(0.05f);
        Assert.False(pool.HP_UIs[0].Working);
    });

    [Fact]
    public void Two_owners_get_two_bars_and_the_next_takes_the_one_freed_first() => Launch.Bare(static stage =>
    {
        var (pool, field) = Pool();
        var (first, second, third) = (field.Monster(10, 10), field.Monster(20, 20), field.Monster(30, 30));
        Hit(pool, first, 100, 50);
        stage.Seconds(0.2f);
        Hit(pool, second, 100, 50);
        // Both bars run out during this second, the first owner's 0.2 seconds ahead of the other.
        // The third owner therefore gets bar 0, bar 1 stays passive, and no third bar is made.
        stage.Seconds(1);

        Hit(pool, third, 100, 50);
        Assert.Equal(2, pool.HP_UIs.Count);
        Assert.Equal([0], pool.ActiveHP_Indexes);
        Assert.Equal([1], pool.PassivHP_Indexes);
    });
}
