namespace Duskhold.Platform.Cameras;

/// <summary>Pans the camera on its object by drag and zooms it by pinch or wheel, with the ground held under the pointer.</summary>
public sealed class TouchCamera : Component
{
    /// <summary>Pixels a press must travel to become a pan, so that a shaky click leaves the view alone.</summary>
    private const float PanThreshold = 6;

    /// <summary>The zoom of one wheel notch: it multiplies the view's size by e to the minus this, about 13 % closer.</summary>
    private const float ZoomPerNotch = 0.14f;

    /// <summary>The rate, per second, at which turned notches are worked off.</summary>
    private const float ZoomEasing = 18;

    /// <summary>Wheel notches so few that they are worked off at once rather than eased.</summary>
    private const float NotchesToFinish = 0.01f;

    private Camera camera = null!;
    private Gesture gesture;
    private int fingers;
    private Vector2 lastCenter;
    private float lastSpread;
    private float notchesLeft;
    private bool heldOff;

    private enum Gesture
    {
        None,
        Pressed,
        Moving,

        /// <summary>The game took this touch for itself before it became a pan.</summary>
        Taken,
    }

    public float MinSize { get; init; } = 10;

    public float MaxSize { get; init; } = 66;

    /// <summary>The ground (x, z) that the middle of the view cannot be moved out of.</summary>
    public Rect Area { get; init; } = new(0, 0, 127, 127);

    /// <summary>Leaves the camera alone in this frame and, unless it pans already, for the rest of the current touch.</summary>
    public void OnDragSceneObject() => heldOff = true;

    protected override void OnCreated() => camera = Require<Camera>();

    protected override void OnLateFrame()
    {
        FollowTouches();
        FollowWheel();
        heldOff = false;
    }

    private void FollowTouches()
    {
        var count = Math.Min(Input.TouchCount, 2);
        if (count == 0)
        {
            (gesture, fingers) = (Gesture.None, 0);
            return;
        }

        var (first, last) = (Input.GetTouch(0), Input.GetTouch(count - 1));
        var center = (first.Position + last.Position) / 2;
        var spread = Vector2.Distance(first.Position, last.Position);
        if (count != fingers || first.Phase == TouchPhase.Began || last.Phase == TouchPhase.Began)
        {
            (fingers, lastCenter, lastSpread) = (count, center, spread);
            gesture = count > 1 ? Gesture.Moving : Gesture.Pressed;
        }

        if (gesture == Gesture.Pressed && heldOff)
            gesture = Gesture.Taken;
        else if (gesture == Gesture.Pressed && Vector2.Distance(center, lastCenter) > PanThreshold)
            gesture = Gesture.Moving;

        if (gesture != Gesture.Moving)
            return;

        if (!heldOff)
            Carry(lastCenter, center, spread > 0 && lastSpread > 0 ? lastSpread / spread : 1);
        (lastCenter, lastSpread) = (center, spread);
    }

    private void FollowWheel()
    {
        notchesLeft = heldOff ? 0 : notchesLeft + Input.Wheel;
        if (notchesLeft == 0)
            return;

        var notches = Math.Abs(notchesLeft) < NotchesToFinish ? notchesLeft : notchesLeft * (1 - MathF.Exp(-ZoomEasing * Time.Delta));
        notchesLeft -= notches;
        Carry(Input.PointerPosition, Input.PointerPosition, MathF.Exp(-notches * ZoomPerNotch));
    }

    /// <summary>Scales the view, and moves it so that the ground that was at one screen point comes to lie at another.</summary>
    private void Carry(Vector2 from, Vector2 to, float sizeFactor)
    {
        var grabbed = GroundAt(from);
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize * sizeFactor, MinSize, MaxSize);
        Transform.Position += grabbed - GroundAt(to);

        var middle = GroundAt(Screen.Size / 2);
        var allowed = Vector2.Clamp(new(middle.X, middle.Z), Area.Min, Area.Max);
        Transform.Position += new Vector3(allowed.X - middle.X, 0, allowed.Y - middle.Z);
    }

    private Vector3 GroundAt(Vector2 screenPoint) => camera.ScreenPointToRay(screenPoint).PointAtHeight(0) with { Y = 0 };
}
