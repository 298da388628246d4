/*
 * Lays children end to end along one axis. ShareOut compares what the children ask for with the
 * room and sums up the answer in a Share, which LengthOf turns into each child's length. Arrange
 * places the children by these lengths; Measure needs them only for a row of limited width, where
 * a child's height may depend on the width it ends up with.
 */
namespace Duskhold.Platform.Widgets;

/// <summary>
/// A row or a column. Spare room goes to the children that grow or, without any, around the line as it is justified.
/// Missing room is taken from the children that can shrink.
/// </summary>
public sealed record LineLayout(Axis Axis, float Spacing = 0, Align Justify = Align.Center) : Layout
{
    private bool IsRow => Axis == Axis.Horizontal;

    internal override Vector2 Measure(ReadOnlySpan<Widget> children, float widthLimit)
    {
        var share = IsRow && float.IsFinite(widthLimit) ? ShareOut(children, new(widthLimit, 0)) : (Share?)null;
        var (length, breadth) = (-Spacing, 0f);
        foreach (var child in children)
        {
            if (!child.IsInFlow)
                continue;

            var size = child.Measure(share is { } known ? LengthOf(child, known, widthLimit) : widthLimit);
            length += size[(int)Axis] + Spacing;
            breadth = Math.Max(breadth, size[1 - (int)Axis]);
        }

        length = Math.Max(0, length);
        return IsRow ? new(length, breadth) : new(breadth, length);
    }

    internal override bool Arrange(ReadOnlySpan<Widget> children, Rect room)
    {
        var share = ShareOut(children, room.Size);
        // A negative spare makes a centred line stick out equally at both ends.
        var position = room.Min[(int)Axis] + Justify.Lead(share.Spare);
        var fits = share.Spare >= -Tolerance;
        foreach (var child in children)
        {
            if (!child.IsInFlow)
                continue;

            var length = LengthOf(child, share, room.Width);
            fits &= child.Place(IsRow ? room with { X = position, Width = length } : room with { Y = position, Height = length });
            position += length + Spacing;
        }

        return fits;
    }

    private Share ShareOut(ReadOnlySpan<Widget> children, Vector2 room)
    {
        // One spacing is added because each child takes off its own, though none follows the last.
        var (spare, growth, shrinkable) = (room[(int)Axis] + Spacing, 0f, 0f);
        foreach (var child in children)
        {
            if (!child.IsInFlow)
                continue;

            var asked = child.Grow > 0 ? 0 : Asked(child, room.X);
            spare -= asked + Spacing;
            growth += child.Grow;
            shrinkable += child.CanShrink(Axis) ? asked : 0;
        }

        // With 300 of room, spacing 10, one child asking 100 and two growing by 1 and 2, spare is
        // 310 - 110 - 10 - 10 = 180, so the two get 60 and 120.
        if (spare >= 0)
            return growth > 0 ? new(spare / growth, 1, 0) : new(0, 1, spare);

        // Short by 50 with 150 shrinkable, the squeeze is 1 - 50 / 150, so those children keep two
        // thirds. What shrinking cannot cover stays as negative spare.
        var given = Math.Min(-spare, shrinkable);
        return new(0, shrinkable > 0 ? 1 - given / shrinkable : 1, spare + given);
    }

    private float LengthOf(Widget child, Share share, float roomWidth) =>
        child.Grow > 0 ? child.Grow * share.PerGrow
        : Asked(child, roomWidth) * (share.Squeeze < 1 && child.CanShrink(Axis) ? share.Squeeze : 1);

    /// <summary>
    /// A row asks for the width a child wants without a limit, a column for its height at the
    /// room's width.
    /// </summary>
    private float Asked(Widget child, float roomWidth) => child.Measure(IsRow ? float.PositiveInfinity : roomWidth)[(int)Axis];

    private readonly record struct Share(float PerGrow, float Squeeze, float Spare);
}
