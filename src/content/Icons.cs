/*
 * Turns SVG drawings embedded in the assembly into sprites, each made on first request and then
 * kept in Known. The properties and the methods that build a name from a number or enum value all
 * go through Named, which looks in Known first and stores a new sprite only after Open has found
 * its resource. A sprite is given a callback to TextOf, not the text itself. The badge code shares
 * Known and TextOf for the sprites it composes.
 */
namespace Duskhold.Content;

/// <summary>The drawings of the icons folder, by file name.</summary>
public static partial class Icons
{
    private const int AvatarCount = 8;

    /// <summary>
    /// Keyed by sprite name without ".svg". Composed badges use the same keys, so a drawing named
    /// like "badge-0-1" would clash with one.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Known = [];

    public static Sprite Arrow => Named("arrow");
    public static Sprite Book => Named("book");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Check => Named("check");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Diamond => Named("diamond");
    public static Sprite Door => Named("door");
    public static Sprite Emerald => Named("emerald");
    public static Sprite Eye => Named("eye");
    public static Sprite Gift => Named("gift");
    public static Sprite Hammer => Named("hammer");
    public static Sprite Heart => Named("heart");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Intermission => Named("intermission");
    public static Sprite Left => Named("left");
    public static Sprite Lock => Named("lock");
    public static Sprite Medal => Named("medal");
    public static Sprite Monster => Named("monster");
    public static Sprite Moon => Named("moon");
    public static Sprite Music => Named("music");
    public static Sprite Pause => Named("pause");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Retry => Named("retry");
    public static Sprite Right => Named("right");
    public static Sprite Sell => Named("sell");
    public static Sprite Settings => Named("settings");
    public static Sprite Shield => Named("shield");
    public static Sprite Sound => Named("sound");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Store => Named("store");
    public static Sprite Sun => Named("sun");
    public static Sprite Trophy => Named("trophy");
    public static Sprite GuideHappy => Named("guide-happy");
    public static Sprite GuideSad => Named("guide-sad");
    public static Sprite GuidePointUp => Named("guide-point-up");
    public static Sprite GuidePointSide => Named("guide-point-side");

    /// <summary>
    /// Lazy: each enumeration asks again for avatar-0 to avatar-7, but gets the same sprites from
    /// Known.
    /// </summary>
    public static IEnumerable<Sprite> Avatars => Enumerable.Range(0, AvatarCount).Select(index => Named($"avatar-{index}"));

    /// <summary>The picture of a booster, by the name of its enum value.</summary>
    public static Sprite Booster(string name) => Named($"booster-{name}");

    public static Sprite Box(int slot) => Named($"box-{slot}");

    /// <summary>Fails at once, not at drawing time, when there is no such file.</summary>
    public static Sprite Named(string name)
    {
        if (Known.TryGetValue(name, out var sprite))
            return sprite;

        // Opened only to prove the resource exists. The throw comes before the store below, so a
        // wrong name never enters Known and fails again on the next request.
        Open(name).Dispose();
        return Known[name] = Sprite.FromSvg(name, () => TextOf(name));
    }

    /// <summary>The SVG text of a drawing.</summary>
    public static string TextOf(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Resources are looked up by bare file name, such as "arrow.svg", case-sensitively and with no
    /// namespace prefix, so they must be embedded under that name. The caller disposes the stream.
    /// </summary>
    private static Stream Open(string name) => typeof(Icons).Assembly.GetManifestResourceStream($"{name}.svg")
        ?? throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name));
}
