using Kestrum;

namespace Duskhold.Gameplay.Game.Build;

// A short camera flight that brings a grid cell to the middle of the view.
public sealed partial class RK_Object_Controller
{
    /// <summary>From a cell to the camera position that has it in the middle of the view, along the camera's axis.</summary>
    private static readonly Vector3 CameraOffset = new(39.2f, 61.8f, -39.4f);

    /// <summary>A flight ends after this many steps even short of its target.</summary>
    private const int MostFlightSteps = 100;

    /// <summary>A flight has arrived within this squared distance, in square world units.</summary>
    private const float ArrivedSquared = 1e-10f;

    /// <summary>Flies the camera to the cell; a flight under way takes the new target.</summary>
    public void _FoxToBlock(int Index_C)
    {
        if (RK_Block_Cretor.W is not { } grid)
            return;

        Fox_Pos = grid._Get_Block_Pos_ByIndex(Index_C) + CameraOffset;
        if (!Foxsing_Update.IsRunning)
            Foxsing_Update = StartRoutine(Camera_Update_C());
    }

    /// <summary>The flight: a step at once and then one a frame, at the flight speed, holding the touch camera off.</summary>
    public IEnumerator<Wait> Camera_Update_C()
    {
        for (var step = 1; ; step++)
        {
            if (CameraTransform is not null)
                Tools.MoveTowards(CameraTransform, Fox_Pos, Camera_Fox_Speed * Time.Delta);
            CameraTouchController?.OnDragSceneObject();
            if (CameraTransform is null || Vector3.DistanceSquared(CameraTransform.Position, Fox_Pos) < ArrivedSquared || step > MostFlightSteps)
                break;

            yield return Wait.EndOfFrame;
        }

        if (CameraTouchController is not null)
            CameraTouchController.Enabled = true;
        Foxsing_Update = default;
    }
}
