namespace Kestrum.Behaviours;

public sealed partial class ComponentController
{
    /// <summary>The pointer's point at the grab's depth in front of the camera, plus the grab offset.</summary>
    public Vector3 GetWorldPositionOnPlane() => DragCamera.ScreenToWorldPoint(Input.PointerPosition, dd) + OfsetPos;

    /// <summary>Drops the grab without telling the listeners.</summary>
    public void _Reset() => OnCantrol = onExit = false;

    private Camera DragCamera => MyCam ?? throw new InvalidOperationException($"{Name}'s drag needs a camera.");

    private void MC_Start()
    {
        MyCam ??= Camera.Main;
        var marker = new SceneObject("kere") { HideFlags = HideFlags.InHierarchy };
        marker.Transform.SetParent(DragCamera.Transform);
        myZ = marker.Transform;
        meTransform = Transform;
    }

    private void MC_Update()
    {
        FollowWithMarker();
        if (Input.PointerHeld && OnCantrol)
            DragFrame();
        else if ((Input.PointerReleased && OnCantrol) || onExit)
            Let();
    }

    // The marker takes the object's place, then drops to the camera's plane along the view axis.
    private void FollowWithMarker()
    {
        var marker = myZ!;
        marker.Position = Transform.Position;
        marker.LocalPosition = marker.LocalPosition with { Z = 0 };
    }

    private void MC_OnMouseDown()
    {
        OnCantrol = true;
        dd = Vector3.Distance(myZ!.Position, Transform.Position);
        OfsetPos = Vector3.Zero;
        OfsetPos = Transform.Position - GetWorldPositionOnPlane();
        if (MC_UesEvent)
            EvntOnMouseDown.Invoke();
    }

    private void DragFrame()
    {
        var plane = GetWorldPositionOnPlane();
        var own = Transform.Position;
        Transform.Position = new(X ? own.X : plane.X, Y ? own.Y : plane.Y, plane.Z);
        onExit = true;
        if (MC_UesEvent)
            EvntOnMouseDrag.Invoke();
    }

    private void Let()
    {
        OnCantrol = onExit = false;
        if (MC_UesEvent)
            EvntOnMouseUp.Invoke();
    }
}
