using System.Runtime.InteropServices;
using Duskhold.Content.Models;
using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Content.Templates;

/// <summary>
/// Turns a tower's weapon, on every tier's look, about its upright axis towards what it fights: the crossbow towards
/// its attack's target, the rocket launcher towards the monster it would fire at. With nothing to face it stays put.
/// </summary>
internal sealed class TurningHeads : Component
{
    /// <summary>Degrees a second at which a head swings round.</summary>
    private const float TurnSpeed = 360;

    /// <summary>Square cells of ground distance under which the target stands on the head's axis and gives no facing.</summary>
    private const float OnTheAxis = 1e-6f;

    private static readonly List<Vector3> Positions = [];
    private static int positionsFrame = -1;

    private readonly List<Transform> heads = [];

    /// <summary>Where the head should face now, if anywhere.</summary>
    public required Func<Vector3?> Target { get; init; }

    protected override void OnStart()
    {
        foreach (var look in Require<ItemLevelModel>().Levls)
        {
            if (look.Transform.Find(BuildingPart.Head) is { } head)
                heads.Add(head);
        }
    }

    protected override void OnFrame()
    {
        if (Target() is not { } target)
            return;

        var step = float.DegreesToRadians(TurnSpeed) * DeltaTime.GameDeltaTime;
        foreach (var head in heads)
        {
            var direction = target - head.Position;
            if ((direction.X * direction.X) + (direction.Z * direction.Z) < OnTheAxis)
                continue;

            var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
            head.Rotation = Towards(head.Rotation, facing, step);
        }
    }

    /// <summary>The crossbow faces the target its attack chose at its last turn.</summary>
    public static TurningHeads ToAttackTarget(RK_AtackSystem attack) => new()
    {
        Target = () => attack.Shotting?.transform is { } target && target.Exists() ? target.Position : null,
    };

    /// <summary>The launcher faces the nearest living monster within the reach at which a tap would fire at it.</summary>
    public static TurningHeads ToNearestMonster(ShotSystem launcher) => new()
    {
        Target = () => NearestMonster(launcher.Transform.Position, launcher.ShotDistation * ShotSystem.SightPerShot),
    };

    private static Vector3? NearestMonster(Vector3 from, float reach)
    {
        Vector3? nearest = null;
        var best = reach * reach;
        foreach (var position in MonsterPositions())
        {
            var distance = Vector3.DistanceSquared(from, position);
            if (distance < best)
                (best, nearest) = (distance, position);
        }

        return nearest;
    }

    /// <summary>
    /// Where the living monsters stand this frame, read once a frame for all the launchers: each of them looks over
    /// every monster, and a tower base holds many.
    /// </summary>
    private static ReadOnlySpan<Vector3> MonsterPositions()
    {
        if (positionsFrame == Time.FrameCount)
            return CollectionsMarshal.AsSpan(Positions);

        positionsFrame = Time.FrameCount;
        Positions.Clear();
        if (RK_Ai_Controller.W is { } spawner)
        {
            foreach (var monster in spawner.On_Ai_Objects)
                Positions.Add(monster.Transform.Position);
        }

        return CollectionsMarshal.AsSpan(Positions);
    }

    private static Quaternion Towards(Quaternion from, Quaternion to, float maxRadians)
    {
        var angle = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0, 1));
        return angle <= maxRadians ? to : Quaternion.Slerp(from, to, maxRadians / angle);
    }
}
