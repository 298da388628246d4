/*
 * Lays in-flow children over one another in the same room; the size takes the largest width and
 * the largest height separately, so they may come from different children.
 */
namespace Duskhold.Platform.Widgets;

internal sealed record StackLayout : Layout
{
    internal override Vector2 Measure(ReadOnlySpan<Widget> children, float widthLimit)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.IsInFlow)
                size = Vector2.Max(size, child.Measure(widthLimit));
        }

        return size;
    }

    internal override bool Arrange(ReadOnlySpan<Widget> children, Rect room)
    {
        var fits = true;
        foreach (var child in children)
        {
            // No short-circuit here: children after a misfit are still placed.
            if (child.IsInFlow)
                fits &= child.Place(room);
        }

        return fits;
    }
}
