namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>Lays out the world's lines and ground grids as quads.</summary>
public sealed class LinePainter(Atlas atlas)
{
    public void GatherGrids(float pixelsPerUnit, QuadBatch quads)
    {
        const float PixelsWide = 1.6f;
        const float PixelsPerCellInFull = 14;
        foreach (var grid in Roster<GroundGrid>.Items)
        {
            // Seen from afar the lines crowd together, and would whiten the ground at full strength.
            var strength = grid.Opacity * Math.Min(1, pixelsPerUnit / PixelsPerCellInFull);
            var color = QuadBatch.Premultiply(grid.Color) * strength;
            var (half, width) = (grid.Cells / 2f, PixelsWide / pixelsPerUnit / 2);
            var origin = grid.Transform.Position;
            for (var line = 0; strength > 0 && line <= grid.Cells; line++)
            {
                quads.Add(origin + new Vector3(line, 0, half), Vector3.UnitX * width, Vector3.UnitZ * half, CrossSection(), color);
                quads.Add(origin + new Vector3(half, 0, line), Vector3.UnitZ * width, Vector3.UnitX * half, CrossSection(), color);
            }
        }
    }

    public void GatherLines(in ViewBox view, QuadBatch quads)
    {
        foreach (var line in Roster<LineRenderer>.Items)
        {
            var (lastLeft, lastRight) = (default(QuadBatch.Corner), default(QuadBatch.Corner));
            for (var i = 0; line.Points.Length > 1 && i < line.Points.Length; i++)
            {
                var (left, right) = EdgesAt(line, i, view);
                if (i > 0)
                    quads.Add(lastLeft, lastRight, right, left);
                (lastLeft, lastRight) = (left, right);
            }
        }
    }

    private static Vector3 PointOf(LineRenderer line, int index)
    {
        var point = line.Points[Math.Clamp(index, 0, line.Points.Length - 1)];
        return line.IsLocal ? line.Transform.TransformPoint(point) : point;
    }

    /// <summary>A slice through the puff: clear at both sides and full in the middle.</summary>
    private Rect CrossSection() => new(atlas.Puff.Min.X, atlas.Puff.Center.Y, atlas.Puff.Max.X - atlas.Puff.Min.X, 0);

    private (QuadBatch.Corner, QuadBatch.Corner) EdgesAt(LineRenderer line, int index, in ViewBox view)
    {
        // The soft sides make a ribbon look narrower than it is.
        const float Widening = 0.8f;

        // A line doubling back on itself has no across direction; the floor keeps it from dividing by zero.
        const float LeastAcross = 1e-6f;
        var share = (float)index / (line.Points.Length - 1);
        var across = Vector3.Cross(PointOf(line, index + 1) - PointOf(line, index - 1), view.Forward);
        across *= float.Lerp(line.StartWidth, line.EndWidth, share) * Widening / Math.Max(across.Length(), LeastAcross);
        var color = QuadBatch.Premultiply(Color.Lerp(line.StartColor, line.EndColor, share), line.IsAdditive);
        var point = PointOf(line, index);
        return (new(point - across, CrossSection().Min, color), new(point + across, CrossSection().Max, color));
    }
}
