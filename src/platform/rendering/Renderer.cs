namespace Duskhold.Platform.Rendering;

/// <summary>Something drawn in the world while it is live. The host finds each kind on its <see cref="Roster{T}"/>.</summary>
public abstract class Renderer : Component
{
    /// <summary>True while it is live and some of it may be inside the main camera's view. It needs no window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsLive || Camera.Main is not { } camera)
                return false;

            var (center, radius) = Extent;
            var offset = Vector2.Abs(camera.WorldToScreenPoint(center).AsVector2() - Screen.Size / 2);
            var reach = Screen.Size / 2 + new Vector2(radius * camera.PixelsPerUnit);
            return offset.X <= reach.X && offset.Y <= reach.Y;
        }
    }

    /// <summary>A ball in the world around all that is drawn.</summary>
    public virtual (Vector3 Center, float Radius) Extent => (Transform.Position, 0);
}
