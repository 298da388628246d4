namespace Duskhold.Platform.Widgets;

/// <summary>Breaks a text into lines. Each word is measured once, at a font size of 1, and serves every size.</summary>
internal sealed class TextFlow
{
    private readonly List<Word> words = [];
    private float spaceWidth;

    public List<TextRun> Runs { get; } = [];

    public void Clear()
    {
        words.Clear();
        spaceWidth = TextGraphic.Measurer.Width(" ");
    }

    public void Append(ReadOnlyMemory<char> text, Color? color)
    {
        while (!text.IsEmpty)
        {
            var end = text.Span.IndexOfAny(' ', '\n');
            var letters = end < 0 ? text : text[..end];
            words.Add(new(letters, TextGraphic.Measurer.Width(letters.Span), end < 0 ? '\0' : text.Span[end], color));
            text = end < 0 ? default : text[(end + 1)..];
        }
    }

    /// <summary>The size of the wrapped text at a font size of 1. An empty text still has one line.</summary>
    public Vector2 Extent(float wrapWidth)
    {
        var (widest, lines) = Lines(wrapWidth);
        return new(widest, Math.Max(1, lines) * TextGraphic.LineHeight);
    }

    /// <summary>Lays the text out in the box; wrapped text is balanced, so that its last line is not left with a word or two.</summary>
    public void Place(Rect box, float size, float wrapWidth, Align alignX, Align alignY)
    {
        Runs.Clear();
        wrapWidth = Balanced(wrapWidth);
        var lineHeight = size * TextGraphic.LineHeight;
        var y = box.Y + alignY.Lead(box.Height - Extent(wrapWidth).Y * size) + lineHeight / 2;
        for (var next = 0; next < words.Count; y += lineHeight)
        {
            var (end, width) = LineFrom(next, wrapWidth);
            for (var x = box.X + alignX.Lead(box.Width - width * size); next < end; next++)
            {
                Runs.Add(new(words[next].Letters, new(x, y), words[next].Color));
                x += Advance(words[next]) * size;
            }
        }
    }

    /// <summary>The narrowest wrap width that keeps the text to as many lines as the given one does.</summary>
    private float Balanced(float wrapWidth)
    {
        // Halvings of the width searched: enough to come within a fraction of a letter.
        const int Steps = 12;
        var lines = Lines(wrapWidth).Count;
        if (lines < 2 || !float.IsFinite(wrapWidth))
            return wrapWidth;

        var (low, high) = (0f, wrapWidth);
        for (var step = 0; step < Steps; step++)
        {
            var middle = (low + high) / 2;
            if (Lines(middle).Count == lines)
                high = middle;
            else
                low = middle;
        }

        return high;
    }

    /// <summary>The width of the widest line and the number of lines, at a font size of 1; an empty text has none.</summary>
    private (float Widest, int Count) Lines(float wrapWidth)
    {
        var (widest, lines) = (0f, 0);
        for (var start = 0; start < words.Count; lines++)
        {
            (start, var width) = LineFrom(start, wrapWidth);
            widest = Math.Max(widest, width);
        }

        return (widest, lines);
    }

    private float Advance(Word word) => word.Width + (word.Separator == ' ' ? spaceWidth : 0);

    /// <summary>The index after the line's last word, and the line's width. A line holds at least one word, however long.</summary>
    private (int End, float Width) LineFrom(int start, float wrapWidth)
    {
        var (end, width, x) = (start, 0f, 0f);
        for (var i = start; i < words.Count; i++)
        {
            var right = x + words[i].Width;
            x += Advance(words[i]);

            // Where only the colour changes, the line cannot break.
            if (words[i].Separator == '\0' && i < words.Count - 1)
                continue;
            if (right > wrapWidth && end > start)
                break;

            (end, width) = (i + 1, right);
            if (words[i].Separator == '\n')
                break;
        }

        return (end, width);
    }

    private readonly record struct Word(ReadOnlyMemory<char> Letters, float Width, char Separator, Color? Color);
}
