/*
 * Drives simulated fingers and a mouse through a bare stage and checks two layers of pointer
 * input. The first two tests read Simple_Touch's static queries for finger 0 through the Queries
 * helper, whose alone flag decides whether a second finger cancels the answer. The last test goes
 * one layer up: it presses on a ground object and counts how often RK_Lend runs its OnUp
 * callbacks.
 */
using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Tests.Gameplay.Game.Build;

public class PointerTests
{
    [Fact]
    public void A_touch_is_held_from_the_frame_after_it_began_until_it_ends_and_a_second_finger_rules_it_out() => Launch.Bare(static stage =>
    {
        var point = new Vector2(400, 300);
        stage.Press(point);
        // No frame has run since the press, so the touch counts as down but not yet held; the
        // frame that follows swaps the two.
        Assert.Equal((false, true, false), Queries(alone: false));

        stage.Frames();
        Assert.Equal((true, false, false), Queries(alone: true));

        stage.Press(new Vector2(600, 300), finger: 1);
        stage.Frames();
        // Finger 0 has not moved or lifted: with alone set the second finger hides it, and without
        // alone it still reads as held.
        Assert.Equal((false, false, false), Queries(alone: true));
        Assert.Equal((true, false, false), Queries(alone: false));

        stage.Release(point);
        Assert.Equal((false, false, true), Queries(alone: false));
        Assert.Equal(new Vector3(point, 0), Simple_Touch.mousePosition(0));
    });

    [Fact]
    public void With_no_touch_the_pointer_is_the_mouse_and_nothing_is_pressed() => Launch.Bare(static stage =>
    {
        stage.MoveTo(new Vector2(321, 123));

        Assert.Equal((false, false, false), Queries(alone: false));
        Assert.Equal(new Vector3(321, 123, 0), Simple_Touch.mousePosition(0));
    });

    /// <summary>
    /// The rows bracket two limits: a travel of 29 still taps and 31 does not, and 0.1 seconds
    /// passes where 1.2 exceeds the TimeMinn of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, true)]
    [InlineData(29, 0.1f, true)]
    [InlineData(31, 0.1f, false)]
    [InlineData(0, 1.2f, false)]
    public void A_ground_press_is_a_tap_unless_it_travels_too_far_even_and_back_or_lasts_too_long(float travel, float seconds, bool tapped) =>
        Launch.Bare(stage =>
        {
            new SceneObject("Camera").With(new Camera { OrthographicSize = 20 }).At(0, 10, 0).Turned(90, 0, 0);
            var ground = new SceneObject("Ground").With(new BoxCollider { Size = new(100, 1, 100), TakesPointer = true }, new RK_Lend { TimeMinn = 1 })
                .At(0, -0.5f, 0).Require<RK_Lend>();
            var taps = 0;
            ground.OnUp.Add(() => taps++);
            var start = new Vector2(640, 360);

            stage.Press(start);
            stage.MoveTo(start + new Vector2(travel, 0));
            // Back at the start the net movement is zero, so 31 can fail only if the farthest
            // travel is remembered.
            stage.MoveTo(start);
            stage.Seconds(seconds);
            stage.Release();

            Assert.Equal(tapped ? 1 : 0, taps);
        });

    private static (bool Held, bool Down, bool Up) Queries(bool alone) =>
        (Simple_Touch.GetMouseButton(0, alone), Simple_Touch.GetMouseButtonDown(0, alone), Simple_Touch.GetMouseButtonUp(0, alone));
}
