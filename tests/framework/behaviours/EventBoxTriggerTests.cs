/*
 * Checks what sets off an EventBox from outside: polled mouse input, pointer moments on a collider
 * or an interface element, physics contacts and held keys. Input is fed through the stage or
 * InputQueue, frames run, and listeners write to a trace or a counter that is then compared. Two
 * kinds of answer are told apart. A block of the input module writes "mode" and its number, while
 * a self trigger is a message route that fires at a moment of its own and is heard through a
 * second box, the listener.
 */
using Kestrum.Behaviours;
using static Duskhold.Tests.Framework.Behaviours.Boxes;
using static Duskhold.Tests.Platform.Widgets.Parts;

namespace Duskhold.Tests.Framework.Behaviours;

public class EventBoxTriggerTests
{
    /// <summary>
    /// Box shows the polling: mode 8 comes once at the press, mode 10 in that frame and in the two
    /// held ones, mode 9 at the release, and mode 7 stays silent. Off leaves _OnInputMouse unset,
    /// so its input block adds nothing, yet its two routes still fire.
    /// </summary>
    [Fact]
    public void The_primary_button_is_polled_anywhere_and_self_triggers_need_no_pointer_module() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var listener = Listening(trace, "Listener", Noting(trace, "down", "self down"), Noting(trace, "up", "self up"));
        On("Box", new EventBox
        {
            _OnInputMouse = true,
            systemInputs = [.. new[] { 7, 8, 9, 10 }.Select(mode => NotingMode(trace, (InputMode)mode))],
        });
        On("Off", new EventBox
        {
            systemInputs = [NotingMode(trace, InputMode.OnInputMouseDown)],
            Message = true,
            systemSends = [RouteTo(listener, "down", CollYourSelf.OnInputMouseDown), RouteTo(listener, "up", CollYourSelf.OnInputMouseUp)],
        });

        stage.Press(new Vector2(100, 100));
        stage.Frames(2);
        stage.Release();

        Assert.Equal(
            ["mode 8", "mode 10", "self down", "mode 10", "mode 10", "mode 9", "self up"],
            trace);
    });

    /// <summary>
    /// OnClick is 1 while a first press waits for its second. Four frames apart, the second press
    /// fires and closes the window; twelve apart, the old window has run out, so the press only
    /// opens a new one.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(12, 0, 1)]
    public void A_second_press_inside_the_double_tap_window_fires(int framesApart, int fired, int windowOpen) => Launch.Bare(stage =>
    {
        List<string> trace = [];
        var box = On("Box", new EventBox { _OnInputMouse = true, systemInputs = [NotingMode(trace, InputMode.OnInput_Double)] });

        stage.Click(Vector2.One);
        // The click is reckoned as two frames, so the wait here is 2 frames or 10.
        stage.Frames(framesApart - 2);
        stage.Press(Vector2.One);

        Assert.Equal(fired, trace.Count);
        Assert.Equal(windowOpen, box.systemInputs[0].OnClick);
    });

    /// <summary>
    /// The second press completes the pair and closes the window, so the third begins a new pair
    /// and does not fire together with the second.
    /// </summary>
    [Fact]
    public void Three_quick_presses_fire_once_and_leave_a_window_open() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var box = On("Box", new EventBox { _OnInputMouse = true, systemInputs = [NotingMode(trace, InputMode.OnInput_Double)] });

        stage.Click(Vector2.One);
        stage.Click(Vector2.One);
        stage.Press(Vector2.One);

        Assert.Single(trace);
        Assert.Equal(1, box.systemInputs[0].OnClick);
    });

    [Fact]
    public void A_block_that_heeds_the_interface_ignores_presses_on_it_but_still_closes_its_window() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        Page(Box("Panel", new Widget { Width = 200, Height = 200, BlocksPointer = true }));
        var block = NotingMode(trace, InputMode.OnInputMouseDown);
        // False makes the block heed the interface: a press that lands on the pointer-blocking
        // panel does not fire it.
        block.IgnorUI = false;
        // Set by hand as if a first press were waiting, so that the press on the panel can be seen
        // to bring it back to 0 although nothing fires.
        block.OnClick = 1;
        On("Box", new EventBox { _OnInputMouse = true, systemInputs = [block] });

        stage.Click(stage.Reach("Panel"));
        Assert.Equal((0, 0), (trace.Count, block.OnClick));

        stage.Click(new Vector2(1000, 100));
        Assert.Single(trace);
    });

    [Fact]
    public void The_collider_tells_each_pointer_moment_to_its_blocks_and_self_triggers() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var listener = Listening(trace, "Listener", [.. Moments.Select(moment => Noting(trace, moment.ToString(), $"self {moment}"))]);
        // The presses below are given as world positions, so a camera has to look at the target,
        // here from 10 units away.
        new SceneObject("Camera").With(new Camera()).At(0, 0, -10);
        new SceneObject("Target").With(new BoxCollider { TakesPointer = true }, new EventBox
        {
            _OnInputMouse = true,
            systemInputs = [.. Enumerable.Range(0, 7).Select(mode => NotingMode(trace, (InputMode)mode))],
            Message = true,
            systemSends = [.. Moments.Select(moment => RouteTo(listener, moment.ToString(), moment))],
        });

        // The first press is released on the target and so counts as a button, with mode 0 and
        // OnMouseUpAsButton. The second is carried 3 units off before its release, which then
        // brings only mode 2 and OnMouseUp.
        stage.Press(Vector3.Zero);
        stage.Release();
        stage.Press(Vector3.Zero);
        stage.MoveTo(new Vector3(3, 0, 0));
        stage.Release();

        // Entering is told once, because the pointer stays on the target between the two presses.
        // Blocks and self triggers follow no common order: on entering the self trigger comes
        // first, on pressing the blocks do.
        Assert.Equal(
        [
            "self OnMouseEntor", "mode 4", "mode 1", "self OnMouseDown", "mode 0", "self OnMouseUpAsButton", "mode 2", "self OnMouseUp",
            "mode 1", "mode 6", "self OnMouseDown", "mode 5", "self OnMouseExit", "mode 3", "mode 2", "self OnMouseUp",
        ], trace);
    });

    /// <summary>
    /// Mode 14 answers the release in both cases, wherever the pointer has gone. Mode 12 and the
    /// self trigger also need the pointer to be back over the element. As a self trigger,
    /// OnMouseUp_UI therefore follows the button rule, unlike the input mode of the same name.
    /// </summary>
    [Theory]
    [InlineData(false, "mode 14")]
    [InlineData(true, "mode 12,self,mode 14")]
    public void An_interface_release_counts_as_a_button_only_over_the_element_it_was_pressed_on(bool comesBack, string heard) =>
        Launch.Bare(stage =>
        {
            List<string> trace = [];
            var listener = Listening(trace, "Listener", Noting(trace, "up", "self"));
            Page(Box("Element", new Widget { Width = 200, Height = 200, BlocksPointer = true }).With(new EventBox
            {
                _OnInputMouse = true,
                systemInputs = [NotingMode(trace, InputMode.OnMouseUpAsButton_UI), NotingMode(trace, InputMode.OnMouseUp_UI)],
                Message = true,
                systemSends = [RouteTo(listener, "up", CollYourSelf.OnMouseUp_UI)],
            }));
            var element = stage.Reach("Element");

            stage.Press(element);
            stage.MoveTo(new Vector2(1000, 100));
            if (comesBack)
                stage.MoveTo(element);
            stage.Release();

            Assert.Equal(heard.Split(','), trace);
        });

    /// <summary>
    /// A contact with an unlisted tag does not use up the single run: Rock is turned away, Giant
    /// fires, and Monster, though listed, finds the block spent.
    /// </summary>
    [Fact]
    public void A_contact_block_of_one_waits_for_a_listed_tag_then_fires_once() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        // A frame now lasts one physics step, so the waits counted in frames below are counted in
        // steps as well.
        stage.FrameLength = Time.FixedStep;
        new SceneObject("Gate").With(new BoxCollider { IsTrigger = true }, new EventBox
        {
            _physicFiller = true,
            _physicBox = [new() { physicFiller = physicFiller.OnTrigerEnter, How_Much_Colls = HowMuch.one, _Tags = ["Monster", "Giant"], _Event = [() => trace.Add("fired")] }],
        });

        foreach (var tag in new[] { "Rock", "Giant", "Monster" })
        {
            var walker = new SceneObject(tag).With(new RigidBody(), new BoxCollider()).Tagged(tag);
            stage.Frames(2);
            // Removed before the next walker appears, so that each one makes an entry of its own.
            walker.Destroy();
            stage.Frames(2);
        }

        Assert.Equal(["fired"], trace);
    });

    /// <summary>
    /// The beginning of the contact reaches only the first block, and its end reaches both in list
    /// order, hence three words.
    /// </summary>
    [Fact]
    public void Contact_blocks_answer_only_the_notifications_of_their_filter() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        stage.FrameLength = Time.FixedStep;
        SystemOnPhiscs Block(physicFiller filter, string word) => new() { physicFiller = filter, _Tags = ["Monster"], _Event = [() => trace.Add(word)] };
        new SceneObject("Wall").With(new BoxCollider(), new EventBox
        {
            _physicFiller = true,
            _physicBox = [Block(physicFiller.OnCollEnter | physicFiller.OnCollExit, "begin or end"), Block(physicFiller.OnCollExit, "end")],
        });

        var walker = new SceneObject("Monster").With(new RigidBody(), new BoxCollider()).Tagged("Monster");
        stage.Frames(3);
        // Five units away the walker is clear of the wall, which ends the contact.
        walker.At(5, 0, 0);
        stage.Frames();

        Assert.Equal(["begin or end", "begin or end", "end"], trace);
    });

    /// <summary>
    /// A 2D contact goes to EventColider2D with the other collider as its argument, so the name is
    /// Slime and not Pad, and EventColider stays silent.
    /// </summary>
    [Fact]
    public void A_flat_trigger_hands_the_other_collider_to_its_typed_event() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var block = new SystemOnPhiscs { physicFiller = physicFiller.OnTrigerEnter2D, UesToolEvent = true, _Tags = ["Monster"] };
        block.EventColider2D.Add(other => trace.Add($"flat {other.Name}"));
        block.EventColider.Add(other => trace.Add("solid"));
        new SceneObject("Pad").With(new CircleCollider2D { IsTrigger = true }, new EventBox { _physicFiller = true, _physicBox = [block] });

        new SceneObject("Slime").With(new RigidBody2D(), new BoxCollider2D()).Tagged("Monster");
        stage.Frames(2);

        Assert.Equal(["flat Slime"], trace);
    });

    /// <summary>
    /// A broadcast brings no tag to compare, yet a block with an empty tag list still does not run.
    /// The tagged block also sends its Massage on as an id: "relay" finds the route in the same
    /// box, which calls "echo" on the listener.
    /// </summary>
    [Fact]
    public void The_broadcast_runs_a_contact_block_without_a_contact_when_it_lists_any_tag() => Launch.Bare(static _ =>
    {
        List<string> trace = [];
        var listener = Listening(trace, "Listener", Noting(trace, "echo", "echo"));
        var box = On("Box", new EventBox
        {
            _physicFiller = true,
            _physicBox =
            [
                new() { OnPhiscID = "hit", _Tags = ["Anything"], _Event = [() => trace.Add("tagged")], UesMassege = true, Massage = "relay" },
                new() { OnPhiscID = "hit", _Event = [() => trace.Add("untagged")] },
            ],
            Message = true,
            systemSends = [RouteTo(listener, "echo", CollYourSelf.None, id: "relay")],
        });

        box.CollAllIdFunction("hit");

        Assert.Equal(["tagged", "echo"], trace);
    });

    /// <summary>
    /// The frame that takes in the key press counts and the one that takes in the release does not:
    /// five held frames, then three that add nothing.
    /// </summary>
    [Fact]
    public void A_key_block_of_drag_fires_every_frame_the_key_is_held() => Launch.Bare(static stage =>
    {
        var held = 0;
        On("Box", new EventBox { UesKay = true, SystemKays = [new() { UesTuyp = UesKeyTuyp.OnDrag, NeedKay = Key.Space, OnKeyEvent = [() => held++] }] });

        InputQueue.KeyDown(Key.Space);
        stage.Frames(5);
        InputQueue.KeyUp(Key.Space);
        stage.Frames(3);

        Assert.Equal(5, held);
    });

    /// <summary>
    /// Feeds both the listener's ids and the routes, so each route finds its block. It does not set
    /// the order of the trace.
    /// </summary>
    private static readonly CollYourSelf[] Moments =
        [CollYourSelf.OnMouseUpAsButton, CollYourSelf.OnMouseDown, CollYourSelf.OnMouseUp, CollYourSelf.OnMouseEntor, CollYourSelf.OnMouseExit];

    /// <summary>
    /// Notes the mode as a number, so renumbering InputMode would change the expected traces.
    /// </summary>
    private static SystemInput NotingMode(List<string> trace, InputMode mode) =>
        new() { inputMode = mode, NeedEvent = [() => trace.Add($"mode {(int)mode}")] };

    /// <summary>
    /// The name is the id called on the listener, while id belongs to the route itself and matters
    /// when the route is reached by id and not by a moment.
    /// </summary>
    private static SystemSendMessage RouteTo(EventBox listener, string name, CollYourSelf when, string id = "null") =>
        new() { ID = id, CollWhen = when, CollTuyp = MessageOptions.EventBox, box = listener, Message = [name] };
}
