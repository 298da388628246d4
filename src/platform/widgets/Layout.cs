namespace Duskhold.Platform.Widgets;

/// <summary>A way to place a widget's children. Inactive and floating children take no room.</summary>
public abstract record Layout
{
    /// <summary>Canvas units by which something may stick out and still count as fitting.</summary>
    internal const float Tolerance = 0.5f;

    /// <summary>Children lie over one another, each at its own anchors.</summary>
    public static Layout Stack { get; } = new StackLayout();

    internal abstract Vector2 Measure(ReadOnlySpan<Widget> children, float widthLimit);

    /// <summary>Places the children in the room, and tells whether they all fit.</summary>
    internal abstract bool Arrange(ReadOnlySpan<Widget> children, Rect room);
}
