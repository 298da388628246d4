/*
 * Flattens an object's pose into a Shape at z = 0, so that flat colliders share the overlap tests
 * of solid ones. Enabling looks up the body and joins the roster that Contacts walks; disabling
 * leaves it.
 */
namespace Duskhold.Platform.Collisions;

/// <summary>A flat shape in the x-y plane. It touches only other flat colliders, whatever their depth.</summary>
public abstract class Collider2D : ColliderBase
{
    /// <summary>In the object's own space.</summary>
    public Vector2 Center { get; init; }

    private protected Vector3 FlatCenter => Transform.TransformPoint(new(Center, 0)) with { Z = 0 };

    protected override void OnEnabled()
    {
        Body = Object.GetInParent<RigidBody2D>();
        Roster<Collider2D>.Add(this);
    }

    protected override void OnDisabled() => Roster<Collider2D>.Remove(this);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; init; } = Vector2.One;

    private protected override Shape Measure()
    {
        // Only the right axis's direction within the plane counts, so a tilt out of it does not
        // narrow the box.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(Transform.Right.Y, Transform.Right.X));
        // A depth of 1 whatever the scale: boxes span z from -0.5 to 0.5.
        return Shape.Box(FlatCenter, turn, new Vector3(Size, 1) * (Transform.WorldScale with { Z = 1 }));
    }
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; init; } = 0.5f;

    private protected override Shape Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Shape.Sphere(FlatCenter, Radius * Math.Max(scale.X, scale.Y));
    }
}
