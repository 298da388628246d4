/*
 * Exercises the registry of frame callbacks in Engine. Each id has one host object in the
 * persistent scene, named "Engine" plus the id, with one update slot and one late slot. The tests
 * register callbacks, step frames and compare the recorded calls, which shows when a slot is
 * replaced, emptied or run. Hosts can also run routines, and these live and end with them.
 */
using Kestrum.Engine;

namespace Duskhold.Tests.Framework;

public class EngineTests
{
    [Fact]
    public void A_second_registration_replaces_the_first_on_the_same_persistent_host() => Launch.Bare(static stage =>
    {
        List<string> calls = [];
        Engine.Update_Engins("Audio", () => calls.Add("first"));
        Engine.Update_Engins("Audio", () => calls.Add("second"));
        stage.Frames(2);

        Assert.Equal(["second", "second"], calls);
        var host = Assert.Single(Scenes.Persistent.Roots);
        Assert.Equal("EngineAudio", host.Name);
        Assert.Same(host, Engine.Get_Engine("Audio").Object);
    });

    [Fact]
    public void No_callback_empties_the_slot_and_a_stop_keeps_it_busy_doing_nothing() => Launch.Bare(static stage =>
    {
        var runs = 0;
        Engine.Update_Engins("Clock", () => runs++);
        stage.Frames();
        Engine.Update_Engins("Clock", null);
        stage.Frames();
        Assert.Equal(1, runs);

        // Stopping an id never used still creates its host and fills the slot with a callback that
        // does nothing, so update is not null.
        Engine.Stop_Update_Engins("Fresh");
        var stopped = Engine.Get_Engine("Fresh");
        Assert.NotNull(stopped.update);
        Assert.Equal(Scenes.Persistent, stopped.Object.Scene);
        Engine.Update_Engins("Fresh", () => runs++);
        stage.Frames();
        Assert.Equal(2, runs);
    });

    [Fact]
    public void The_late_slot_runs_after_every_update_of_the_frame() => Launch.Bare(static stage =>
    {
        List<string> calls = [];
        // Registered first on purpose: the late callback must still come after the update of a
        // host added later.
        Engine.LateUpdate_Engins("Early", () => calls.Add("late"));
        Engine.Update_Engins("Early", () => calls.Add("early update"));
        Engine.Update_Engins("Later", () => calls.Add("later update"));
        stage.Frames(2);

        Assert.Equal(["early update", "later update", "late", "early update", "later update", "late"], calls);
    });

    [Fact]
    public void A_destroyed_host_goes_at_the_end_of_the_frame_and_its_id_gets_a_fresh_one() => Launch.Bare(static stage =>
    {
        List<string> calls = [];
        // Destroying an id without a host must pass quietly.
        Engine.Destroy_Engine("Never used");
        Engine.Update_Engins("Badges", () => calls.Add("old"));
        var old = Engine.Get_Engine("Badges");
        var ticks = 0;
        old.StartRoutine(Forever(() => ticks++));

        Engine.Destroy_Engine("Badges");
        Engine.Update_Engins("Badges", () => calls.Add("new"));
        // The id is free at once but the old host lives until the frame ends, so two roots share
        // the name for now.
        Assert.Equal(2, Scenes.Persistent.Roots.Count(static root => root.Name == "EngineBadges"));
        stage.Frames(3);

        // The old host still has its last frame; from the next one on only the new host runs.
        Assert.False(old.Exists());
        Assert.Equal(["old", "new", "new", "new"], calls);
        // One tick comes from starting the routine, which runs to its first yield, and one from
        // the old host's last frame.
        Assert.Equal(2, ticks);
        Assert.Single(Scenes.Persistent.Roots);

        // A host destroyed behind the registry's back is replaced rather than handed out dead.
        Engine.Get_Engine("Badges").Object.DestroyNow();
        Assert.True(Engine.Get_Engine("Badges").Exists());
    });

    [Fact]
    public void Hosts_their_routines_and_what_joins_their_scene_outlive_a_scene_load() => Launch.Bare(static stage =>
    {
        Scenes.Define("Field", static () => new SceneObject("Ground").Add<Camera>());
        var runs = 0;
        var ticks = 0;
        Engine.Update_Engins("Game", () => runs++);
        var host = Engine.Get_Engine("Game");
        var routine = host.StartRoutine(Forever(() => ticks++));
        var shield = new SceneObject("Shield");
        // Joining the host's persistent scene is what saves the shield; "Passing" stays in the
        // scene being replaced and goes with it.
        shield.MoveTo(host.Object.Scene);
        var passing = new SceneObject("Passing");

        Scenes.Load("Field");
        stage.Frames(3);

        Assert.Same(host, Engine.Get_Engine("Game"));
        // Three frames give three updates, but four ticks, as the routine already ticked once when
        // started.
        Assert.Equal((3, 4, true), (runs, ticks, routine.IsRunning));
        Assert.False(passing.Exists());
        Assert.True(shield.Exists());
    });

    private static IEnumerator<Wait> Forever(Action tick)
    {
        // Never ends by itself, so a routine made from this stops only from outside, as when its
        // host is destroyed.
        while (true)
        {
            tick();
            yield return Wait.NextFrame;
        }
    }
}
