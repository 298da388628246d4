namespace Duskhold.Platform.Rendering;

/// <summary>Draws a mesh at its object's pose. Scales must not be negative.</summary>
public sealed class MeshRenderer : Renderer
{
    private (Vector3 Center, float Radius) extent;
    private int extentPose;

    public Mesh? Mesh
    {
        get;
        set => (field, extentPose) = (value, 0);
    }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the colours of this one object, at no cost.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1: how far this one object is washed white, as when it is hit.</summary>
    public float Flash { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The lift on this object or above it, as found when the renderer last became live.</summary>
    public ViewLift? Lift { get; private set; }

    /// <summary>Whatever the host's renderer wants to remember about this object between frames.</summary>
    public object? HostData { get; set; }

    public override (Vector3 Center, float Radius) Extent
    {
        get
        {
            if (extentPose != Transform.PoseVersion)
                (extent, extentPose) = (MeasureExtent(), Transform.PoseVersion);
            return extent;
        }
    }

    protected override void OnEnabled()
    {
        Lift = Object.GetInParent<ViewLift>();
        Roster<MeshRenderer>.Add(this);
    }

    protected override void OnDisabled() => Roster<MeshRenderer>.Remove(this);

    private (Vector3, float) MeasureExtent()
    {
        var bounds = Mesh?.Bounds ?? default;
        ref readonly var pose = ref Transform.LocalToWorld;
        var half = bounds.Size / 2;
        var reach = Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z;
        return (Vector3.Transform(bounds.Center, pose), reach.Length());
    }
}
