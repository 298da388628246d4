/*
 * Pins down the guards of Comand. IsColled answers false until its count is used up and true from
 * then on, a stored variant keeps that count in the profile, and OneFream answers true on the
 * first call of a frame. Guards are shared state found by id and, where one is given, by owner, so
 * each answer depends on the calls made before it in the same test. ClearChilds is checked here as
 * well, during play and outside it.
 */
using Kestrum.Simpls;

namespace Duskhold.Tests.Framework;

public class ComandTests
{
    /// <summary>
    /// Counts below one act as one: 0 and -5 give a single false, while 3 gives three before the
    /// first true.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(3, 3)]
    public void A_guard_answers_false_for_as_many_calls_as_its_count(int count, int falseCalls) => Launch.Bare(_ =>
    {
        var answers = Calls(falseCalls + 2, () => Comand.IsColled("Started", count));

        Assert.Equal([.. Enumerable.Repeat(false, falseCalls), true, true], answers);
    });

    [Fact]
    public void A_guard_keeps_the_count_it_was_made_with_until_it_is_reset() => Launch.Bare(static _ =>
    {
        Comand.IsColled("Linc");
        // The call above made the guard with the default count of one and used it up, so asking
        // with 3 does not reopen it.
        Assert.True(Comand.IsColled("Linc", 3));

        Comand.Reset_IsColled("Linc");
        Comand.Reset_IsColled("Never used");
        // After the reset the first call sets the count to 2, and the calls without a count still
        // follow it.
        Assert.Equal([false, false, true], [Comand.IsColled("Linc", 2), Comand.IsColled("Linc"), Comand.IsColled("Linc")]);
    });

    [Fact]
    public void Each_alive_owner_has_a_guard_of_its_own_and_a_destroyed_one_counts_as_none() => Launch.Bare(static stage =>
    {
        var (first, second) = (new SceneObject("First").Add<Owner>(), new SceneObject("Second").Add<Owner>());

        Assert.False(Comand.IsColled("Binder", first));
        Assert.False(Comand.IsColled("Binder", second));
        Assert.False(Comand.IsColled("Binder"));
        Assert.True(Comand.IsColled("Binder", first));

        first.Object.Destroy();
        stage.Frames();
        // The ownerless guard was spent above, so an owner that counts as none gets true. The
        // frame before this lets the destruction take effect.
        Assert.True(Comand.IsColled("Binder", first));
    });

    [Fact]
    public void An_owner_reset_rewinds_only_that_owners_guards() => Launch.Bare(static _ =>
    {
        var (rewound, untouched) = (new SceneObject("Rewound").Add<Owner>(), new SceneObject("Untouched").Add<Owner>());
        Comand.IsColled("Box", 2, rewound);
        Comand.IsColled("Box", 2, rewound);
        Comand.IsColled(rewound);
        Comand.IsColled("Box", untouched);
        Comand.IsColled("Box");

        Comand.Reset_IsColled(rewound);

        // The reset rewinds the calls but keeps the count of two: none is passed here, yet two
        // falses come back.
        Assert.Equal([false, false, true], Calls(3, () => Comand.IsColled("Box", rewound)));
        Assert.Equal([false, true], [Comand.IsColled(rewound), Comand.IsColled(rewound)]);
        Assert.Equal([true, true], [Comand.IsColled("Box", untouched), Comand.IsColled("Box")]);
        // A null owner throws, whereas a destroyed one is accepted. The cast picks the overload
        // that takes an owner alone.
        Assert.Throws<ArgumentNullException>(static () => Comand.IsColled((Component)null!));
        Assert.Throws<ArgumentNullException>(static () => Comand.Reset_IsColled("Box", null!));
    });

    [Fact]
    public void Forgetting_every_guard_leaves_the_frame_guards_and_the_stored_counts() => Launch.Bare(static _ =>
    {
        Comand.IsColled("Started_GG");
        Comand.IsColled_Player_Prefes("pFirstAddBosster", 0);
        Comand.OneFream("Tick");

        Comand.Reset_All_IsColled();

        Assert.False(Comand.IsColled("Started_GG"));
        Assert.True(Comand.IsColled_Player_Prefes("pFirstAddBosster", 0));
        // Still false because no frame has passed since the first "Tick"; a Frames call before
        // this line would turn the answer to true.
        Assert.False(Comand.OneFream("Tick"));
    });

    [Fact]
    public void A_frame_guard_answers_true_once_a_frame_for_each_id() => Launch.Bare(static stage =>
    {
        Assert.Equal([true, false, true], [Comand.OneFream("Tick"), Comand.OneFream("Tick"), Comand.OneFream("Tock")]);

        stage.Frames();
        Assert.Equal([true, false], [Comand.OneFream("Tick"), Comand.OneFream("Tick")]);
    });

    [Fact]
    public void A_stored_guard_counts_across_launches_and_apart_for_each_id()
    {
        // The launch hands back its profile, which carries the stored counts into the second
        // launch.
        var profile = Launch.Bare(static _ =>
        {
            Assert.False(Comand.IsColled_Player_Prefes("Gift", 0));
            Assert.True(Comand.IsColled_Player_Prefes("Gift", 0));
            Assert.False(Comand.IsColled_Player_Prefes("Help", 3));
        });

        profile.LaunchBare(static _ =>
        {
            Assert.True(Comand.IsColled_Player_Prefes("Gift", 0));
            // One of the three falses was used in the first launch, so two remain before the true.
            Assert.Equal([false, false, true], Calls(3, static () => Comand.IsColled_Player_Prefes("Help", 3)));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_children_detaches_them_at_once_and_destroys_them(bool playing) => Launch.Bare(stage =>
    {
        FrameLoop.IsPlaying = playing;
        var children = new[] { new SceneObject("A"), new SceneObject("B"), new SceneObject("C") };
        var parent = new SceneObject("Parent").Holding(children).Transform;

        Comand.ClearChilds(parent);
        Comand.ClearChilds(null);

        Assert.Equal(0, parent.ChildCount);
        // During play the children are only detached here and are destroyed once a frame has run;
        // outside play they are destroyed at once.
        Assert.All(children, child => Assert.Equal(!playing, child.IsDestroyed));
        stage.Frames();
        Assert.All(children, static child => Assert.True(child.IsDestroyed));
        // The flag is static and would outlast this test, so the row that turned it off must put
        // it back.
        FrameLoop.IsPlaying = true;
    });

    /// <summary>
    /// Builds the list at once, so the guard is called exactly count times and in order; a lazy
    /// sequence would call it again on each reading.
    /// </summary>
    private static List<bool> Calls(int count, Func<bool> guard) => [.. Enumerable.Range(0, count).Select(_ => guard())];

    private sealed class Owner : Component;
}
