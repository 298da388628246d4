namespace Duskhold.Content.Screens;

/// <summary>The interface's colours, type sizes and spacing, in canvas units.</summary>
public static class Theme
{
    /// <summary>The step of the spacing scale: every gap and padding is a whole number of these.</summary>
    public const float Unit = 8;

    public const float TitleSize = 40;
    public const float HeadingSize = 28;
    public const float BodySize = 20;

    /// <summary>The least any text may shrink to.</summary>
    public const float SmallSize = 16;

    public const float Corner = 18;
    public const float ButtonHeight = 56;

    /// <summary>From the top edge to just under the play screen's top bar, where a card may stand and leave the counters in view.</summary>
    public const float BelowTopBar = 88;

    public static readonly Color Panel = Color.Hex(0x2B2750);
    public static readonly Color Card = Color.Hex(0x3D3870);
    public static readonly Color Rim = Color.Hex(0xF2B84B);
    public static readonly Color Ink = Color.Hex(0xFFF6E3);
    public static readonly Color Go = Color.Hex(0x58C25A);
    public static readonly Color Plain = Color.Hex(0x4A8FE7);
    public static readonly Color Stop = Color.Hex(0xE5564E);
    public static readonly Color Off = Color.Hex(0x6B6887);

    /// <summary>The edge round letters that lie over the world.</summary>
    public static readonly Color Outline = Color.Hex(0x1B1838);

    /// <summary>Laid over the world behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x120F2A, 0.55f);

    public static float Space(int steps) => steps * Unit;

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Go => Go,
        Tone.Stop => Stop,
        _ => Plain,
    };
}
