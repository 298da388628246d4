namespace Duskhold.Platform.Widgets;

/// <summary>The host's knowledge of its font.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line at a font size of 1.</summary>
    float Width(ReadOnlySpan<char> text);
}
