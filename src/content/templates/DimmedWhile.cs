namespace Duskhold.Content.Templates;

/// <summary>
/// Greys a world button's face and lip while the condition holds, asked once a frame after the rules have had their
/// turn: a button that cannot act now looks it, as the interface's buttons do.
/// </summary>
public sealed class DimmedWhile : Component
{
    public required SpriteRenderer Face { get; init; }

    public required SpriteRenderer Lip { get; init; }

    public required Func<bool> Condition { get; init; }

    public required Color Usable { get; init; }

    public required Color Dimmed { get; init; }

    /// <summary>How much darker the lip is than the face.</summary>
    public required float LipShade { get; init; }

    protected override void OnLateFrame()
    {
        var color = Condition() ? Dimmed : Usable;
        (Face.Color, Lip.Color) = (color, color.Shaded(LipShade));
    }
}
