namespace Duskhold.Content.Sounds.Music;

/// <summary>A chord as a root and the semitones of its tones above it, read from a symbol such as "Am7" or "Bbmaj7".</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    private const int Octave = 12;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
    };

    /// <param name="symbol">A root ("C", "F#", "Bb") and a quality: none, "m", "7", "maj7", "m7", "sus2", "sus4" or "add9".</param>
    public static Chord Parse(string symbol)
    {
        var (root, quality) = Pitches.Step(symbol);
        if (!Qualities.TryGetValue(quality, out var intervals))
            throw new FormatException($"\"{symbol}\" is not a chord this score knows.");

        return new(root, intervals);
    }

    /// <summary>
    /// A tone counted up the chord from its root, which is placed at the floor or the nearest above it: 1 is the root,
    /// 2 the next tone up, and so on through the octaves above.
    /// </summary>
    public int Tone(int number, int floor)
    {
        var index = number - 1;
        var octaves = index / Intervals.Count;
        return Pitches.AtOrAbove(Root, floor) + Intervals[index % Intervals.Count] + (octaves * Octave);
    }

    /// <summary>Every tone within the octave from the floor, lowest first: a close chord whose voices move little between chords.</summary>
    public IEnumerable<int> Voicing(int floor) =>
        Intervals.Select(interval => Pitches.AtOrAbove(Root + interval, floor)).Distinct().Order();
}
