using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Defence;

/// <summary>In the night's last seconds, draws the camera out to an overview of the whole map.</summary>
public sealed class RK_End_Of_Night : Component
{
    /// <summary>The move starts when fewer seconds than this are left.</summary>
    private const float MoveStartSeconds = 6;

    /// <summary>The overview's camera size and how fast it is reached, in units and units a second.</summary>
    public const float OverviewSize = 32.36f;
    private const float SizeSpeed = 60;

    /// <summary>How fast the rig flies to the overview pose, in units a second.</summary>
    private const float RigSpeed = 20;

    private static readonly Vector3 OverviewPosition = new(96.43255f, 59.63f, 31.14471f);

    /// <summary>The touch camera controller on the main camera's object.</summary>
    public TouchCamera? CameraTouchController;

    /// <summary>The camera rig: the controller's object.</summary>
    public Transform? Camera_Transform;

    /// <summary>The main camera.</summary>
    public Camera? _Camera;

    protected override void OnStart()
    {
        _Camera = Camera.Main;
        CameraTouchController = _Camera?.Get<TouchCamera>() ?? Scenes.Find<TouchCamera>();
        Camera_Transform = CameraTouchController?.Transform;
    }

    protected override void OnFrame()
    {
        if (TController.OnDay != DayTuyp.Night || TController.clock >= MoveStartSeconds)
            return;

        var dt = DeltaTime.GameDeltaTime;
        _Camera?.OrthographicSize = Step.Towards(_Camera.OrthographicSize, OverviewSize, SizeSpeed * dt);
        CameraTouchController?.OnDragSceneObject();
        Camera_Transform?.Position = Step.Towards(Camera_Transform.Position, OverviewPosition, RigSpeed * dt);
    }
}
