namespace Duskhold.Content.Sounds.Music;

/// <summary>
/// How a part sounds: the layers every note plays. In a pitched instrument a layer's hertz are multiples of the note's
/// frequency (1 the note itself, 2 an octave above); an unpitched one plays its layers as written, whatever the note.
/// </summary>
public sealed record Instrument
{
    public Instrument(params Layer[] layers) => Layers = layers;

    public IReadOnlyList<Layer> Layers { get; }

    public bool Pitched { get; init; } = true;

    /// <summary>Whether a note holds for as long as it is written, as a bowed or blown one does, before its fall.</summary>
    public bool Sustains { get; init; }

    public Instrument Unpitched() => this with { Pitched = false };

    public Instrument Sustaining() => this with { Sustains = true };

    /// <summary>The layers of one note, which starts at the second and lasts so many seconds, at the gain and pan given.</summary>
    public IEnumerable<Layer> Play(Note note, float startSeconds, float seconds, float gain, float pan)
    {
        var hz = Pitched ? Layer.Note(note.Pitch) : 1;
        foreach (var layer in Layers)
        {
            var envelope = layer.Envelope;
            if (Sustains)
                envelope = envelope with { Hold = MathF.Max(envelope.Hold, seconds - envelope.Attack) };

            yield return layer with
            {
                Start = startSeconds + layer.Start,
                FromHz = layer.FromHz * hz,
                ToHz = layer.ToHz * hz,
                Envelope = envelope,
                Gain = layer.Gain * gain * note.Velocity,
                Pan = Math.Clamp(layer.Pan + pan, -1, 1),
            };
        }
    }
}
