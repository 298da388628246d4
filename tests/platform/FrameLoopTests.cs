/*
 * Tests the order of work within a frame, how it copes with errors and changes, and how routines
 * wait. Probes write each hook they receive into a list, and the stage advances frames of a chosen
 * length, so results are exact frame numbers and sequences.
 */
namespace Duskhold.Tests.Platform;

public class FrameLoopTests
{
    [Fact]
    public void A_frame_runs_its_stages_in_order() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        new SceneObject("Camera").With(new Camera()).At(0, 0, -10);
        var probe = new SceneObject("Probe").With(new BoxCollider { TakesPointer = true }).Add(new Probe(trace));
        probe.CallAfter(0, () => trace.Add("timed"));
        probe.StartRoutine(AtEndOfFrame(() => trace.Add("end")));
        // Destroy takes effect at the end of the frame, so the object still goes through all
        // stages before disabled and destroyed.
        probe.Object.Destroy();
        stage.Draw = () => trace.Add("draw");
        // A frame of exactly one fixed step gives a single fixed entry in the trace.
        stage.FrameLength = Time.FixedStep;

        stage.MoveTo(Screen.Size / 2);

        Assert.Equal(
            "created, enabled, start, fixed, pointer Entered, frame, timed, animate, late, draw, end, disabled, destroyed",
            string.Join(", ", trace));
        Assert.False(probe.Exists());
    });

    [Fact]
    public void A_failing_hook_is_logged_and_a_walk_survives_changes() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        // Declared early because the Meddler's hook captures it; it is assigned before any frame
        // runs.
        SceneObject victim = null!;
        new SceneObject("Thrower").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        new SceneObject("Meddler").Add(new Probe([])
        {
            EachFrame = () =>
            {
                victim.DestroyNow();
                new SceneObject("Newcomer").Add(new Probe(trace, "new "));
            },
        });
        victim = new SceneObject("Victim").With(new Probe(trace, "victim "));
        new SceneObject("Last").Add(new Probe(trace, "last "));

        stage.Frames();

        stage.ExpectError("boom");
        // The victim is removed before its turn and the newcomers wait for a later frame, so only
        // the last probe reports, despite the exception thrown earlier in the walk.
        Assert.Equal(["last frame"], trace.Where(static line => line.EndsWith("frame", StringComparison.Ordinal)));
    });

    [Fact]
    public void A_stall_counts_as_a_tenth_of_a_second() => Launch.Bare(static stage =>
    {
        stage.FrameLength = 5;
        stage.Frames();
        // The frame lasts 5 seconds, but the clock moves by 0.1 at most.
        Assert.Equal(0.1f, Time.Now);
    });

    [Fact]
    public void Routines_run_to_their_first_wait_and_then_keep_time() => Launch.Bare(static stage =>
    {
        List<int> frames = [];
        var owner = new SceneObject("Owner").Add(new Probe([]));

        var routine = owner.StartRoutine(Steps());
        Assert.True(routine.IsRunning);
        stage.Frames(20);

        // The first entry is made inside StartRoutine, at frame 0. Waiting 0.1 seconds takes six
        // frames; the first end-of-frame wait ends within frame 6, the second at the end of frame
        // 7, and the last wait in frame 8.
        Assert.Equal([0, 6, 6, 7, 8], frames);
        Assert.False(routine.IsRunning);
        // A routine with no steps finishes inside StartRoutine and is never seen running.
        Assert.False(owner.StartRoutine(Enumerable.Empty<Wait>().GetEnumerator()).IsRunning);

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Seconds(0.1f), Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame })
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }

            frames.Add(Time.FrameCount);
        }
    });

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate and activate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void A_routine_outlives_only_the_disabling_of_its_owner(string mishap, bool survives) => Launch.Bare(stage =>
    {
        var ran = false;
        var owner = new SceneObject("Owner").Add(new Probe([]));
        var routine = owner.StartRoutine(AtEndOfFrame(() => ran = true));

        switch (mishap)
        {
            case "disable": owner.Enabled = false; break;
            case "destroy": owner.DestroyNow(); break;
            case "stop": routine.Stop(); break;
            // Switching the object off ends the routine, and switching it on again does not bring
            // it back.
            default: owner.Object.Inactive().SetActive(true); break;
        }

        Assert.Equal(survives, routine.IsRunning);
        stage.Frames(2);
        Assert.Equal(survives, ran);
    });

    private static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
