namespace Duskhold.Content.Sounds.Music;

/// <summary>Reads note names as musicians write them: a letter, a sharp (#) or flat (b), and an octave, "C4" being middle C.</summary>
public static class Pitches
{
    private const int NotesInOctave = 12;

    /// <summary>The note number of C in octave 0, one octave above the lowest C that note numbers reach.</summary>
    private const int OctaveZero = 12;

    private static readonly Dictionary<char, int> Letters = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    /// <summary>The note number of a name with its octave, such as "F#4" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var (step, octaveText) = Step(name);
        if (!int.TryParse(octaveText, out var octave))
            throw new FormatException($"\"{name}\" has no octave.");

        return OctaveZero + (octave * NotesInOctave) + step;
    }

    /// <summary>Semitones above C of the letter and its sign at the start of the text, and what follows them.</summary>
    public static (int Step, string Remainder) Step(string text)
    {
        if (text.Length == 0 || !Letters.TryGetValue(text[0], out var step))
            throw new FormatException($"\"{text}\" does not start with a note name.");

        var sign = text.Length > 1 ? text[1] switch { '#' => 1, 'b' => -1, _ => 0 } : 0;
        var rest = text[(sign == 0 ? 1 : 2)..];
        return (step + sign, rest);
    }

    /// <summary>The lowest note of the same name as the step that is not below the floor.</summary>
    public static int AtOrAbove(int step, int floor) => floor + (((step - floor) % NotesInOctave) + NotesInOctave) % NotesInOctave;
}
