namespace Duskhold.Platform.Widgets;

/// <summary>Gives the content all the length it asks for along one axis, and at least the length of the window onto it.</summary>
internal sealed record ScrollLayout(Axis Axis) : Layout
{
    internal override Vector2 Measure(ReadOnlySpan<Widget> children, float widthLimit) =>
        Stack.Measure(children, Axis == Axis.Horizontal ? float.PositiveInfinity : widthLimit);

    internal override bool Arrange(ReadOnlySpan<Widget> children, Rect room)
    {
        var content = Vector2.Max(Measure(children, room.Width), room.Size);
        return Stack.Arrange(children, Axis == Axis.Horizontal ? room with { Width = content.X } : room with { Height = content.Y });
    }
}
