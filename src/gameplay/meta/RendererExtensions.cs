namespace Duskhold.Gameplay.Meta;

/// <summary>Whether an interface rectangle's corners lie on the screen, seen through a camera.</summary>
public static class RendererExtensions
{
    private const int Corners = 4;

    /// <summary>
    /// How many of the rectangle's four corners fall within the screen. The interface is drawn over the screen, so its
    /// corners are screen points already and the camera adds nothing to them.
    /// </summary>
    public static int CountCornersVisibleFrom(this Widget rectangle, Camera camera)
    {
        _ = camera;
        var frame = rectangle.ScreenRect;
        Span<Vector2> corners = [frame.Min, new(frame.Max.X, frame.Min.Y), frame.Max, new(frame.Min.X, frame.Max.Y)];
        var seen = 0;
        foreach (var corner in corners)
        {
            if (corner.X >= 0 && corner.X < Screen.Width && corner.Y >= 0 && corner.Y < Screen.Height)
                seen++;
        }

        return seen;
    }

    public static bool IsFullyVisibleFrom(this Widget rectangle, Camera camera) => rectangle.CountCornersVisibleFrom(camera) == Corners;

    public static bool IsVisibleFrom(this Widget rectangle, Camera camera) => rectangle.CountCornersVisibleFrom(camera) > 0;
}
