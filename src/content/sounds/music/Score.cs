namespace Duskhold.Content.Sounds.Music;

/// <summary>
/// Writes a piece's note lists from short texts, in bars of a fixed number of beats. Notes are a pitch or "r" for a rest,
/// a colon and their beats ("A4:1.5", "r:0.5"); "|" marks a bar line, which must fall where a bar ends.
/// </summary>
public sealed class Score(int beatsPerBar, int bars)
{
    private const string BarLine = "|";
    internal const string Rest = "r";
    private const char LengthMark = ':';
    private const char Silent = '-';

    /// <summary>How hard the hits of a rhythm are struck: an accent, an ordinary hit and a ghost.</summary>
    private static readonly Dictionary<char, float> Hits = new() { ['X'] = 1, ['x'] = 0.7f, ['.'] = 0.4f };

    public int BeatsPerBar => beatsPerBar;

    public int Bars => bars;

    public float Beats => beatsPerBar * bars;

    /// <summary>The notes of the text, one after another from the start of the bar, counted from 1.</summary>
    public List<Note> Melody(string text, int fromBar = 1, float velocity = 1)
    {
        List<Note> notes = [];
        var beat = BeatOf(fromBar);
        foreach (var token in Tokens(text))
        {
            if (token == BarLine)
            {
                CheckBarLine(beat, text);
                continue;
            }

            var (head, beats) = Split(token);
            if (head != Rest)
                notes.Add(new(beat, beats, Pitches.Parse(head), velocity));
            beat += beats;
        }

        return notes;
    }

    /// <summary>Chord symbols one after another, each a whole bar unless it gives its beats ("Csus4:2 C:2").</summary>
    public Progression Chords(string text)
    {
        List<Progression.Span> spans = [];
        var beat = 0f;
        foreach (var token in Tokens(text))
        {
            if (token == BarLine)
            {
                CheckBarLine(beat, text);
                continue;
            }

            var (symbol, beats) = token.Contains(LengthMark) ? Split(token) : (token, beatsPerBar);
            spans.Add(new(Chord.Parse(symbol), beat, beats));
            beat += beats;
        }

        return new(spans);
    }

    /// <summary>
    /// Unpitched hits from a grid of steps, repeated from the start of the first bar to the end of the last: "X" an accent,
    /// "x" a hit, "." a ghost and "-" nothing. Spaces only group the steps for the eye.
    /// </summary>
    public List<Note> Rhythm(string grid, float step, int fromBar = 1, int toBar = int.MaxValue)
    {
        var steps = grid.Replace(" ", "", StringComparison.Ordinal);
        var (start, end) = (BeatOf(fromBar), BeatOf(Math.Min(toBar, bars) + 1));
        List<Note> notes = [];
        for (var i = 0; start + (i * step) < end; i++)
        {
            var mark = steps[i % steps.Length];
            if (mark != Silent)
                notes.Add(new(start + (i * step), step, 0, Hits[mark]));
        }

        return notes;
    }

    /// <summary>A pitch or symbol and its beats, from a token such as "F#4:0.5".</summary>
    internal static (string Head, float Beats) Split(string token)
    {
        var mark = token.IndexOf(LengthMark, StringComparison.Ordinal);
        if (mark < 0 || !float.TryParse(token[(mark + 1)..], out var beats))
            throw new FormatException($"\"{token}\" gives no length in beats.");

        return (token[..mark], beats);
    }

    internal static string[] Tokens(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private float BeatOf(int bar) => (bar - 1) * beatsPerBar;

    private void CheckBarLine(float beat, string text)
    {
        if (beat % beatsPerBar != 0)
            throw new FormatException($"A bar line falls at beat {beat}, within a bar, in \"{text}\".");
    }
}
