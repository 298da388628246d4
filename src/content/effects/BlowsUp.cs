namespace Duskhold.Content.Effects;

/// <summary>Goes off once, at its first blow: its blast shows where it stands, and then it is gone.</summary>
public sealed class BlowsUp : Component
{
    private bool spent;

    /// <summary>It has gone off: what removes it is its blast, not a fall.</summary>
    public bool Spent => spent;

    /// <summary>The effect service's explosion kind of the blast.</summary>
    public required string Kind { get; init; }

    /// <summary>Takes the object out of the night, as its rules do.</summary>
    public required Action Remove { get; init; }

    public void Go()
    {
        if (spent)
            return;

        spent = true;
        NightEffects.Blast(Kind, Transform.Position);
        Remove();
    }
}
