using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Gameplay.Defence;

// The boosters' pointer ray from the game camera, which counts ground hits alone.
public static partial class RK_Boster_System
{
    /// <summary>How far a pointer ray reaches, in world units.</summary>
    private const float RayLength = 200;

    /// <summary>The tag of the ground colliders.</summary>
    private const string GroundTag = "Colider";

    private static readonly List<RayHit> RayHits = [];
    private static readonly List<Vector3> GroundHits = [];

    /// <summary>The points where the ray through pointer 0 meets the ground, nearest first; reused.</summary>
    private static List<Vector3> PointerGroundHits()
    {
        GroundHits.Clear();
        if (RK_Object_Controller.W?.CameraGame is not { } camera)
            return GroundHits;

        Physics.RaycastAll(camera.ScreenPointToRay(Simple_Touch.mousePosition(0).AsVector2()), RayLength, RayHits);
        foreach (var hit in RayHits)
        {
            if (hit.Collider.Object.Tag == GroundTag)
                GroundHits.Add(hit.Point);
        }

        return GroundHits;
    }

    /// <summary>Tells the touch camera that a scene object is being dragged, so that this frame does not pan it.</summary>
    private static void HoldCamera() => RK_Object_Controller.W?.CameraTouchController?.OnDragSceneObject();
}
