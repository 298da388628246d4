namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>Keeps the world's shadow map around the view, and tells the casters that stand still from those that move.</summary>
public sealed class SunShadows
{
    private const float LowestReceiver = -4;
    private const float HighestReceiver = 10;

    /// <summary>The map covers this much more than the view, so that a short pan leaves the still layer valid.</summary>
    private const float Slack = 1.12f;

    /// <summary>Casters are reviewed this often; one that has not moved since the last review counts as still.</summary>
    private const int FramesPerReview = 240;

    private readonly MeshQueue still = new(shapeOnly: true);
    private readonly MeshQueue moving = new(shapeOnly: true);
    private int frame;
    private int stillKept;
    private int stillSeen;
    private bool isStale;

    public ShadowMap Map { get; } = IsSoftware ? new(1280, 1024) : new(2560, 2048);

    public void Begin(in ViewBox view, Vector3 sunDirection)
    {
        frame++;
        stillSeen = 0;
        moving.Begin(sunDirection);
        still.Begin(sunDirection);

        var needed = ViewBox.Along(sunDirection, view.Right).Around(view, LowestReceiver, HighestReceiver);
        var fitted = Fit(needed);
        if (!Map.Box.Holds(needed) || Map.Box.HalfSize.X > fitted.HalfSize.X * Slack * Slack)
            (Map.Box, isStale) = (fitted, true);
    }

    /// <summary>Every caster in reach of the map is offered in every frame; that is how a missing one is noticed.</summary>
    public void Offer(MeshRenderer renderer, Mesh mesh, in MeshInstance instance)
    {
        if (renderer.HostData is not Caster caster)
            renderer.HostData = caster = new Caster { MovedAt = frame };

        var pose = renderer.Transform.PoseVersion;
        var wasKept = caster.IsStill && caster.SeenAt == frame - 1;
        if (caster.Pose != pose || caster.Mesh != mesh)
            (caster.Pose, caster.Mesh, caster.MovedAt, caster.IsStill) = (pose, mesh, frame, false);
        else if (!caster.IsStill && HasSettled(caster))
            caster.IsStill = true;

        caster.SeenAt = frame;
        isStale |= caster.IsStill != wasKept;
        stillSeen += caster.IsStill ? 1 : 0;
        (caster.IsStill ? still : moving).Add(mesh, instance);
    }

    public void Draw()
    {
        if (isStale || stillSeen != stillKept)
            Map.DrawStill(still);
        (stillKept, isStale) = (stillSeen, false);
        Map.DrawMoving(moving);
    }

    /// <summary>A caster that never moved settles soon; one that has moved waits for a review, so that many settle at once.</summary>
    private bool HasSettled(Caster caster)
    {
        const int FramesPerGlance = 15;
        return caster.Pose <= 2 ? frame % FramesPerGlance == 0 : frame % FramesPerReview == 0 && frame - caster.MovedAt >= FramesPerReview;
    }

    /// <summary>Sizes come in steps and places in whole texels, or shadow edges would crawl as the view moves.</summary>
    private ViewBox Fit(in ViewBox needed)
    {
        var halfSize = new Vector2(Step(needed.HalfSize.X), Step(needed.HalfSize.Y));
        var texel = 2 * halfSize / Map.Size;
        return needed with { HalfSize = halfSize, Center = Vector2.Round(needed.Center / texel) * texel };

        static float Step(float length) => MathF.Pow(Slack, MathF.Ceiling(MathF.Log(length, Slack)) + 1);
    }

    private sealed class Caster
    {
        public Mesh? Mesh;
        public int Pose;
        public int MovedAt;
        public int SeenAt;
        public bool IsStill;
    }
}
