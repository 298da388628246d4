namespace Kestrum.Behaviours;

/// <summary>A mover of a <see cref="ComponentController"/>: carries a transform towards a target at a set speed.</summary>
public sealed class _MoveTowards
{
    /// <summary>Squared distance below which a mover counts as arrived: 1e-5 units, squared.</summary>
    private const float ArrivedSquared = 9.99999944e-11f;

    /// <summary>When the mover steps.</summary>
    public UpdateTuyp Update_using = UpdateTuyp.EveryFrame;

    /// <summary>The space of every position the mover reads and writes.</summary>
    public TransformTuyp MoweTuyp = TransformTuyp.World;

    /// <summary>The id the entry points match.</summary>
    public string MoweToWardsID = "null";

    /// <summary>Seconds between the steps of an <see cref="UpdateTuyp.OnTime"/> mover.</summary>
    public float WaitTime = 0.2f;

    /// <summary>The moved transform; without it the mover never steps.</summary>
    public Transform? MeTransform;

    /// <summary>Units per second of frame time; a negative speed moves away from the target.</summary>
    public float Speed;

    /// <summary>The mover is running.</summary>
    public bool letsMowtowar;

    /// <summary>What the mover heads for.</summary>
    public Need_Positon_Tuyp Need_Mowing_Tuyp = Need_Positon_Tuyp.Need_Transform;

    /// <summary>The target transform of the kinds that use one; the origin when none.</summary>
    public Transform? NeedTransform;

    /// <summary>The target, or the offset added to one.</summary>
    public Vector3 NeedVector3;

    /// <summary>Targets of the x-y and x-z plane kinds.</summary>
    public float Vector2XY_X, Vector2XY_Y, Vector2XZ_X, Vector2XZ_Z;

    /// <summary>The timed loop of an <see cref="UpdateTuyp.OnTime"/> mover, or none.</summary>
    public Routine? MyTimeCuratin;

    /// <summary>Target of the y-z plane kind.</summary>
    public float Vector2YZ_Y, Vector2YZ_Z;

    /// <summary>The start position has been taken.</summary>
    public bool Starded;

    /// <summary>How often the block may act (calls: every one, the first, or up to a count).</summary>
    public HowMuch How_Much_Colls = HowMuch.evry;

    /// <summary>The limit of <see cref="HowMuch.Count"/>.</summary>
    public int Time_Event;

    /// <summary>Offered through the policy at each step that ends on the target.</summary>
    public CallbackList OnFinsh = new();

    /// <summary>Where the mover stood at its first step, in its own space.</summary>
    public Vector3 StartMeTransform;

    /// <summary>The latch of <see cref="HowMuch.one"/>.</summary>
    public bool ListEventsStoped;

    /// <summary>The counter of <see cref="HowMuch.Count"/>.</summary>
    public int ListEventsTime;

    /// <summary>A design tool has filled <see cref="MeTransform"/> once.</summary>
    public bool AddedMetransform;

    /// <summary>One step towards the target, of <see cref="Speed"/> times the running frame's time.</summary>
    public void OnUpdate()
    {
        if (MeTransform is null)
            return;

        if (!Starded)
            (StartMeTransform, Starded) = (PositionOf(MeTransform), true);

        var current = PositionOf(MeTransform);
        var target = Target(current);
        var moved = MoveTowards(current, target, Speed * Time.Delta);
        if (MoweTuyp == TransformTuyp.World)
            MeTransform.Position = moved;
        else
            MeTransform.LocalPosition = moved;

        if (Need_Mowing_Tuyp != Need_Positon_Tuyp.Me_Trnsform_And_V3 && Vector3.DistanceSquared(moved, target) < ArrivedSquared)
            callEvent();
    }

    /// <summary>Offers the finish event through the mover's policy.</summary>
    public void callEvent() => CallCount.InvokeThenConsume(OnFinsh, How_Much_Colls, ref ListEventsStoped, ref ListEventsTime, Time_Event);

    private static Vector3 MoveTowards(Vector3 current, Vector3 target, float step)
    {
        var difference = target - current;
        var squared = difference.LengthSquared();
        if (squared == 0 || (step >= 0 && squared <= step * step))
            return target;

        return current + difference / MathF.Sqrt(squared) * step;
    }

    private Vector3 PositionOf(Transform transform) => MoweTuyp == TransformTuyp.World ? transform.Position : transform.LocalPosition;

    private Vector3 Target(Vector3 current) => Need_Mowing_Tuyp switch
    {
        Need_Positon_Tuyp.Need_Transform => BasePoint(),
        Need_Positon_Tuyp.Vector3 => NeedVector3,
        Need_Positon_Tuyp.Vector2XY => new(Vector2XY_X, Vector2XY_Y, current.Z),
        Need_Positon_Tuyp.Vector2XZ => new(Vector2XZ_X, current.Y, Vector2XZ_Z),
        Need_Positon_Tuyp.Vector2YZ => new(current.X, Vector2YZ_Y, Vector2YZ_Z),
        Need_Positon_Tuyp.Me_Trnsform_And_V3 => current + NeedVector3,
        Need_Positon_Tuyp.Need_Transform_And_V3 => BasePoint() + NeedVector3,
        Need_Positon_Tuyp.MeTransform_Start_Add_V3 => StartMeTransform + NeedVector3,
        _ => current,
    };

    private Vector3 BasePoint() => NeedTransform is null ? Vector3.Zero : PositionOf(NeedTransform);
}
