namespace Duskhold.Platform.Cameras;

/// <summary>An orthographic camera that looks along its transform's forward and fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera the world is drawn through; none while no camera is live.</summary>
    public static Camera? Main => Roster<Camera>.Items is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Aspect => (float)Screen.Width / Screen.Height;

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    /// <summary>The world point under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPoint, float depth)
    {
        var offset = (screenPoint - Screen.Size / 2) / PixelsPerUnit;
        return Transform.Position + Vector3.Transform(new Vector3(offset, depth), Transform.Rotation);
    }

    /// <summary>Screen pixels in x and y, and the depth in front of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new(new Vector2(local.X, local.Y) * PixelsPerUnit + Screen.Size / 2, local.Z);
    }

    public Ray ScreenPointToRay(Vector2 screenPoint) => new(ScreenToWorldPoint(screenPoint, 0), Transform.Forward);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Ray ViewportPointToRay(Vector2 viewportPoint) => ScreenPointToRay(viewportPoint * Screen.Size);

    protected override void OnEnabled() => Roster<Camera>.Add(this);

    protected override void OnDisabled() => Roster<Camera>.Remove(this);
}
