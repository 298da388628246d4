namespace Duskhold.Platform.Collisions;

/// <summary>What solid and flat colliders share. A collider's measures are fixed; move or scale its object instead.</summary>
public abstract class ColliderBase : Component
{
    private Shape shape;
    private int shapeVersion;

    /// <summary>A contact with a trigger on either side is reported as a trigger, any other as a collision.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or above it, looked up whenever the collider is enabled.</summary>
    internal RigidBodyBase? Body { get; private protected set; }

    internal ref readonly Shape Shape
    {
        get
        {
            if (shapeVersion != Transform.PoseVersion)
                (shape, shapeVersion) = (Measure(), Transform.PoseVersion);
            return ref shape;
        }
    }

    private protected abstract Shape Measure();
}
