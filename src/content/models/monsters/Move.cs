namespace Duskhold.Content.Models;

/// <summary>
/// How one part moves through a clip. Each function takes the share of the clip played, from 0 to 1, so a motion keeps
/// its shape whatever the clip's length.
/// </summary>
/// <param name="Path">The part's path below the monster, such as "Body/Head".</param>
public sealed record Move(string Path)
{
    /// <summary>Units from where the part rests.</summary>
    public Func<float, Vector3>? Shift { get; init; }

    /// <summary>Euler angles in degrees, from the part's upright rest.</summary>
    public Func<float, Vector3>? Turn { get; init; }

    /// <summary>The part's scale, 1 being its size at rest.</summary>
    public Func<float, Vector3>? Size { get; init; }
}
