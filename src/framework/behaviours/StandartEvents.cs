namespace Kestrum.Behaviours;

/// <summary>
/// The lifecycle moment a <see cref="LifeCycleEvents"/> block answers ("standard events"). Matched by equality, not as
/// flags; the numbers differ from <see cref="CollYourSelf"/> and are the stored ones.
/// </summary>
#pragma warning disable CA1008 // The values are the stored ones and have no 0.
public enum StandartEvents
#pragma warning restore CA1008
{
    None = 1,

    /// <summary>The box's first frame.</summary>
    OnStart = 2,

    /// <summary>The box is created.</summary>
    OnAvake = 4,
    OnUpdate = 8,
    OnLateUpdate = 16,
    OnEnabled = 64,
    OnDisabled = 128,
    OnDestroying = 256,
}
