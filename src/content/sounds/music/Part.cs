namespace Duskhold.Content.Sounds.Music;

/// <summary>One voice of a piece: an instrument, the notes it plays, and its place in the mix.</summary>
public sealed record Part(Instrument Instrument, IReadOnlyList<Note> Notes)
{
    /// <summary>Linear, before the whole piece is brought to its peak.</summary>
    public float Level { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Whether the part is fed to the piece's echo.</summary>
    public bool Echoes { get; init; }

    public Part At(float level, float pan = 0) => this with { Level = level, Pan = pan };

    public Part Echoing() => this with { Echoes = true };
}
