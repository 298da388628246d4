namespace Duskhold.Platform.Rendering;

/// <summary>An unlit, soft-edged ribbon through points of the world, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = [];
    private int count;

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; } = 0.3f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public bool IsAdditive { get; set; }

    /// <summary>The points count from this object's pose, not from the world's origin.</summary>
    public bool IsLocal { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> value)
    {
        if (points.Length < value.Length)
            points = new Vector3[value.Length];
        value.CopyTo(points);
        count = value.Length;
    }

    protected override void OnEnabled() => Roster<LineRenderer>.Add(this);

    protected override void OnDisabled() => Roster<LineRenderer>.Remove(this);
}
