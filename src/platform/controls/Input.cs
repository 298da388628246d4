using static Duskhold.Platform.Controls.InputQueue;

namespace Duskhold.Platform.Controls;

/// <summary>The state of the controls in this frame. The left mouse button is a touch like any finger.</summary>
public static partial class Input
{
    private static readonly List<Touch> Touches = [];

    /// <summary>The finger that stands for the pointer: the one that came down on an untouched screen.</summary>
    private static int? primaryFinger;

    public static int TouchCount => Touches.Count;

    /// <summary>Where the mouse or the primary finger is, or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed => Primary is { Phase: TouchPhase.Began };

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => Primary is { IsOver: false };

    public static bool PointerReleased => Primary is { IsOver: true };

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Set by a host with motion sensors.</summary>
    public static DeviceOrientation Orientation { get; set; }

    public static bool GyroscopeEnabled { get; set; }

    /// <summary>Radians a second about each axis; zero while the gyroscope is off. Set by a host with motion sensors.</summary>
    public static Vector3 RotationRate { get => GyroscopeEnabled ? field : Vector3.Zero; set; }

    private static Touch? Primary => primaryFinger is { } finger && IndexOf(finger) is >= 0 and var index ? Touches[index] : null;

    /// <summary>The touches are numbered in the order they began.</summary>
    public static Touch GetTouch(int index) => Touches[index];

    internal static void BeginFrame()
    {
        AgeTouches();
        ForgetKeystrokes();
        Wheel = 0;
        while (Events.TryPeek(out var next) && !MustWait(next))
            Apply(Events.Dequeue());
    }

    private static void AgeTouches()
    {
        if (PointerReleased)
            primaryFinger = null;

        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
    }

    /// <summary>A touch's beginning and end each get a frame of their own, so that no click or drag is too quick to be seen.</summary>
    private static bool MustWait(in Event next)
    {
        if (next.Kind > Kind.Cancel || IndexOf(next.Finger) is not (>= 0 and var index))
            return false;

        var phase = Touches[index].Phase;
        return phase != TouchPhase.Stationary && !(phase == TouchPhase.Moved && next.Kind == Kind.Move);
    }

    private static void Apply(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Update(next, TouchPhase.Moved); break;
            case Kind.Down: Begin(next); break;
            case Kind.Up: Update(next, TouchPhase.Ended); break;
            case Kind.Cancel: Update(next, TouchPhase.Canceled); break;
            case Kind.Wheel: Wheel += next.Notches; break;
            case Kind.KeyDown: PressKey(next.Key); break;
            case Kind.KeyUp: ReleaseKey(next.Key); break;
            case Kind.Text: Keystrokes.Add(new(next.Text, Key.None)); break;
        }
    }

    private static void Begin(in Event down)
    {
        if (IndexOf(down.Finger) >= 0)
            return;

        if (Touches.Count == 0)
            (primaryFinger, PointerPosition) = (down.Finger, down.Position);
        Touches.Add(new(down.Finger, down.Position, TouchPhase.Began));
    }

    private static void Update(in Event change, TouchPhase phase)
    {
        if (change.Finger == (primaryFinger ?? Touch.Mouse))
            PointerPosition = change.Position;
        if (IndexOf(change.Finger) is >= 0 and var index)
            Touches[index] = new(change.Finger, change.Position, phase);
    }

    private static int IndexOf(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].FingerId == finger)
                return i;
        }

        return -1;
    }
}
