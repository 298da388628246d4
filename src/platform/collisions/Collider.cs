namespace Duskhold.Platform.Collisions;

/// <summary>A solid shape that rays hit and other colliders touch.</summary>
public abstract class Collider : ColliderBase
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Pointer notifications go to the nearest collider that has this set.</summary>
    public bool TakesPointer { get; set; }

    public Bounds Bounds => Shape.Bounds;

    protected override void OnEnabled()
    {
        Body = Object.GetInParent<RigidBody>();
        Roster<Collider>.Add(this);
    }

    protected override void OnDisabled() => Roster<Collider>.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Shape Measure() =>
        Shape.Box(Transform.TransformPoint(Center), Transform.Rotation, Size * Transform.WorldScale);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Shape Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Shape.Sphere(Transform.TransformPoint(Center), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
