/*
 * Runs ComponentController through its movers, its pointer grab and its animation toggle on a
 * simulated stage. A test builds the scene, lets the stage pass frames or seconds, and then reads
 * positions and callback counts. Moving prepares a cart with a single mover and returns its
 * transform, from which a test fetches the controller when it needs to stop or start the mover by
 * id.
 */
using Kestrum.Behaviours;

namespace Duskhold.Tests.Framework.Behaviours;

public class ComponentControllerTests
{
    [Fact]
    public void A_mover_ahead_of_itself_steps_by_speed_and_frame_time_and_never_arrives() => Launch.Bare(static stage =>
    {
        var finished = 0;
        // The target is the cart's own position plus one unit, so it moves on with the cart: 30
        // frames at speed 2 cover 60 frame lengths and OnFinsh is not called.
        var cart = Moving(new() { Need_Mowing_Tuyp = Need_Positon_Tuyp.Me_Trnsform_And_V3, NeedVector3 = Vector3.UnitX, Speed = 2, OnFinsh = [() => finished++] });

        stage.Frames(30);

        Assert.Equal(30 * 2 * stage.FrameLength, cart.Position.X, 3);
        Assert.Equal(0, finished);
    });

    [Theory]
    [InlineData(HowMuch.evry, 0, 20)]
    [InlineData(HowMuch.one, 0, 1)]
    [InlineData(HowMuch.Count, 3, 3)]
    public void A_mover_at_its_target_offers_its_finish_by_its_policy_for_good(HowMuch policy, int limit, int finishes) => Launch.Bare(stage =>
    {
        var finished = 0;
        var mover = new _MoveTowards
        {
            MoweToWardsID = "cart",
            Need_Mowing_Tuyp = Need_Positon_Tuyp.Vector2XY,
            Vector2XY_X = 1,
            Vector2XY_Y = 1,
            Speed = 100,
            How_Much_Colls = policy,
            Time_Event = limit,
            OnFinsh = [() => finished++],
        };
        var cart = Moving(mover);
        cart.LocalPosition = new(0, 0, 7);

        stage.Frames(10);
        // Stopping, starting and restarting must not refill the finish policy. Twenty frames give
        // 20 finishes for evry, so the cart arrives in the first one, while one stays at 1 and a
        // Count of 3 stays at 3. The z of 7 is kept because the target names x and y only.
        var controller = cart.Require<ComponentController>();
        controller._Stop_MoveTowards("cart");
        controller._Start_MoveTowards("cart");
        controller._RestartStartPosition("cart");
        stage.Frames(10);

        Assert.Equal(new Vector3(1, 1, 7), cart.Position);
        Assert.Equal(finishes, finished);
    });

    [Fact]
    public void A_timed_mover_steps_each_wait_and_stops_and_resumes_by_id() => Launch.Bare(static stage =>
    {
        var cart = Moving(new() { MoweToWardsID = "cart", Update_using = UpdateTuyp.OnTime, WaitTime = 0.5f, Need_Mowing_Tuyp = Need_Positon_Tuyp.Vector3, NeedVector3 = new(100, 0, 0), Speed = 60 });
        var controller = cart.Require<ComponentController>();

        stage.Seconds(0.45f);
        Assert.Equal(0, cart.Position.X);
        stage.Seconds(0.1f);
        // A step is the speed times one frame, 1 unit here, and not times the wait, which would
        // give 30. After the later restart 1.05 seconds hold two waits, so the cart ends at 3.
        Assert.Equal(1, cart.Position.X, 3);

        controller._Stop_MoveTowards("cart");
        stage.Seconds(2);
        Assert.Equal(1, cart.Position.X, 3);
        controller._Start_MoveTowards("cart");
        stage.Seconds(1.05f);
        Assert.Equal(3, cart.Position.X, 3);
    });

    [Fact]
    public void A_local_mover_heads_for_its_target_s_local_position_and_a_negative_speed_backs_away() => Launch.Bare(static stage =>
    {
        var target = new SceneObject("Flag").At(2, 0, 0);
        new SceneObject("Far parent").At(50, 0, 0).Holding(target);
        var seeker = Moving(new() { MoweTuyp = TransformTuyp.Local, NeedTransform = target.Transform, Speed = 60 });
        var coward = Moving(new() { NeedTransform = target.Transform, Speed = -60 });

        stage.Frames(3);

        // The seeker stops at the flag's local 2. Heading for the flag's place in the world, it
        // would be at 3 after three steps of 1.
        Assert.Equal(new Vector3(2, 0, 0), seeker.LocalPosition);
        Assert.Equal(-3, coward.Position.X, 3);
    });

    [Fact]
    public void A_grab_follows_the_pointer_on_the_camera_plane_and_tells_its_listeners() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        new SceneObject("Camera").With(new Camera()).At(0, 0, -10);
        var controller = new ComponentController
        {
            UesMouseControler = true,
            MC_UesEvent = true,
            X = true,
            EvntOnMouseDown = [() => trace.Add("down")],
            EvntOnMouseDrag = [() => trace.Add("drag")],
            EvntOnMouseUp = [() => trace.Add("up")],
        };
        var crate = new SceneObject("Crate").With(new BoxCollider { TakesPointer = true }, controller).At(0, 0, 5);
        stage.Frames();

        stage.Press(Vector3.Zero with { Z = 5 });
        stage.Frames(2);
        stage.MoveTo(new Vector3(2, 3, 5));
        stage.Release();
        Assert.Equal(["down", "drag", "drag", "drag", "drag", "up"], trace);
        // X holds that axis still: the pointer goes to x 2 and y 3, but the crate follows in y
        // only.
        Assert.Equal(new Vector3(0, 3, 5), crate.Transform.Position, new VectorNear());

        trace.Clear();
        stage.Press(new Vector3(0, 3, 5));
        // A reset during a grab ends it, so the release is not reported.
        controller._Reset();
        stage.Release();
        Assert.Equal(["down", "drag"], trace);
    });

    [Fact]
    public void A_toggle_plays_forwards_for_true_and_back_from_the_end_for_false() => Launch.Bare(static stage =>
    {
        var clip = new AnimationClip("Open", 1).Position("", static time => new(time, 0, 0));
        var lid = new SceneObject("Lid");
        var animation = lid.Add(new ClipAnimation { Clips = [clip] });
        var controller = lid.Add(new ComponentController
        {
            UesAnimationController = true,
            animationC = [new() { ID_true = "toggle", ID_false = "toggle", aim = animation, AnimName = "Open" }],
        });
        stage.Frames();

        controller._SetAnimation("toggle");
        stage.Seconds(0.5f);
        Assert.InRange(lid.Transform.Position.X, 0.4f, 0.6f);
        stage.Seconds(1);
        controller._SetAnimation("toggle");
        stage.Frames();
        Assert.False(animation.IsPlaying);

        // From here only ID_false answers to toggle, so the clip starts at its end and runs back.
        // After a quarter of a second x is about 0.75, where forward play would give 0.25.
        controller.animationC[0].ID_true = "open";
        controller._SetAnimation("toggle");
        stage.Seconds(0.25f);
        Assert.InRange(lid.Transform.Position.X, 0.7f, 0.8f);
    });

    private static Transform Moving(_MoveTowards mover)
    {
        var cart = new SceneObject("Cart");
        mover.MeTransform = cart.Transform;
        mover.letsMowtowar = true;
        cart.Add(new ComponentController { UesMoveTowards = true, System_MoveTowards = [mover] });
        return cart.Transform;
    }

    private sealed class VectorNear : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 first, Vector3 second) => Vector3.Distance(first, second) < 1e-3f;

        /// <summary>
        /// Vectors that count as near may differ in their bits, so one hash for every vector keeps
        /// equal ones from hashing apart.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
