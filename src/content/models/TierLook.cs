namespace Duskhold.Content.Models;

/// <summary>
/// The materials of one building tier: timber, stone, iron, then gold and crystal. A building takes its main parts from
/// <see cref="Main"/> and its shades, and its telling trim from <see cref="Trim"/>.
/// </summary>
/// <param name="Tier">From 0 to <see cref="Count"/> − 1.</param>
/// <param name="Trim">Bands, caps and studs that set the tier off from the main material.</param>
/// <param name="Gem">The small bright accent of the tier: a red cloth below gold, a glowing crystal at gold.</param>
public sealed record TierLook(int Tier, Color Main, Color Dark, Color Light, Color Trim, Paint Gem)
{
    public const int Count = 4;

    public static readonly Color Iron = Color.Hex(0x6F7885);
    public static readonly Color IronDark = Color.Hex(0x4B525D);
    public static readonly Color IronLight = Color.Hex(0x9DA6B2);
    public static readonly Color Gold = Color.Hex(0xF2C14E);
    public static readonly Color GoldDark = Color.Hex(0xC8903A);
    public static readonly Color GoldLight = Color.Hex(0xFFE08A);
    public static readonly Color Marble = Color.Hex(0xF4EEE2);

    /// <summary>Crystal that catches the light by day and shines after dark.</summary>
    public static readonly Paint CrystalGlow = new(Palette.Crystal, Glow: 0.2f, NightGlow: 0.85f);

    private static readonly TierLook[] All =
    [
        new(0, Palette.Timber, Palette.TimberDark, Palette.TimberLight, Palette.TimberLight, Palette.Roof),
        new(1, Palette.Stone, Palette.StoneDark, Palette.Stone.Shaded(1.12f), Palette.Timber, Palette.Roof),
        new(2, Iron, IronDark, IronLight, Color.Hex(0xD9A441), Palette.Roof),
        new(3, Marble, GoldDark, GoldLight, Gold, CrystalGlow),
    ];

    /// <summary>The look of a tier; tiers beyond the last look like the last.</summary>
    public static TierLook Of(int tier) => All[Math.Clamp(tier, 0, Count - 1)];
}
