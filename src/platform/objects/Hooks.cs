namespace Duskhold.Platform.Objects;

/// <summary>The hooks of <see cref="Component"/>, each named as its method without the leading "On".</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    BeforeRender = 1 << 7,
    Disabled = 1 << 8,
    Destroyed = 1 << 9,
    Quit = 1 << 10,
    Pointer = 1 << 11,
    Trigger = 1 << 12,
    Collision = 1 << 13,
    Trigger2D = 1 << 14,
    Collision2D = 1 << 15,
}
