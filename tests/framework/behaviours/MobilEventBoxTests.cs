/*
 * Checks the touch, orientation and shake rules of MobilEventBox and the pinch of
 * MobilComponentController with simulated input. The touch tests stand a pad with circles of
 * radius 1 at the world origin, before a camera, and turn world units into pixels with
 * PixelsPerUnit. Fingers act through the stage and InputQueue, pose and turning are set on Input,
 * and listeners count or note what they hear.
 */
using Kestrum.Behaviours;

namespace Duskhold.Tests.Framework.Behaviours;

public class MobilEventBoxTests
{
    /// <summary>Screen pixels of one world unit under the test camera: 720 pixels over its 10 units of height.</summary>
    private const float PixelsPerUnit = 72;

    /// <summary>
    /// The screen point over the world origin, where Stand puts the pad, so an offset from here is
    /// an offset from the middle of the circles.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// At 0.5 units, 36 pixels, the touch ends inside the circle and gives Up. At 3 units it has
    /// left the circle, so Exit closes it and the later release adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Down,Drag,Up")]
    [InlineData(3, "Down,Drag,Exit")]
    public void A_button_of_circles_follows_its_touch_until_it_ends_or_leaves(float endsAtUnits, string heard) => Launch.Bare(stage =>
    {
        List<string> trace = [];
        var rule = Rule(TuchMode.OnTouchUpAsButton);
        // Neither expected list holds "event", so this mode must leave OnEvent silent.
        rule.OnEvent.Add(() => trace.Add("event"));
        rule.OnDown.Add(() => Note(trace, "Down"));
        rule.OnDrag.Add(() => Note(trace, "Drag"));
        rule.OnUp.Add(() => Note(trace, "Up"));
        rule.OnExit.Add(() => Note(trace, "Exit"));
        Stand(rule);

        stage.Press(Centre, finger: 1);
        Glide(stage, endsAtUnits);
        stage.Release(Centre + new Vector2(endsAtUnits * PixelsPerUnit, 0), finger: 1);

        Assert.Equal(heard.Split(','), trace);
    });

    [Fact]
    public void A_touch_on_the_rim_hits_and_input_rules_answer_touches_off_the_circles() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        var (down, input, drag) = (Rule(TuchMode.OnTouchDown), Rule(TuchMode.OnInputDown), Rule(TuchMode.OnInputDrag));
        down.OnEvent.Add(() => trace.Add("on circle"));
        input.OnEvent.Add(() => trace.Add("off circle"));
        var dragged = 0;
        drag.OnEvent.Add(() => dragged++);
        Stand(down, input, drag);

        // 72 pixels is exactly the radius of 1 unit, so the rim counts as inside.
        stage.Press(Centre + new Vector2(PixelsPerUnit, 0), finger: 1);
        stage.Press(Centre + new Vector2(3 * PixelsPerUnit, 0), finger: 2);
        stage.Frames(3);

        Assert.Equal(["on circle", "off circle"], trace);
        // Drags are counted per touch and frame: one for finger 1 while finger 2 goes down, then
        // two fingers over three frames, 7 in all. The finger on the circle counts too.
        Assert.Equal(1 + 3 * 2, dragged);
    });

    /// <summary>
    /// The two frames before the pose is set fire nothing, and the four after it fire one each. A
    /// stray run of the OnShake rule would add 100 and so show at once.
    /// </summary>
    [Fact]
    public void An_orientation_rule_fires_while_the_device_holds_its_pose() => Launch.Bare(static stage =>
    {
        var (every, once) = (0, 0);
        var box = new MobilEventBox
        {
            GyroscopeEvents =
            [
                new() { NeedQuaterion = DeviceFaces.Portrait, OnEvent = [() => every++] },
                new() { NeedQuaterion = DeviceFaces.Portrait, How_Much_Colls = HowMuch.one, OnEvent = [() => once++] },
                new() { NeedQuaterion = DeviceFaces.OnShake, OnEvent = [() => every += 100] },
            ],
        };
        new SceneObject("Phone").With(box);

        stage.Frames(2);
        Input.Orientation = DeviceOrientation.Portrait;
        stage.Frames(4);

        Assert.Equal((4, 1), (every, once));
    });

    [Fact]
    public void A_shake_fires_after_a_window_of_turning_and_quiet_frames_end_the_window() => Launch.Bare(static stage =>
    {
        var shakes = 0;
        var entry = new ShekerValues { Time = 2, OfsetFiller = 1, OnEvent = [() => shakes++] };
        var box = new MobilEventBox { UesGyroscope = true, GyroscopeEvents = [new() { ID = "shake", shekerValues = [entry] }] };
        new SceneObject("Phone").With(box);
        stage.Frames();
        Input.RotationRate = new Vector3(2, 0, 0);

        stage.Seconds(3);
        // Three seconds of turning outlast the window of 2, so 0 shows that an entry waits until
        // it is started by id.
        Assert.Equal(0, shakes);

        box._StartGyroscopeEvent("shake");
        stage.Seconds(2.1f);
        Assert.Equal(1, shakes);

        // A rate of 0.5 lies under the OfsetFiller of 1, so these frames are quiet; the earlier
        // rate of 2 lay above it.
        Input.RotationRate = new Vector3(0.5f, 0, 0);
        stage.Seconds(3);
        Assert.Equal(1, shakes);
        Assert.True(Input.GyroscopeEnabled);
    });

    /// <summary>
    /// The scale follows the ratio of the finger distances: 1.2 * 200 / 100 = 2.4, then 2.4 * 400 /
    /// 100 = 9.6, held at m_maxScale, 3. A starting distance of 0 gives no ratio, so the scale
    /// stays as it is.
    /// </summary>
    [Fact]
    public void A_pinch_scales_within_its_bounds_and_one_from_a_point_leaves_the_scale_alone() => Launch.Bare(static stage =>
    {
        var pot = new SceneObject("Pot").With(new MobilComponentController { m_minScale = 1, m_maxScale = 3 }).Scaled(1.2f);

        Pinch(stage, from: 100, to: 200);
        Assert.Equal(2.4f, pot.Transform.LocalScale.X, 3);
        Pinch(stage, from: 100, to: 400);
        Assert.Equal(3, pot.Transform.LocalScale.Y);
        Pinch(stage, from: 0, to: 300);
        Assert.Equal(3, pot.Transform.LocalScale.Z);
    });

    private static TouchEvent Rule(TuchMode mode) => new() { tuchMode = mode, Fillers = [new() { Radius = 1 }] };

    private static void Stand(params TouchEvent[] rules)
    {
        new SceneObject("Camera").With(new Camera()).At(0, 0, -10);
        new SceneObject("Pad").With(new MobilEventBox { touchEvents = [.. rules] });
    }

    /// <summary>
    /// Each of the six even steps is delivered by itself, so a glide to 3 units passes 0.5 and 1
    /// and is outside the circle from 1.5 on.
    /// </summary>
    private static void Glide(Stage stage, float toUnits)
    {
        for (var step = 1; step <= 6; step++)
        {
            InputQueue.Move(Centre + new Vector2(toUnits * PixelsPerUnit * step / 6, 0), finger: 1);
            stage.DeliverInput();
        }
    }

    /// <summary>
    /// Finger 1 stays put, so the offset of finger 2 is the distance. Both are lifted at the end so
    /// that the next pinch measures a starting distance of its own.
    /// </summary>
    private static void Pinch(Stage stage, float from, float to)
    {
        stage.Press(Centre, finger: 1);
        stage.Press(Centre + new Vector2(from, 0), finger: 2);
        InputQueue.Move(Centre + new Vector2(to, 0), finger: 2);
        stage.DeliverInput();
        stage.Release(Centre, finger: 1);
        stage.Release(Centre + new Vector2(to, 0), finger: 2);
    }

    /// <summary>Notes a moment once however many frames in a row it comes.</summary>
    private static void Note(List<string> trace, string moment)
    {
        // An empty trace does not match the list pattern, so the first moment is added without a
        // comparison.
        if (trace is not [.., var last] || last != moment)
            trace.Add(moment);
    }
}
