namespace Duskhold.Platform.Controls;

public static partial class Input
{
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];
    private static readonly List<Keystroke> Keystrokes = [];

    private static bool swallowedThisFrame;

    /// <summary>Set while a text field has the focus: the game then sees no keys, and the host turns text entry on.</summary>
    public static bool KeysSwallowed { get; set; }

    /// <summary>What was typed in this frame, in order.</summary>
    public static IReadOnlyList<Keystroke> Typing => Keystrokes;

    // The key that ends the typing must not reach the game either.
    private static bool KeysReachGame => !KeysSwallowed && !swallowedThisFrame;

    public static bool KeyPressed(Key key) => KeysReachGame && PressedKeys.Contains(key);

    public static bool KeyHeld(Key key) => KeysReachGame && (HeldKeys.Contains(key) || PressedKeys.Contains(key));

    public static bool KeyReleased(Key key) => KeysReachGame && ReleasedKeys.Contains(key);

    private static void ForgetKeystrokes()
    {
        swallowedThisFrame = KeysSwallowed;
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        Keystrokes.Clear();
    }

    private static void PressKey(Key key)
    {
        Keystrokes.Add(new("", key));
        if (HeldKeys.Add(key))
            PressedKeys.Add(key);
    }

    private static void ReleaseKey(Key key)
    {
        if (HeldKeys.Remove(key))
            ReleasedKeys.Add(key);
    }
}
