using System.Globalization;

namespace Duskhold.Platform.Widgets;

/// <summary>One line of typed text. While it has the focus, the game sees no keys.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private int caretIndex;
    private float lastEdit;

    public static TextField? Focused { get; private set; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Value
    {
        get;
        set
        {
            (field, caretIndex) = (value, value.Length);
            Display?.Value = value;
        }
    } = "";

    public int MaxLength { get; set; } = 32;

    /// <summary>Raised for each edit by the player.</summary>
    public CallbackList<string> Changed { get; set; } = [];

    /// <summary>Shows the value, aligned to the start and unwrapped.</summary>
    public Text? Display { get; set; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Anchored where the display's text begins; it is moved along and blinks.</summary>
    public Image? Caret { get; set; }

    public void Focus() => (Focused, Input.KeysSwallowed, lastEdit) = (this, true, Time.Now);

    internal static void DropFocus() => (Focused, Input.KeysSwallowed) = (null, false);

    internal override void Press(Vector2 point) => Focus();

    protected override void OnDisabled()
    {
        if (Focused == this)
            DropFocus();
    }

    protected override void OnFrame()
    {
        for (var i = 0; Focused == this && i < Input.Typing.Count; i++)
            Apply(Input.Typing[i]);

        Placeholder?.SetActive(Value.Length == 0);
        Caret?.Enabled = Focused == this && (Time.Now - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        if (Focused == this && Display is not null)
            Caret?.Transform.LocalPosition = new(TextGraphic.Measurer.Width(Value.AsSpan(0, caretIndex)) * Display.ShownFontSize, 0, 0);
    }

    private void Apply(Keystroke stroke)
    {
        lastEdit = Time.Now;
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text); break;
            case Key.Backspace: Replace(PreviousIndex(), caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, NextIndex(caretIndex), ""); break;
            case Key.Left: caretIndex = PreviousIndex(); break;
            case Key.Right: caretIndex = NextIndex(caretIndex); break;
            case Key.Home: caretIndex = 0; break;
            case Key.End: caretIndex = Value.Length; break;
            case Key.Escape: DropFocus(); break;
        }
    }

    private void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && Value.Length + letter.Utf16SequenceLength <= MaxLength)
                Replace(caretIndex, caretIndex, letter.ToString());
        }
    }

    private void Replace(int from, int to, string text)
    {
        if (from == to && text.Length == 0)
            return;

        Value = Value[..from] + text + Value[to..];
        caretIndex = from + text.Length;
        Changed.Invoke(Value);
    }

    // The caret steps over whole letters, however many code units they take.
    private int NextIndex(int index) => index + StringInfo.GetNextTextElementLength(Value, index);

    private int PreviousIndex()
    {
        var index = 0;
        while (NextIndex(index) < caretIndex)
            index = NextIndex(index);
        return index;
    }
}
