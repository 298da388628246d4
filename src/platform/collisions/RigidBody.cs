namespace Duskhold.Platform.Collisions;

/// <summary>Marks the colliders on and below its object as moving. Two colliders only make contact when one has a body.</summary>
public abstract class RigidBodyBase : Component
{
    /// <summary>A kinematic body sets off triggers, but it takes a body that is not kinematic to make a collision.</summary>
    public bool IsKinematic { get; set; }
}

public sealed class RigidBody : RigidBodyBase;

public sealed class RigidBody2D : RigidBodyBase;
