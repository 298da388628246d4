namespace Kestrum.Behaviours;

/// <summary>A circle of a touch rule ("touch filter"). Only x and y count.</summary>
public sealed class TouchFillers
{
    /// <summary>Draw the circle in a design tool.</summary>
    public bool UesGizmos;
    public Color GizmosColor;

    /// <summary>The offset of the centre from the box's world position.</summary>
    public Vector3 SentorPos;

    /// <summary>World units.</summary>
    public float Radius;
}
