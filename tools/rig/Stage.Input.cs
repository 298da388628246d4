namespace Duskhold.Rig;

// A player's hands. Everything goes through the input queue, as the window's events do.
// A Vector2 is a screen point in pixels from the bottom left, a Vector3 a point of the world.
#pragma warning disable CA1822 // Stories read better with every gesture on the stage.
public partial class Stage
{
    public Vector2 ScreenPointOf(Vector3 worldPoint)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to see the world through.");
        return camera.WorldToScreenPoint(worldPoint).AsVector2();
    }

    public void Press(Vector2 point, int finger = Touch.Mouse)
    {
        InputQueue.Move(point, finger);
        InputQueue.Down(point, finger);
        DeliverInput();
    }

    public void Press(Vector3 worldPoint) => Press(ScreenPointOf(worldPoint));

    /// <summary>Glides the pointer there in a straight line, one step a frame.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (var step = 1; step <= frames; step++)
        {
            InputQueue.Move(Vector2.Lerp(from, point, (float)step / frames));
            DeliverInput();
        }
    }

    public void MoveTo(Vector3 worldPoint, int frames = 1) => MoveTo(ScreenPointOf(worldPoint), frames);

    public void Release() => Release(Input.PointerPosition);

    public void Release(Vector2 point, int finger = Touch.Mouse)
    {
        InputQueue.Up(point, finger);
        DeliverInput();
    }

    /// <summary>Takes two frames: one for the press and one for the release.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Click(Vector3 worldPoint) => Click(ScreenPointOf(worldPoint));

    /// <summary>Presses, rests a moment as a hand does, glides, rests and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Press(from);
        Frames(2);
        MoveTo(to, frames);
        Frames(2);
        Release();
    }

    public void Drag(Vector3 from, Vector3 to, int frames = 20) => Drag(ScreenPointOf(from), ScreenPointOf(to), frames);

    public void TurnWheel(float notches)
    {
        InputQueue.Wheel(notches);
        DeliverInput();
    }

    public void Tap(Key key)
    {
        InputQueue.KeyDown(key);
        DeliverInput();
        InputQueue.KeyUp(key);
        DeliverInput();
    }

    public void Type(string text)
    {
        InputQueue.Text(text);
        DeliverInput();
    }

    /// <summary>Runs frames until the game has seen everything in the input queue.</summary>
    public void DeliverInput()
    {
        while (!InputQueue.IsEmpty)
            Frames();
    }
}
