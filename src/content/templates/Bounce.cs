namespace Duskhold.Content.Templates;

/// <summary>
/// The landing bounce of a placed object, as scale over the bounce's time, which runs at ten steps a second: it
/// squashes, springs up and settles in about a third of a second.
/// </summary>
internal static class Bounce
{
    /// <summary>Height: squashed, stretched, then a small dip before rest.</summary>
    public static Curve Up { get; } = new((0, 1), (0.8f, 0.72f), (1.8f, 1.16f), (2.6f, 0.96f), (3.4f, 1));

    /// <summary>Width and depth, against the height, so that the object keeps about its volume.</summary>
    public static Curve Across { get; } = new((0, 1), (0.8f, 1.18f), (1.8f, 0.92f), (2.6f, 1.03f), (3.4f, 1));
}
