namespace Kestrum.Behaviours;

/// <summary>When a mover steps ("update type").</summary>
public enum UpdateTuyp
{
    EveryFrame = 0,
    FixedStep = 1,

    /// <summary>Each frame, after every object's per-frame work.</summary>
    LateFrame = 2,

    /// <summary>At the end of each frame, after drawing.</summary>
    EndOfFrame = 3,

    /// <summary>Every <see cref="_MoveTowards.WaitTime"/> seconds.</summary>
    OnTime = 4,

    /// <summary>Only when asked by id.</summary>
    ByEvent = 5,
}
