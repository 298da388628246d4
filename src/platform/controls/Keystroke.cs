namespace Duskhold.Platform.Controls;

/// <summary>One step of typing: either text, or a key that went down or repeated (the text is then empty).</summary>
public readonly record struct Keystroke(string Text, Key Key);
