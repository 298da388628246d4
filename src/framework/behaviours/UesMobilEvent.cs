namespace Kestrum.Behaviours;

/// <summary>Which sections of a <see cref="MobilEventBox"/> a design tool shows ("use mobile event").</summary>
[Flags]
public enum UesMobilEvent
{
    Nothing = 0,
    TouchInputs = 2,
    GyroscopeInputs = 4,
}
