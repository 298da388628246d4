namespace Duskhold.Content;

/// <summary>The badges, drawn from a frame for each tier and an emblem for each kind.</summary>
public static partial class Icons
{
    /// <summary>The frames: a plain one for a badge not yet earned, then one for each tier, plainest first.</summary>
    private const int BadgeFrames = 8;

    /// <summary>Where the emblem stands on a frame's middle disc, in the frame's units of a 128-unit square.</summary>
    private const string EmblemPlace = "translate(40 34) scale(0.75)";

    /// <summary>The glyph at the middle of each kind of badge, in the order of the kinds.</summary>
    private static readonly string[] BadgeEmblems = ["diamond", "emerald", "sword", "moon", "calendar", "flask", "hammer", "wall"];

    /// <summary>A badge of a kind at an earned tier counted from 0: the tier's frame round the kind's emblem.</summary>
    public static Sprite Badge(int kind, int tier) => Framed(kind, Math.Clamp(tier + 1, 1, BadgeFrames - 1));

    /// <summary>A badge of a kind not yet earned: the plain frame round the kind's emblem.</summary>
    public static Sprite UnearnedBadge(int kind) => Framed(kind, 0);

    private static Sprite Framed(int kind, int frameIndex)
    {
        var name = $"badge-{kind}-{frameIndex}";
        if (Known.TryGetValue(name, out var sprite))
            return sprite;

        var (frame, emblem) = ($"badge-frame-{frameIndex}", BadgeEmblems[kind]);
        return Known[name] = Sprite.FromSvg(name, () => WithEmblem(TextOf(frame), TextOf(emblem)));
    }

    private static string WithEmblem(string frame, string emblem) =>
        $"{frame[..frame.LastIndexOf("</svg>", StringComparison.Ordinal)]}<g transform=\"{EmblemPlace}\">{Inside(emblem)}</g></svg>";

    /// <summary>What an SVG drawing holds, without its outer element.</summary>
    private static string Inside(string svg) =>
        svg[(svg.IndexOf('>', StringComparison.Ordinal) + 1)..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
}
