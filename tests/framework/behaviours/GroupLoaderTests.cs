/*
 * Checks how GroupLoader carries out a group of load requests, given as paths or as Resource
 * entries, and when it calls back. Templates are put into Resources where a load should succeed, a
 * group is started, the stage runs long enough for it to end, and callbacks, progress and cached
 * results are compared. One group loads at a time, and Progress adds up over finished groups.
 */
using Kestrum.Behaviours;

namespace Duskhold.Tests.Framework.Behaviours;

public class GroupLoaderTests
{
    [Fact]
    public void Progress_runs_on_over_groups_and_only_groups_with_a_callback_notify_the_standing_listeners() => Launch.Bare(static stage =>
    {
        Shelve("a", "b", "c", "d", "e");
        var loader = GroupLoader.Instance;
        List<string> trace = [];
        loader.StaticFinishCallback += () => trace.Add("standing");

        loader.LoadResources(["a", "b", "c"], () => trace.Add($"first {loader.Progress}"));
        // Refused because a group is still loading: its callback never runs and Progress does not
        // count it.
        loader.LoadResources(["d"], () => trace.Add("dropped"));
        Assert.True(loader.Loading);
        stage.Seconds(0.2f);
        // Without a callback the group ends without telling StaticFinishCallback, yet it still
        // raises Progress to 2.
        loader.LoadResources(["d", "e"], null);
        stage.Seconds(0.2f);
        // An empty group finishes inside the call, with no time passing; it tells both listeners
        // and leaves Progress alone.
        loader.LoadResources(new List<string>(), () => trace.Add($"empty {loader.Loading}"));

        Assert.Equal(["first 1", "standing", "empty False", "standing"], trace);
        Assert.Equal(2, loader.Progress);
        Assert.False(loader.HasResource("a"));
    });

    [Fact]
    public void A_second_request_for_a_path_shares_the_first_load_and_gets_the_template_itself() => Launch.Bare(static stage =>
    {
        var template = new Template("Tower", static () => new SceneObject("Tower"));
        Resources.Add("Towers", template);
        var parent = new SceneObject("Yard").Transform;
        List<object?> handed = [];
        List<float> progress = [];
        var loader = GroupLoader.Instance;

        // Both entries ask for an instance, but only the one that starts the load gets one, placed
        // under parent. The entry that joins it receives the template.
        loader.LoadResources(
        [
            new Resource { FullPath = "Towers/Tower", CacheResult = true, InstantiateResult = true, Transform = parent, FinishCallback = handed.Add },
            new Resource { FullPath = "Towers/Tower", InstantiateResult = true, FinishCallback = handed.Add },
        ], null);
        // The joined request counts as done at once, so one of two gives 0.5 before any time
        // passes.
        progress.Add(loader.Progress);
        stage.Seconds(0.3f);

        Assert.Equal(0.5f, progress[0]);
        Assert.Equal([parent, template], handed.Select(static item => item is SceneObject made ? made.Transform.Parent : item));
        Assert.Same(template, loader.GetResource("Towers/Tower")?.Result);
        Assert.True(loader.IsDone("Towers/Tower"));
        Assert.False(loader.IsDone("Towers/Wall"));
    });

    [Fact]
    public void A_missing_resource_ends_its_request_empty_and_lets_the_group_finish() => Launch.Bare(static stage =>
    {
        var loader = GroupLoader.Instance;
        List<string> trace = [];

        // A failed load still calls back, with null, and counts as done, so the group can finish.
        loader.LoadResources([new Resource { FullPath = "Nowhere", CacheResult = true, FinishCallback = found => trace.Add($"got {found?.Name ?? "nothing"}") }],
            () => trace.Add("finished"));
        stage.Seconds(0.2f);

        Assert.Equal(["got nothing", "finished"], trace);
        Assert.True(loader.IsAllDone());
    });

    /// <summary>
    /// Cleanup discards the entry's callback, progress and cached result, but the group's own
    /// callback still runs.
    /// </summary>
    [Fact]
    public void A_load_that_completes_after_a_cleanup_counts_for_nothing() => Launch.Bare(static stage =>
    {
        Shelve("a");
        var loader = GroupLoader.Instance;
        List<string> trace = [];

        loader.LoadResources([new Resource { FullPath = "a", CacheResult = true, FinishCallback = _ => trace.Add("loaded") }], () => trace.Add("finished"));
        loader.Cleanup();
        stage.Seconds(0.2f);

        Assert.Equal(["finished"], trace);
        Assert.Equal((0f, false), (loader.Progress, loader.HasResource("a")));
    });

    /// <summary>
    /// The empty folder makes each template's path its bare name.
    /// </summary>
    private static void Shelve(params string[] names)
    {
        foreach (var name in names)
            Resources.Add("", new Template(name, () => new SceneObject(name)));
    }
}
