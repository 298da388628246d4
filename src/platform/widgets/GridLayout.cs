/*
 * Places children in rows of equal cells and works out the size those rows need. Measure and
 * Arrange go the same way: Cells settles the column count and cell width, then TakeRow cuts row
 * after row off the front of the children until one comes back with a count of 0. Given the same
 * width, both therefore split the children alike.
 */
namespace Duskhold.Platform.Widgets;

/// <summary>
/// Rows of equally wide cells, each row as high as its highest child. With 0 columns the cells are as wide as the widest
/// child and a row holds as many as fit. A row that is not full is justified.
/// </summary>
public sealed record GridLayout(int Columns = 0, float Spacing = 0, Align Justify = Align.Center) : Layout
{
    internal override Vector2 Measure(ReadOnlySpan<Widget> children, float widthLimit)
    {
        var (columns, cellWidth) = Cells(children, widthLimit);
        // Starts one gap short because each row adds its height and a gap; with no rows, the
        // negative height is raised to 0 below.
        var size = new Vector2(0, -Spacing);
        while (TakeRow(ref children, columns, cellWidth) is { Count: > 0 } row)
            size = new(Math.Max(size.X, WidthOf(row.Count, cellWidth)), size.Y + row.Height + Spacing);
        return Vector2.Max(size, default);
    }

    internal override bool Arrange(ReadOnlySpan<Widget> children, Rect room)
    {
        var (columns, cellWidth) = Cells(children, room.Width);
        var (y, fits) = (room.Y, true);
        while (TakeRow(ref children, columns, cellWidth) is { Count: > 0 } row)
        {
            var x = room.X + Justify.Lead(room.Width - WidthOf(row.Count, cellWidth));
            foreach (var child in row.Members)
            {
                if (!child.IsInFlow)
                    continue;

                fits &= child.Place(new(x, y, cellWidth, row.Height));
                x += cellWidth + Spacing;
            }

            y += row.Height + Spacing;
        }

        return fits && y - Spacing <= room.Max.Y + Tolerance;
    }

    /// <summary>
    /// Children out of flow are taken along without using a cell, so a count of 0 means that none
    /// in flow are left.
    /// </summary>
    private static Row TakeRow(scoped ref ReadOnlySpan<Widget> children, int columns, float cellWidth)
    {
        var (taken, count, height) = (0, 0, 0f);
        for (; taken < children.Length && count < columns; taken++)
        {
            if (children[taken].IsInFlow)
                (count, height) = (count + 1, Math.Max(height, children[taken].Measure(cellWidth).Y));
        }

        var row = new Row(children[..taken], count, height);
        children = children[taken..];
        return row;
    }

    private float WidthOf(int cells, float cellWidth) => cells * (cellWidth + Spacing) - Spacing;

    private (int Columns, float Width) Cells(ReadOnlySpan<Widget> children, float width)
    {
        // At width 320 with spacing 10 and 3 columns, a cell is 330 / 3 - 10 = 100 wide.
        if (Columns > 0 && float.IsFinite(width))
            return (Columns, (width + Spacing) / Columns - Spacing);

        var widest = Stack.Measure(children, width).X;
        // An infinite width gives a column per child. At width 320 with spacing 10, a widest child
        // of 100 gives 330.5 / 110, so 3 columns.
        var fitting = Math.Min(children.Length, (width + Spacing + Tolerance) / Math.Max(1, widest + Spacing));
        return (Columns > 0 ? Columns : Math.Max(1, (int)fitting), widest);
    }

    private readonly ref struct Row(ReadOnlySpan<Widget> members, int count, float height)
    {
        public ReadOnlySpan<Widget> Members { get; } = members;

        public int Count => count;

        public float Height => height;
    }
}
