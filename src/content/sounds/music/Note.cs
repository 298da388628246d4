namespace Duskhold.Content.Sounds.Music;

/// <summary>One note of a part, placed in beats from the start of the piece.</summary>
/// <param name="Pitch">The note number: 60 is middle C, each step a semitone. Unpitched instruments ignore it.</param>
/// <param name="Velocity">How hard it is struck, from 0 to 1.</param>
public readonly record struct Note(float Beat, float Beats, int Pitch, float Velocity = 1);
