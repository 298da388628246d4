namespace Duskhold.Content.Scenes;

/// <summary>
/// Frames the menu's homestead so that the home stands left of the menu card at any window shape: a view no narrower
/// than a wide screen's, with the home a sixth of the way in from the left edge. It frames again when the window's shape
/// changes.
/// </summary>
public sealed class BackdropFraming : Component
{
    /// <summary>The narrowest view, as width over height, that keeps the home clear of the card beside it.</summary>
    private const float WideAspect = 16f / 9f;

    /// <summary>How far across the screen from its left edge the home stands, as a part of the width.</summary>
    private const float HomeAcross = 1f / 6f;

    public required Vector3 Home { get; init; }

    /// <summary>Half the view's height in cells on a wide screen; narrower screens look from further back.</summary>
    public required float Size { get; init; }

    private Camera? camera;

    private float framedAspect;

    protected override void OnCreated() => camera = Require<Camera>();

    protected override void OnLateFrame()
    {
        if (camera is null || camera.Aspect == framedAspect)
            return;

        framedAspect = camera.Aspect;
        camera.OrthographicSize = Size * Math.Max(1, WideAspect / framedAspect);
        var aside = camera.OrthographicSize * framedAspect * (1 - (2 * HomeAcross));
        var standBack = Vector3.Dot(Transform.Position - Home, Transform.Forward);
        Transform.Position = Home + (Transform.Forward * standBack) + (Transform.Right * aside);
    }
}
