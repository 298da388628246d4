namespace Duskhold.Content.Templates;

/// <summary>
/// Draws, in the world, the fill that the rules write into an interface image: the world has no canvas for the image
/// itself to be drawn on.
/// </summary>
public sealed class WorldBar : Component
{
    public required Image Source { get; init; }

    public required SpriteRenderer Fill { get; init; }

    protected override void OnLateFrame() => Fill.FillAmount = Source.FillAmount;
}
