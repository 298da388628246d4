namespace Duskhold.Platform.Widgets;

/// <summary>A piece of one line.</summary>
/// <param name="Position">Its left end, halfway up the line, in the widget's space.</param>
/// <param name="Color">None for the text's own colour.</param>
public readonly record struct TextRun(ReadOnlyMemory<char> Letters, Vector2 Position, Color? Color);
