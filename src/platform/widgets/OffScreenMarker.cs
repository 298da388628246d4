/*
 * Keeps one marker under the marker layer: made on the first late frame that finds a camera and a
 * layer, active only while the object's screen point is outside the screen, and destroyed on
 * disabling.
 */
namespace Duskhold.Platform.Widgets;

/// <summary>While live, has the marker layer point to this object of the world whenever it is out of view.</summary>
public sealed class OffScreenMarker : Component
{
    private SceneObject? marker;

    public bool IsPointing => marker is { ActiveSelf: true };

    protected override void OnDisabled()
    {
        marker?.Destroy();
        marker = null;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || Scenes.Find<MarkerLayer>() is not { } layer)
            return;

        var target = camera.WorldToScreenPoint(Transform.Position).AsVector2();
        marker ??= layer.Marker.Instantiate(layer.Transform);
        marker.SetActive(!Rect.Between(default, Screen.Size).Contains(target));
        if (!IsPointing)
            return;

        var area = layer.Require<Widget>();
        var half = area.Size / 2;
        var offset = area.ScreenToLocal(target) - half;
        // Scales the offset to end on the edge it meets first: half (600, 300) and offset (1200,
        // 300) give reach (0.5, 1), so the marker stands at (600, 150).
        var reach = half / Vector2.Abs(offset);
        marker.Transform.LocalPosition = new(offset * Math.Min(reach.X, reach.Y), 0);
        marker.Transform.Child(0).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(offset.Y, offset.X));
    }
}
