namespace Duskhold.Platform.Controls;

/// <summary>Where the host reports input as it arrives. Positions are screen pixels from the bottom left.</summary>
public static class InputQueue
{
    internal enum Kind
    {
        Move,
        Down,
        Up,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public static bool IsEmpty => Events.Count == 0;

    internal static Queue<Event> Events { get; } = new();

    public static void Move(Vector2 position, int finger = Touch.Mouse) => Events.Enqueue(new(Kind.Move, finger, position));

    public static void Down(Vector2 position, int finger = Touch.Mouse) => Events.Enqueue(new(Kind.Down, finger, position));

    public static void Up(Vector2 position, int finger = Touch.Mouse) => Events.Enqueue(new(Kind.Up, finger, position));

    public static void Cancel(Vector2 position, int finger = Touch.Mouse) => Events.Enqueue(new(Kind.Cancel, finger, position));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public static void Wheel(float notches) => Events.Enqueue(new(Kind.Wheel, Notches: notches));

    /// <summary>Also for each repeat of a held key.</summary>
    public static void KeyDown(Key key) => Events.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Events.Enqueue(new(Kind.KeyUp, Key: key));

    public static void Text(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    internal readonly record struct Event(
        Kind Kind, int Finger = 0, Vector2 Position = default, float Notches = 0, Key Key = Key.None, string Text = "");
}
