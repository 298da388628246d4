namespace Kestrum.Behaviours;

/// <summary>What a group block switches.</summary>
public enum GroupWorkerMode
{
    /// <summary>Scene objects, active or inactive.</summary>
    ActiverObject = 0,

    /// <summary>Components, enabled or disabled; rigid bodies kinematic or not.</summary>
    ActiverComponent = 1,
}
