namespace Duskhold.Platform.Widgets;

/// <summary>Stands in for a font where there is no window: the letter widths of a broad bold face, roughly.</summary>
internal sealed class EstimatingMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text)
        {
            width += " .,:;!'ijlI".Contains(letter) ? 0.36f
                : "ftr-()".Contains(letter) ? 0.47f
                : "mwMWжшщюфыЖШЩЮФЫМ".Contains(letter) ? 1f
                : char.IsUpper(letter) ? 0.76f : 0.68f;
        }

        return width;
    }
}
