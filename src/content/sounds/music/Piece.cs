namespace Duskhold.Content.Sounds.Music;

/// <summary>A piece of music in bars of equal length, played as a seamless loop.</summary>
/// <param name="Tempo">Beats a minute.</param>
public sealed record Piece(float Tempo, int BeatsPerBar, int Bars, IReadOnlyList<Part> Parts)
{
    /// <summary>Of full scale: below the effects' peak, so that the game's sounds stand out over the music.</summary>
    public const float Peak = 0.7f;

    /// <summary>Of full scale, as a root mean square: the most that any piece is allowed on average.</summary>
    public const float Loudness = 0.1f;

    private const float SecondsPerMinute = 60;

    /// <summary>Beats between the repeats of the echo; 0 for none.</summary>
    public float EchoBeats { get; init; }

    /// <summary>The level of each repeat relative to the one before, below 1.</summary>
    public float EchoFeedback { get; init; }

    public float SecondsPerBeat => SecondsPerMinute / Tempo;

    public float Beats => BeatsPerBar * Bars;

    /// <summary>Seconds of one time round the loop.</summary>
    public float Length => Beats * SecondsPerBeat;

    public Piece WithEcho(float beats, float feedback) => this with { EchoBeats = beats, EchoFeedback = feedback };

    /// <summary>A clip that synthesises this piece when it is first needed.</summary>
    public AudioClip ToClip(string name) => new(name, Length, signal => Sequencer.Render(this, signal));
}
