namespace Duskhold.Content.Models;

/// <summary>The colour of a shape, and how far it shines by itself.</summary>
/// <param name="Glow">From 0 to 1, day and night (embers, eyes).</param>
/// <param name="NightGlow">From 0 to 1, only after dark (windows, lanterns).</param>
public readonly record struct Paint(Color Color, float Glow = 0, float NightGlow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
