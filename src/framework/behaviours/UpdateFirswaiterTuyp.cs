namespace Kestrum.Behaviours;

/// <summary>When a repeating timer serves its first delay ("update first waiter type").</summary>
public enum UpdateFirswaiterTuyp
{
    /// <summary>At every start of the timer, so also after the box was disabled and enabled again.</summary>
    ResetOnDisabset = 0,

    /// <summary>Only at the first start in the box's life.</summary>
    WaitOnlyOnStart = 1,
}
