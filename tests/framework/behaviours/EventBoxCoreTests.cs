/*
 * Pins down how an EventBox finds and runs its blocks: by id, by broadcast, by timer, by lifecycle
 * moment and by self trigger. Each test builds boxes inside Launch.Bare whose listeners append
 * words to a trace or raise a counter, drives them with direct calls or stage frames, and compares
 * the exact result, so the order and the number of runs both matter. The later tests let blocks
 * call themselves or each other and check the limits on nesting and on total runs. The state sits
 * in locals that the listeners capture, so the class itself keeps none.
 */
using Duskhold.Tests.Framework;
using Kestrum.Behaviours;
using static Duskhold.Tests.Framework.Behaviours.Boxes;

namespace Duskhold.Tests.Framework.Behaviours;

public class EventBoxCoreTests
{
    /// <summary>
    /// The lookup is case sensitive: "aa" runs nothing, while "AA" runs both blocks that share it,
    /// in list order. The third block sets no id and answers to the text "null". Once JustCallList
    /// is off, neither the direct call nor the broadcast adds a word.
    /// </summary>
    [Fact]
    public void Ids_match_exactly_and_reach_only_switched_on_modules() => Launch.Bare(static _ =>
    {
        List<string> trace = [];
        var box = Listening(trace, "Pillar", Noting(trace, "AA", "first"), Noting(trace, "AA", "second"), new ListEvents
        {
            ListEvent = [() => trace.Add("default")],
        });

        box._JustCallListFunction("aa");
        box._JustCallListFunction("AA");
        box._JustCallListFunction("null");
        box.JustCallList = false;
        box._JustCallListFunction("AA");
        box.CollAllIdFunction("AA");

        Assert.Equal(["first", "second", "default"], trace);
    });

    /// <summary>
    /// Two rounds over three roads make six calls on one block. The policy evry lets all six act,
    /// one lets only the first, and Count lets as many as Coll_Cunt says, so a limit of 0 lets
    /// none. The value cast from 7 lets none through either, despite its limit of 5.
    /// </summary>
    [Theory]
    [InlineData(HowMuch.one, 0, 1)]
    [InlineData(HowMuch.evry, 0, 6)]
    [InlineData(HowMuch.Count, 3, 3)]
    [InlineData(HowMuch.Count, 0, 0)]
    [InlineData((HowMuch)7, 5, 0)]
    public void A_policy_counts_the_calls_of_every_road_together(HowMuch policy, int limit, int acts) => Launch.Bare(stage =>
    {
        var acted = 0;
        var box = On("Box", new EventBox
        {
            UesCoroutine = true,
            SystemCoroutine =
            [
                new() { CoroutineID = "go", CollWhen = CollYourSelf.OnMouseDown, How_Much_Colls = policy, Coll_Cunt = limit, OnTimeEnt = [() => acted++] },
            ],
        });

        for (var call = 0; call < 2; call++)
        {
            box.CollAllIdFunction("go");
            box._PlayCoroutineEvent("go");
            box.TestCollSelf(CollYourSelf.OnMouseDown);
        }

        // The coroutine blocks get a frame to reach OnTimeEnt before the count is read.
        stage.Frames();
        Assert.Equal(acts, acted);
    });

    /// <summary>
    /// The latch closes only after all listeners have returned. The first call raises acted to 1
    /// and then throws, so the block is still open; the second raises it to 2 and closes the latch;
    /// the third is refused, which leaves 2.
    /// </summary>
    [Fact]
    public void A_latch_set_after_acting_stays_open_when_a_listener_fails() => Launch.Bare(static _ =>
    {
        var failing = true;
        var acted = 0;
        var box = On("Box", new EventBox
        {
            JustCallList = true,
            SystemCall = [new() { EventID = "once", How_Much_Colls = HowMuch.one, ListEvent = [() => acted++, () => Fail(failing)] }],
        });

        Assert.Throws<InvalidOperationException>(() => box._JustCallListFunction("once"));
        failing = false;
        box._JustCallListFunction("once");
        box._JustCallListFunction("once");

        Assert.Equal(2, acted);
    });

    [Fact]
    public void The_broadcast_walks_the_modules_in_their_fixed_order() => Launch.Bare(static _ =>
    {
        List<string> trace = [];
        SoundShelf.Shelve();
        // The sound module is observed through its log line, shortened here to one word. Other
        // messages enter the trace whole, so an unexpected one breaks the comparison.
        Log.MessageLogged += entry => trace.Add(entry.Message.StartsWith("ID => Horn", StringComparison.Ordinal) ? "sound" : entry.Message);
        var elsewhere = Listening(trace, "Elsewhere", Noting(trace, "routed", "routing"));
        // The same id sits on one block in each of five modules. StartTime is 99 so that the word
        // "timer" can come only from the broadcast and not from the timer's own clock.
        var box = On("Box", new EventBox
        {
            JustCallList = true,
            SystemCall = [Noting(trace, "go", "list")],
            _UpdateTime = true,
            SystemUpdate = [new() { UpdateID = "go", StartTime = 99, OnUpdate = [() => trace.Add("timer")] }],
            Message = true,
            systemSends = [new() { ID = "go", CollTuyp = MessageOptions.EventBox, box = elsewhere, Message = ["routed"] }],
            _AudioPlayer = true,
            audioPlayers = [new() { ID = "go", NeedIDAudio = "Horn" }],
            UesSavedCountUtility = true,
            SavedCountUtility_Call = [new() { ID = "go", PlayerEvent = [() => trace.Add("stored")] }],
        });

        box.CollAllIdFunction("go");

        Assert.Equal(["list", "timer", "routing", "sound", "stored"], trace);
    });

    /// <summary>
    /// The first tick comes after StartTime plus one period, 2 + 0.5 = 2.5, and then one every 0.5,
    /// so 3.6 seconds hold 2.5, 3 and 3.5. After the box is disabled and enabled again,
    /// ResetOnDisabset waits the whole 2.5 once more, while WaitOnlyOnStart waits just the period
    /// of 0.5.
    /// </summary>
    [Theory]
    [InlineData(UpdateFirswaiterTuyp.ResetOnDisabset, 2.5f)]
    [InlineData(UpdateFirswaiterTuyp.WaitOnlyOnStart, 0.5f)]
    public void A_timer_ticks_after_its_first_delay_then_every_period(UpdateFirswaiterTuyp firstWaiter, float delayAfterReenabling) =>
        Launch.Bare(stage =>
        {
            List<float> ticks = [];
            var box = On("Clock", new EventBox { _UpdateTime = true });
            // The listener captures the variable and not its value, so the new time assigned after
            // re-enabling becomes the zero point of the later ticks.
            var enabledAt = Time.Now;
            box.SystemUpdate.Add(new() { StartTime = 2, OffsideTime = 0.5f, FirstWaiter = firstWaiter, OnUpdate = [() => ticks.Add(Time.Now - enabledAt)] });
            // The timer was added to a box that already existed, so the box is switched off and on
            // to let its enabling start the timer.
            box.Enabled = false;
            box.Enabled = true;

            stage.Seconds(3.6f);
            Assert.Equal([2.5f, 3f, 3.5f], ticks.Select(static tick => MathF.Round(tick, 1)));

            box.Enabled = false;
            stage.Seconds(1);
            // Cleared after the disabled second, so the last comparison sees only ticks since the
            // re-enabling. The 0.1 second added below lets the awaited tick fall due but ends
            // before the next one.
            ticks.Clear();
            box.Enabled = true;
            enabledAt = Time.Now;
            stage.Seconds(delayAfterReenabling + 0.1f);
            Assert.Equal([delayAfterReenabling], ticks.Select(static tick => MathF.Round(tick, 1)));
        });

    /// <summary>
    /// Ten frames offer both timers more ticks than they may take, and the second enabling must not
    /// hand out a new allowance, so the totals stay at 1 and 3.
    /// </summary>
    [Fact]
    public void A_timer_of_one_ticks_once_for_good_and_one_of_count_falls_silent_at_its_limit() => Launch.Bare(static stage =>
    {
        var (once, counted) = (0, 0);
        var box = On("Clock", new EventBox { _UpdateTime = true });
        box.SystemUpdate.Add(new() { UpdateID = "once", How_Much_Colls = HowMuch.one, OffsideTime = 0, OnUpdate = [() => once++] });
        box.SystemUpdate.Add(new() { UpdateID = "three", How_Much_Colls = HowMuch.Count, Coll_Cunt = 3, OffsideTime = 0, OnUpdate = [() => counted++] });
        box.Enabled = false;
        box.Enabled = true;

        stage.Frames(10);
        box.Enabled = false;
        box.Enabled = true;
        stage.Frames(10);

        Assert.Equal((1, 3), (once, counted));
        // The two limits end differently: after re-enabling, a timer of one holds no waiter, while
        // a counted one keeps its waiter running and merely stops calling its listeners.
        Assert.Null(box.SystemUpdate[0].MyWaiter);
        Assert.True(box.SystemUpdate[1].MyWaiter?.IsRunning);
    });

    [Fact]
    public void Lifecycle_blocks_answer_their_own_moment_only() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        // The value cast from 6 matches none of the seven named moments, so its block must leave
        // no word.
        var moments = new[]
        {
            StandartEvents.OnAvake, StandartEvents.OnEnabled, StandartEvents.OnStart, StandartEvents.OnUpdate,
            StandartEvents.OnLateUpdate, StandartEvents.OnDisabled, StandartEvents.OnDestroying, (StandartEvents)6,
        };
        // The blocks are listed before the box joins its scene object, so they are in place when
        // OnAvake comes.
        var box = new EventBox { _LifeCycleEvents = true };
        foreach (var moment in moments)
        {
            // Limited to one run, because OnUpdate and OnLateUpdate can come in both frames and
            // would otherwise repeat in the trace.
            box.LifeCycleEventsList.Add(new()
            {
                EventTuyp = moment,
                How_Much_Colls = HowMuch.one,
                OnEvent = [() => trace.Add(moment.ToString())],
            });
        }

        var holder = new SceneObject("Holder").With(box);
        stage.Frames(2);
        holder.Destroy();
        stage.Frames();

        Assert.Equal(["OnAvake", "OnEnabled", "OnStart", "OnUpdate", "OnLateUpdate", "OnDisabled", "OnDestroying"], trace);
    });

    /// <summary>
    /// A block runs once for each moment among its flags, so OnAvake and OnStart together give two
    /// runs, and None gives no run.
    /// </summary>
    [Fact]
    public void Self_triggers_run_blocks_that_carry_the_moment_among_their_flags() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var listener = Listening(trace, "Listener", Noting(trace, "both", "both"), Noting(trace, "none", "none"));
        SystemSendMessage Route(string name, CollYourSelf flags) =>
            new() { CollWhen = flags, CollTuyp = MessageOptions.EventBox, box = listener, Message = [name] };
        On("Box", new EventBox
        {
            Message = true,
            systemSends = [Route("both", CollYourSelf.OnAvake | CollYourSelf.OnStart), Route("none", CollYourSelf.None)],
        });

        stage.Frames();

        Assert.Equal(["both", "both"], trace);
    });

    /// <summary>
    /// The call refused at the deepest level logs an error but does not throw, so the listeners
    /// after it still run. With a limit of 3, one walk would read ping, ping, ping, pong, pong,
    /// pong.
    /// </summary>
    [Fact]
    public void An_id_that_leads_back_to_its_own_block_without_end_stops_there_and_the_walk_goes_on() => Launch.Bare(static stage =>
    {
        stage.ExpectError("Echo's EventBox : the id (ping) leads back to its own block without end");
        List<string> trace = [];
        var echo = On("Echo", new EventBox { JustCallList = true });
        var other = Listening(trace, "Other", Noting(trace, "pong", "pong"));
        echo.SystemCall.Add(new()
        {
            EventID = "ping",
            ListEvent = [() => trace.Add("ping"), () => echo.CollAllIdFunction("ping"), () => other.CollAllIdFunction("pong")],
        });

        echo._JustCallListFunction("ping");
        // This walk can match the first only if the nesting count came back down as the first one
        // unwound.
        echo._JustCallListFunction("ping");

        // Each walk nests as deep as a block may, then every level's walk goes on to its "pong".
        string[] walk = [.. Enumerable.Repeat("ping", EventBox.MostNestedRunsOfABlock), .. Enumerable.Repeat("pong", EventBox.MostNestedRunsOfABlock)];
        Assert.Equal([.. walk, .. walk], trace);
    });

    /// <summary>
    /// Nesting as such is allowed. The value is noted before it is lowered, so the runs note 3, 2
    /// and 1, and the last one lowers it to 0 and does not broadcast again.
    /// </summary>
    [Fact]
    public void A_block_that_calls_itself_a_few_times_and_stops_runs_each_time() => Launch.Bare(static _ =>
    {
        List<string> trace = [];
        var left = 3;
        var countdown = On("Countdown", new EventBox { JustCallList = true });
        countdown.SystemCall.Add(new()
        {
            EventID = "tick",
            ListEvent = [() => trace.Add($"{left}"), () => { if (--left > 0) countdown.CollAllIdFunction("tick"); }],
        });

        countdown._JustCallListFunction("tick");

        Assert.Equal(["3", "2", "1"], trace);
    });

    // One block that broadcasts its own id twice doubles at every level; two blocks that share an id and each
    // broadcast it double without either going deep. Either way one call runs a bounded number of blocks and says so once.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void An_id_that_multiplies_itself_runs_a_bounded_number_of_blocks_with_one_error(int blocks, int broadcasts) => Launch.Bare(stage =>
    {
        // The text stops after the id, so it fixes the box and the id but leaves the rest of the
        // message open.
        stage.ExpectError("Echo's EventBox : the id (ping) ");
        var runs = 0;
        var echo = On("Echo", new EventBox { JustCallList = true });
        // The counter stands first in the list, so a run is counted before its own broadcasts can
        // be refused.
        for (var block = 0; block < blocks; block++)
            echo.SystemCall.Add(new() { EventID = "ping", ListEvent = [() => runs++, .. Enumerable.Repeat(() => echo.CollAllIdFunction("ping"), broadcasts)] });

        echo.CollAllIdFunction("ping");
        var errors = stage.Logged.Count(static entry => entry.Kind == LogKind.Error);
        Assert.Equal((EventBox.MostBlockRunsInOneCall, 1), (runs, errors));

        // The next call from outside has the whole allowance again.
        echo.CollAllIdFunction("ping");
        Assert.Equal((2 * EventBox.MostBlockRunsInOneCall, 2), (runs, stage.Logged.Count(static entry => entry.Kind == LogKind.Error)));
    });

    /// <summary>
    /// Each block is entered once per call, so a chain 200 boxes deep must not trip the limit on a
    /// block that nests in itself.
    /// </summary>
    [Fact]
    public void A_long_chain_of_boxes_that_never_comes_back_runs_whole() => Launch.Bare(static _ =>
    {
        const int Links = 200;
        List<string> trace = [];
        var boxes = Enumerable.Range(0, Links).Select(static link => On($"Link {link}", new EventBox { JustCallList = true })).ToArray();
        for (var link = 0; link < Links; link++)
        {
            // Both locals are declared inside the loop, so each listener keeps its own. The loop
            // variable is shared by all iterations and would read 200 by the time a listener runs.
            var next = link + 1 < Links ? boxes[link + 1] : null;
            var word = $"{link}";
            // The next box is called before the word is noted, so words appear as the calls
            // return: 199 first, 0 last.
            boxes[link].SystemCall.Add(new() { EventID = "pass", ListEvent = [() => next?.CollAllIdFunction("pass"), () => trace.Add(word)] });
        }

        boxes[0]._JustCallListFunction("pass");
        boxes[0]._JustCallListFunction("pass");

        Assert.Equal(2 * Links, trace.Count);
        Assert.Equal(("199", "0"), (trace[0], trace[^1]));
    });

    /// <summary>
    /// The calling lambda passes a captured variable that is read anew at each run, so clearing it
    /// lets the next run pass.
    /// </summary>
    private static void Fail(bool failing)
    {
        if (failing)
            throw new InvalidOperationException("The listener failed.");
    }
}
