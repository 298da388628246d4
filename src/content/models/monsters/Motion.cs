namespace Duskhold.Content.Models;

/// <summary>A looping clip of a monster, as the moves of its parts.</summary>
/// <param name="Length">Seconds of one round.</param>
public sealed record Motion(float Length, params Move[] Moves)
{
    public AnimationClip ToClip(string name)
    {
        var clip = new AnimationClip(name, Length) { Loops = true };
        var length = Length;
        foreach (var move in Moves)
        {
            if (move.Shift is { } shift)
                clip.Offset(move.Path, time => shift(time / length));
            if (move.Turn is { } turn)
                clip.Rotation(move.Path, time => turn(time / length));
            if (move.Size is { } size)
                clip.Scale(move.Path, time => size(time / length));
        }

        return clip;
    }
}
