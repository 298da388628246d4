namespace Duskhold.Content.Sounds.Music;

/// <summary>The chords of a piece, one after another, and the ways a part may play them.</summary>
public sealed record Progression(IReadOnlyList<Progression.Span> Spans)
{
    /// <summary>A chord and the beats it sounds for, from the start of the piece.</summary>
    public readonly record struct Span(Chord Chord, float Beat, float Beats)
    {
        public float End => Beat + Beats;
    }

    public Chord ChordAt(float beat) => Spans.Last(span => span.Beat <= beat).Chord;

    /// <summary>
    /// Every chord held for its whole span, its tones close together from the floor up. A tone that the next chord shares
    /// is held on rather than struck again, as a player's fingers would stay.
    /// </summary>
    public List<Note> Held(int floor, float velocity = 1)
    {
        List<Note> notes = [];
        foreach (var span in Spans)
        {
            foreach (var pitch in span.Chord.Voicing(floor))
            {
                var held = notes.FindLastIndex(note => note.Pitch == pitch && note.Beat + note.Beats == span.Beat);
                if (held >= 0)
                    notes[held] = notes[held] with { Beats = notes[held].Beats + span.Beats };
                else
                    notes.Add(new(span.Beat, span.Beats, pitch, velocity));
            }
        }

        return notes;
    }

    /// <summary>
    /// Each chord broken into single tones a step apart, cycling through the tone numbers (1 the root at or above the floor,
    /// 2 the next tone up, and on) and starting afresh with every chord.
    /// </summary>
    public List<Note> Broken(string tones, float step, int floor, float velocity = 1)
    {
        var numbers = Score.Tokens(tones).Select(int.Parse).ToArray();
        List<Note> notes = [];
        foreach (var span in Spans)
        {
            for (var i = 0; span.Beat + (i * step) < span.End; i++)
                notes.Add(new(span.Beat + (i * step), step, span.Chord.Tone(numbers[i % numbers.Length], floor), velocity));
        }

        return notes;
    }

    /// <summary>
    /// A figure of tone numbers and beats ("1:1.5 3:0.5"), as in <see cref="Broken"/>, played over and over through each
    /// chord; "r" rests. A note that would outlast its chord is cut short.
    /// </summary>
    public List<Note> Figure(string figure, int floor, float velocity = 1)
    {
        var steps = Score.Tokens(figure).Select(Score.Split).ToArray();
        List<Note> notes = [];
        foreach (var span in Spans)
        {
            var beat = span.Beat;
            for (var i = 0; beat < span.End; beat += steps[i % steps.Length].Beats, i++)
            {
                var (tone, beats) = steps[i % steps.Length];
                if (tone != Score.Rest)
                    notes.Add(new(beat, MathF.Min(beats, span.End - beat), span.Chord.Tone(int.Parse(tone), floor), velocity));
            }
        }

        return notes;
    }

    /// <summary>The chord sounding at each hit, struck as hard and held as long as the hit.</summary>
    public List<Note> Struck(IEnumerable<Note> hits, int floor) =>
        [.. hits.SelectMany(hit => ChordAt(hit.Beat).Voicing(floor).Select(pitch => hit with { Pitch = pitch }))];
}
