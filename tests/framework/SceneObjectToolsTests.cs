/*
 * Checks the Tools helpers that clear, destroy, move and repeat. While the frame loop is playing,
 * a destroy is only requested, so tests run stage.Frames before they look for the result; outside
 * play it takes effect at once. The bulk tests pin down how far DestroyAll gets when an entry is
 * null or already destroyed. The arithmetic for steps and repeats needs no stage, except where a
 * transform is moved.
 */
using Kestrum;
using Kestrum.Editor;

namespace Duskhold.Tests.Framework;

public class SceneObjectToolsTests
{
    [Fact]
    public void Clearing_a_parent_empties_it_at_once_and_its_children_go_at_the_end_of_the_frame() => Launch.Bare(static stage =>
    {
        var children = new[] { new SceneObject("A").At(1, 0, 0), new SceneObject("B"), new SceneObject("C") };
        var parent = new SceneObject("Parent").At(10, 0, 0).Holding(children);

        Tools.ClearChilds(parent);
        // The marker joins in the same frame as the clearing. It shows that the children were
        // detached right away, with a count of 1, and that the pending destroy does not sweep up
        // later arrivals.
        var marker = new SceneObject("Marker");
        marker.Transform.SetParent(parent.Transform);

        Assert.Equal(1, parent.Transform.ChildCount);
        Assert.All(children, static child => Assert.True(child.Exists() && child.Transform.Parent is null));
        // Detaching keeps the world position: local 1 under a parent at 10 stays at 11.
        Assert.Equal(new Vector3(11, 0, 0), children[0].Transform.Position);
        stage.Frames();
        Assert.All(children, static child => Assert.False(child.Exists()));
        Assert.True(marker.Exists());
    });

    [Fact]
    public void Outside_play_destroying_takes_effect_at_once() => Launch.Bare(static _ =>
    {
        var child = new SceneObject("Child");
        var parent = new SceneObject("Parent").Holding(child);
        // Play is switched off after the objects are built and no frame runs afterwards, so both
        // must be gone through the calls alone.
        FrameLoop.IsPlaying = false;

        Tools.ClearChilds(parent.Transform);
        Tools.ToDestroy(parent);

        Assert.False(child.Exists() || parent.Exists());
    });

    [Fact]
    public void Missing_or_destroyed_objects_are_passed_over() => Launch.Bare(static stage =>
    {
        var gone = new SceneObject("Gone").Holding(new SceneObject("Child"));
        gone.DestroyNow();

        // The casts choose the overload. A null Transform is passed over, whereas a null
        // SceneObject throws in the last assertion, because that overload reads from its argument.
        Tools.ClearChilds((Transform?)null);
        Tools.ClearChilds(gone.Transform);
        Tools.ToDestroy((SceneObject?)null);
        Tools.ToDestroy(gone);
        Tools.ToDestroy(gone.Transform);
        Tools.ToDestroy((Component?)null);
        Tools.ToDestroy((AudioSource?)null);
        stage.Frames();

        Assert.True(Tools.Childs(null).IsEnpty());
        Assert.True(Tools.Childs(gone.Transform).IsEnpty());
        Assert.Throws<NullReferenceException>(() => Tools.ClearChilds((SceneObject)null!));
    });

    [Fact]
    public void Destroying_a_component_leaves_its_object_where_it_was() => Launch.Bare(static stage =>
    {
        var parent = new SceneObject("Parent");
        var sound = new SceneObject("Speaker").Add<AudioSource>();
        var camera = new SceneObject("Eye").Add<Camera>();
        sound.Transform.SetParent(parent.Transform);

        Tools.ToDestroy(sound);
        // The cast sends the camera through the Component overload, while the sound above goes
        // through the one for AudioSource.
        Tools.ToDestroy((Component)camera);
        stage.Frames();

        Assert.False(sound.Exists() || camera.Exists());
        Assert.True(sound.Object.Exists() && camera.Object.Exists());
        // The object keeps its place in the hierarchy; the destroyed component can still be asked
        // for its Transform.
        Assert.Same(parent.Transform, sound.Transform.Parent);
    });

    [Fact]
    public void Destroying_all_of_a_container_goes_through_every_kind_alike() => Launch.Bare(static stage =>
    {
        // Each call builds two fresh objects, so every overload has its own pair and cannot pass
        // on the work of another.
        SceneObject[] Row() => [new("A"), new("B")];
        var (list, wrapped, array) = (Row(), Row(), Row());
        var (transforms, wrappedTransforms, transformArray) = (Row(), Row(), Row());

        Tools.DestroyAll(list.ToList());
        Tools.DestroyAll(new TList<SceneObject>(wrapped));
        Tools.DestroyAll(array);
        // Given transforms, DestroyAll removes the whole objects, which is why the final check
        // looks at the SceneObjects.
        Tools.DestroyAll(transforms.Select(static item => item.Transform).ToList());
        Tools.DestroyAll(new TList<Transform>(wrappedTransforms.Select(static item => item.Transform).ToArray()));
        Tools.DestroyAll(transformArray.Select(static item => item.Transform).ToArray());
        stage.Frames();

        Assert.All(new[] { list, wrapped, array, transforms, wrappedTransforms, transformArray }.SelectMany(static row => row),
            static item => Assert.False(item.Exists()));
        Assert.Throws<CustomException>(() => Tools.DestroyAll((SceneObject[])null!));
    });

    [Fact]
    public void Destroying_whole_objects_of_components_stops_at_a_missing_one() => Launch.Bare(static stage =>
    {
        var (a, b) = (new SceneObject("A").Add<Camera>(), new SceneObject("B").Add<Camera>());
        var (c, d) = (new SceneObject("C").Add<Camera>(), new SceneObject("D").Add<Camera>());

        // With whole objects, the null in the middle throws after a has been handled and before b
        // is reached. The work done so far is not undone: a's object goes and b's stays.
        Assert.Throws<CustomException>(() => Tools.DestroyAll(new List<Camera?> { a, null, b }, WithSceneObject: true));
        // Without the flag a null is skipped, so both cameras go and their objects remain.
        Tools.DestroyAll(new TList<Camera?>(new[] { c, null, d }));
        stage.Frames();

        Assert.Equal((false, true), (a.Object.Exists(), b.Object.Exists()));
        Assert.Equal((false, false, true, true), (c.Exists(), d.Exists(), c.Object.Exists(), d.Object.Exists()));
    });

    [Fact]
    public void Destroying_whole_objects_fails_at_a_destroyed_component_and_leaves_the_object_it_was_on() => Launch.Bare(static stage =>
    {
        var (a, gone, b) = (new SceneObject("A").Add<Camera>(), new SceneObject("Gone").Add<Camera>(), new SceneObject("B").Add<Camera>());
        gone.DestroyNow();

        var failure = Assert.Throws<CustomException>(() => Tools.DestroyAll(new[] { a, gone, b }, WithSceneObject: true));
        // The frame runs after the exception so that the destroy already requested for a can take
        // effect.
        stage.Frames();

        Assert.StartsWith("Gone (Camera) has been destroyed", failure.Message, StringComparison.Ordinal);
        Assert.Equal((false, true, true), (a.Object.Exists(), gone.Object.Exists(), b.Object.Exists()));
    });

    /// <summary>
    /// The target is 10 away: 3 is taken in full, 20 is cut to 10 so the step cannot overshoot, and
    /// -3 steps away from the target.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 10)]
    [InlineData(20, 10)]
    [InlineData(-3, -3)]
    public void Stepping_toward_a_target_goes_at_most_the_distance(float distance, float expectedX)
    {
        Assert.Equal(new Vector3(expectedX, 0, 0), Tools.MoveTowards(Vector3.Zero, new Vector3(10, 0, 0), distance));
        // Start and target coincide here, so there is no direction to follow and even -3 leaves
        // the point unmoved.
        Assert.Equal(Vector3.One, Tools.MoveTowards(Vector3.One, Vector3.One, distance));
    }

    [Fact]
    public void Stepping_a_transform_moves_its_world_or_its_local_position() => Launch.Bare(static _ =>
    {
        var parent = new SceneObject("Parent").At(100, 0, 0);
        var child = new SceneObject("Child").Transform;
        // Without keeping the world pose, the child sits at local zero, which is world (100, 0,
        // 0). World and local results therefore differ by 100 on x.
        child.SetParent(parent.Transform, keepWorldPose: false);

        Tools.MoveTowardslocal(child, new Vector3(0, 0, 10), 4);
        Assert.Equal(new Vector3(100, 0, 4), child.Position);

        // From world x 100, a step of 60 toward 0 ends at 40; z already matches the target and
        // stays at 4.
        Tools.MoveTowards(child, new Vector3(0, 0, 4), 60);
        Assert.Equal(new Vector3(40, 0, 4), child.Position);
    });

    [Fact]
    public void Repeating_calls_nothing_below_one()
    {
        List<int> calls = [];

        Tools.For(0, () => calls.Add(-1));
        Tools.For(-2, calls.Add);
        Tools.For(3, calls.Add);
        // With zero repeats the null action is not touched; it fails only once a first call is
        // due.
        Tools.For(0, (Action)null!);

        Assert.Equal([0, 1, 2], calls);
        Assert.Throws<NullReferenceException>(() => Tools.For(1, (Action<int>)null!));
    }
}
