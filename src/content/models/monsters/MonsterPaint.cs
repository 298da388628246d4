namespace Duskhold.Content.Models;

/// <summary>The monsters' colours. Each kind has a hue of its own, so that a crowd reads apart by moonlight too.</summary>
public static class MonsterPaint
{
    /// <summary>A share of the eyes' glow that shows by day as well.</summary>
    private const float DayGlow = 0.35f;

    public static readonly Color Mud = Color.Hex(0xA47A4C);
    public static readonly Color MudDark = Color.Hex(0x7E5B3A);
    public static readonly Color Ember = Color.Hex(0xE8823A);
    public static readonly Color Cream = Color.Hex(0xF2DDB0);
    public static readonly Color Iron = Color.Hex(0x6E7B90);
    public static readonly Color IronLight = Color.Hex(0x9AA6B8);
    public static readonly Color Hide = Color.Hex(0x94697F);
    public static readonly Color Plum = Color.Hex(0xA24FB8);
    public static readonly Color PlumDark = Color.Hex(0x7A3690);
    public static readonly Color Wine = Color.Hex(0x8E2F4C);
    public static readonly Color Vine = Color.Hex(0x3E8A5C);
    public static readonly Color Thorn = Color.Hex(0xEEDFA8);
    public static readonly Color Cap = Color.Hex(0xE0453A);
    public static readonly Color Wisp = Color.Hex(0x8FE0FF);
    public static readonly Color WispDeep = Color.Hex(0x6C6CE8);
    public static readonly Color Granite = Color.Hex(0x8E8478);
    public static readonly Color GraniteDark = Color.Hex(0x6F665C);
    public static readonly Color Moss = Color.Hex(0x6E9B3F);
    public static readonly Color Mouth = Color.Hex(0x3A1E24);
    public static readonly Color Tooth = Color.Hex(0xFFF6E3);

    public static readonly Paint EyeGold = Eye(Color.Hex(0xFFE066));
    public static readonly Paint EyeRed = Eye(Color.Hex(0xFF5A3C));
    public static readonly Paint EyeGreen = Eye(Color.Hex(0xB8FF5A));
    public static readonly Paint EyeWhite = Eye(Color.Hex(0xF4FBFF));

    /// <summary>Something that glows a little by day and fully after dark.</summary>
    public static Paint Eye(Color color) => new(color, DayGlow, NightGlow: 1);

    /// <summary>Something that glows as much by day as by night, such as a fuse or a wisp's heart.</summary>
    public static Paint Lit(Color color, float glow) => new(color, glow, NightGlow: glow);
}
