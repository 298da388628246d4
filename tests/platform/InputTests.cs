/*
 * Drives simulated pointers, touches and the wheel through a bare stage and checks what the scene
 * makes of them: touch phases, pointer hooks on colliders, and the map camera's pan and zoom.
 * Input comes either from the stage's helpers or from raw events put in InputQueue and handed over
 * by DeliverInput. The two camera tests build their rig with CameraOverMap, and it must stand
 * before GroundAt is called, because that reads Camera.Main.
 */
namespace Duskhold.Tests.Platform;

public class InputTests
{
    [Fact]
    public void Clicks_that_arrive_together_each_get_their_own_frames() => Launch.Bare(static stage =>
    {
        List<TouchPhase> phases = [];
        // Samples the phase once per drawn frame, so 20 clicks must give exactly 40 entries; two
        // events folded into one frame would shorten the list.
        stage.Draw = () => phases.Add(Input.GetTouch(0).Phase);
        for (var click = 0; click < 20; click++)
        {
            InputQueue.Down(new(5, 5));
            InputQueue.Up(new(5, 5));
        }

        stage.DeliverInput();

        Assert.Equal(Enumerable.Repeat(new[] { TouchPhase.Began, TouchPhase.Ended }, 20).SelectMany(static pair => pair), phases);
    });

    [Fact]
    public void The_pointer_reaches_the_nearest_collider_that_takes_it() => Launch.Bare(static stage =>
    {
        List<string> trace = [];
        new SceneObject("Camera").With(new Camera()).At(0, 0, -10);
        new SceneObject("Glass").With(new BoxCollider(), new Probe(trace, "glass ")).At(0, 0, -4);
        new SceneObject("Near").With(new SphereCollider { TakesPointer = true }, new Probe(trace));
        new SceneObject("Far").With(new BoxCollider { TakesPointer = true }, new Probe(trace, "far ")).At(0, 0, 4);

        stage.Click(Vector3.Zero);
        stage.Press(Vector3.Zero);
        stage.MoveTo(new Vector3(3, 0, 0));
        stage.Release();

        // A hit on the wrong object shows here too: the filter keeps prefixed lines, and cutting
        // eight characters off "far pointer Entered" leaves "ter Entered". The second release has
        // no ReleasedAsButton because the pointer had left the sphere.
        Assert.Equal(
            "Entered Pressed ReleasedAsButton Released Pressed Exited Held Released",
            string.Join(' ', trace.Where(static line => line.Contains("pointer")).Select(static line => line["pointer ".Length..])));
    });

    [Fact]
    public void Dragging_and_the_wheel_keep_the_ground_under_the_pointer_and_the_map_in_view() => Launch.Bare(static stage =>
    {
        var camera = CameraOverMap().Require<Camera>();
        var (from, to) = (new Vector2(400, 300), new Vector2(600, 420));
        // Taken before the drag, since the same screen point meets other ground once the camera
        // has moved.
        var grabbed = GroundAt(from);

        stage.Drag(from, to);
        stage.TurnWheel(3);
        stage.Seconds(1);

        Assert.InRange(camera.OrthographicSize, 15, 25);
        Assert.Equal(0, Vector3.Distance(grabbed, GroundAt(to)), 0.01f);

        for (var i = 0; i < 10; i++)
            stage.Drag(new Vector2(1200, 360), new Vector2(50, 360));
        // Ten drags of 1150 pixels would carry the view far beyond the map, so the centre has to
        // stop at its limit.
        Assert.Equal(0, Vector3.Distance(new(127, 0, 127), GroundAt(Screen.Size / 2)), 0.01f);
    });

    [Fact]
    public void A_touch_that_the_game_takes_does_not_pan_but_a_pinch_zooms() => Launch.Bare(static stage =>
    {
        var rig = CameraOverMap();
        var start = rig.Transform.Position;

        stage.Press(new Vector2(400, 300));
        rig.Require<TouchCamera>().OnDragSceneObject();
        stage.MoveTo(new Vector2(500, 300), frames: 5);
        Assert.Equal(start, rig.Transform.Position);

        stage.Press(new Vector2(600, 300), finger: 1);
        InputQueue.Move(new(700, 300), finger: 1);
        stage.DeliverInput();
        // The fingers go from 100 to 200 pixels apart, which halves the size from 30 to 15.
        Assert.Equal(15, rig.Require<Camera>().OrthographicSize, 0.01f);
    });

    private static SceneObject CameraOverMap() =>
        new SceneObject("Camera").With(new Camera { OrthographicSize = 30 }, new TouchCamera()).At(100, 60, 25).Turned(45, -45, 0);

    private static Vector3 GroundAt(Vector2 point) => Camera.Main!.ScreenPointToRay(point).PointAtHeight(0);
}
