namespace Duskhold.Content.Models;

/// <summary>The stone a fortified home is built of, and the trim along the tops of its walls and towers.</summary>
public readonly record struct Masonry(Color Stone, Color Trim)
{
    public static readonly Masonry Grey = new(Palette.Stone, Palette.Stone.Shaded(1.12f));

    /// <summary>White stone trimmed with gold, for the crystal keep.</summary>
    public static readonly Masonry Marble = new(TierLook.Marble, TierLook.Gold);
}
