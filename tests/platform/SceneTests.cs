/*
 * Checks the life of scene objects on a bare stage: waking from a template, destruction, scene
 * loads, parenting and clip playback. Most of the tests make a change, let the stage run frames so
 * that delayed work is done, and then look at the result. Where the order of hooks matters, Probe
 * components write it into a list.
 */
namespace Duskhold.Tests.Platform;

public class SceneTests
{
    [Fact]
    public void A_template_wakes_once_its_whole_tree_stands_and_its_prototype_never_does() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var template = new Template("Pair", () => new SceneObject("Root").With(new Probe(trace, "root ")).Holding(
            new SceneObject("Shown").With(new Probe(trace, "shown ")),
            new SceneObject("Hidden").With(new Probe(trace, "hidden ")).Inactive()));

        // Reading Prototype makes sure the tree has been built before the frames run, so the empty
        // trace below means that it slept, not that it was missing.
        Assert.Equal(2, template.Prototype.Transform.ChildCount);
        stage.Frames();
        Assert.Empty(trace);
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));

        template.Instantiate();
        // Creation goes through the whole tree before anything is enabled. The inactive object is
        // created too, but gets no "enabled".
        Assert.Equal(["root created", "shown created", "hidden created", "root enabled", "shown enabled"], trace);
        // Only the instance is counted; the prototype's three probes would raise the second number
        // to 6.
        Assert.Equal((2, 3), (Scenes.FindAll<Probe>().Count, Scenes.FindAll<Probe>(includeInactive: true).Count));
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_once() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var child = new SceneObject("Child").With(new Probe(trace));
        var parent = new SceneObject("Parent").Holding(child);

        parent.Destroy();
        // The child is now doomed twice, by its parent and by itself, yet may be told so only
        // once.
        child.Destroy();
        Assert.True(child.Exists());
        stage.Frames();

        Assert.False(child.Exists());
        Assert.Single(trace, "destroyed");
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    });

    [Fact]
    public void A_single_load_keeps_only_persistent_objects_and_an_additive_one_keeps_all() => Launch.Bare(static stage =>
    {
        List<string> changes = [];
        Scenes.Define("Field", static () => new SceneObject("Field camera").Add<Camera>());
        Scenes.Define("Extra", static () => new SceneObject("Extra camera").Add<Camera>());
        Scenes.ActiveSceneChanged += (_, next) => changes.Add(next.Name);
        var (passing, lasting) = (new SceneObject("Passing"), new SceneObject("Lasting"));
        lasting.MakePersistent();

        Scenes.Load("Field");
        Scenes.Load("Extra", SceneLoadMode.Additive);
        stage.Frames();

        Assert.Equal((false, true), (passing.Exists(), lasting.Exists()));
        Assert.Equal(["Field", "Extra"], Scenes.FindAll<Camera>().Select(static camera => camera.Object.Scene.Name));
        // The additive load adds its camera but leaves the active scene alone, so only one change
        // is heard.
        Assert.Equal(["Field"], changes);
        Assert.Equal("Field", Scenes.Active.Name);
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent() => Launch.Bare(static _ =>
    {
        var parent = new SceneObject("Parent").At(10, 0, 0).Turned(0, 90, 0).Scaled(2).Transform;
        var child = new SceneObject("Child").At(14, 0, 0).Transform;

        child.SetParent(parent);
        // The child stands 4 along the world's x. Undoing the parent's quarter turn makes that 4
        // along z, and undoing its scale of 2 leaves 2.
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 1e-4f);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.Position = Vector3.Zero;
        Assert.Equal(0, Vector3.Distance(new(4, 0, 0), child.Position), 1e-4f);
    });

    [Fact]
    public void A_clip_that_runs_out_holds_its_last_pose_and_rewinds() => Launch.Bare(static stage =>
    {
        var events = 0;
        // The height equals the clip time, so the part's Y shows which moment was last applied.
        var clip = new AnimationClip("Rise", 0.5f).Position("Part", static time => new(0, time, 0)).Event(0.5f, _ => events++);
        var part = new SceneObject("Part");
        var animation = new SceneObject("Root").Holding(part).Add(new ClipAnimation { DefaultClip = clip });

        animation.Play();
        stage.Seconds(1);

        // One second outlasts the half-second clip: the part stays at 0.5 while the state's time
        // returns to 0, and the event on the very last moment fires once.
        Assert.Equal((false, 0f, 0.5f, 1), (animation.IsPlaying, animation.State("Rise")!.Time, part.Transform.Position.Y, events));
    });
}
