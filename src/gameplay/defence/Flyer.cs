using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Defence;

/// <summary>Flies its object on an arc from a start point to an end point or a followed target, on game time, trailing.</summary>
public class Flyer : Component
{
    /// <summary>Points along the trail.</summary>
    private const int TrailPoints = 10;

    /// <summary>How far above the start the arc's control points rise, in world units.</summary>
    private const float ArcHeight = 6;

    /// <summary>A followed target is aimed at this far above its position.</summary>
    private static readonly Vector3 TargetLift = new(0, 2, 0);

    /// <summary>Within this distance of the end point, in world units, the flight has arrived.</summary>
    private const float ArrivalDistance = 0.1f;

    /// <summary>The largest binomial coefficient the arc's weights may reach.</summary>
    private const float LargestWeight = 32767;

    /// <summary>Powers below this count as 0.</summary>
    private const float SmallestPower = 1e-45f;

    private readonly Vector3[] trail = new Vector3[TrailPoints];

    /// <summary>Flight fraction per second.</summary>
    public float FlySpeed = 1;

    /// <summary>Trail length, in flight fractions.</summary>
    public float TrileDis = 5;

    /// <summary>Seconds from arrival to the object's destruction.</summary>
    public float DestrofOnFinshTime = 1;

    /// <summary>The target followed, if any.</summary>
    public Transform? endTransform;

    public bool isPlaying;

    public bool isTrileDone;

    public Vector3 LastEndPos;

    public Vector3 StartPos;

    /// <summary>Flight fraction, 0 to 1.</summary>
    public float LerpTime;

    private TList<float>? _LerpTrileTime;

    /// <summary>The trail's ten flight fractions, the i-th starting i tenths of the trail length behind the rocket.</summary>
    public TList<float> LerpTrileTime => _LerpTrileTime ??= FreshTrail();

    /// <summary>Starts flying towards a target, which it follows.</summary>
    public void Play(Vector3 start, Transform target)
    {
        endTransform = target;
        Begin(start);
    }

    /// <summary>Starts flying towards an end point.</summary>
    public void Play(Vector3 start, Vector3 end)
    {
        (endTransform, LastEndPos) = (null, end);
        Begin(start);
    }

    /// <summary>Arrival: the object goes after its delay.</summary>
    public virtual void Finished() => Object.DestroyAfter(DestrofOnFinshTime);

    /// <summary>The ten trail points: the start for a fraction not yet begun, the arc's point otherwise. Reused.</summary>
    public Vector3[] Trile()
    {
        for (var i = 0; i < TrailPoints; i++)
            trail[i] = LerpTrileTime[i] < 0 ? StartPos : GetPoint(LerpTrileTime[i]);
        return trail;
    }

    /// <summary>The arc's point at the fraction: a cubic Bezier curve lifted above the start.</summary>
    public Vector3 GetPoint(float fraction)
    {
        var rise = MathF.Abs(StartPos.Y - LastEndPos.Y);
        var nearStart = TMath.MoveTowards(StartPos, LastEndPos, rise);
        var nearEnd = TMath.MoveTowards(LastEndPos, StartPos, rise);
        var top = StartPos.Y + ArcHeight;
        ReadOnlySpan<Vector3> points = [StartPos, new(nearStart.X, top, nearStart.Z), new(nearEnd.X, top, nearEnd.Z), LastEndPos];
        return Bezier(points, fraction);
    }

    /// <summary>The Bezier curve of the points at the fraction, clamped to 0..1.</summary>
    public static Vector3 Bezier(ReadOnlySpan<Vector3> points, float fraction)
    {
        var f = Math.Clamp(fraction, 0, 1);
        var degree = points.Length - 1;
        var sum = Vector3.Zero;
        for (var i = 0; i <= degree; i++)
            sum += Binomial(degree, i) * Power(f, i) * Power(1 - f, degree - i) * points[i];
        return sum;
    }

    protected override void OnFrame()
    {
        var dt = DeltaTime.GameDeltaTime;
        if (!isPlaying)
        {
            if (!isTrileDone)
                StepTrail(dt);
            return;
        }

        if (endTransform.Exists())
            LastEndPos = endTransform.Position + TargetLift;
        LerpTime = Math.Min(LerpTime + dt * FlySpeed, 1);
        StepTrail(dt);

        var point = GetPoint(LerpTime);
        Transform.LookAt(point);
        Transform.Position = point;
        if (Vector3.Distance(Transform.Position, LastEndPos) < ArrivalDistance)
        {
            isPlaying = false;
            Finished();
        }
    }

    private static float Power(float value, int exponent)
    {
        var power = MathF.Pow(value, exponent);
        return power < SmallestPower ? 0 : power;
    }

    /// <summary>The binomial coefficient, built step by step; 0 once a step passes the largest weight.</summary>
    private static float Binomial(int n, int k)
    {
        var coefficient = 1f;
        for (var step = 1; step <= k; step++)
        {
            coefficient = coefficient * (n - k + step) / step;
            if (coefficient > LargestWeight)
                return 0;
        }

        return coefficient;
    }

    private void Begin(Vector3 start)
    {
        StartPos = start;
        _LerpTrileTime = null;
        (LerpTime, isPlaying, isTrileDone) = (0, true, false);
    }

    private TList<float> FreshTrail()
    {
        var fractions = new TList<float>();
        for (var i = 0; i < TrailPoints; i++)
            fractions.Add(-i * TrileDis / TrailPoints);
        return fractions;
    }

    private void StepTrail(float dt)
    {
        var ended = 0;
        var fractions = LerpTrileTime;
        for (var i = 0; i < fractions.Count; i++)
        {
            var fraction = fractions[i] + dt * FlySpeed;
            if (fraction > 1)
                (fraction, ended) = (1, ended + 1);
            fractions[i] = fraction;
        }

        isTrileDone = ended == fractions.Count;
    }
}
