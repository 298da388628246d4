namespace Kestrum.Behaviours;

/// <summary>
/// The box's own moments that run a block by itself (its "call yourself" flags). Every caller passes one flag and
/// none passes <see cref="None"/>, so a block left at <see cref="None"/> never runs by itself.
/// </summary>
[Flags]
#pragma warning disable CA1008 // The values are the stored ones; 0 means no flag at all.
public enum CollYourSelf
#pragma warning restore CA1008
{
    None = 1,

    /// <summary>The box is created.</summary>
    OnAvake = 2,
    OnStart = 4,
    OnEnabled = 8,
    OnMouseUpAsButton = 16,
    OnMouseDown = 32,
    OnMouseUp = 64,

    /// <summary>The pointer comes over the box's collider.</summary>
    OnMouseEntor = 128,
    OnMouseExit = 256,

    /// <summary>The primary pointer button went down this frame, anywhere on the screen.</summary>
    OnInputMouseDown = 512,
    OnInputMouseUp = 1024,
    OnMouseDown_UI = 2048,
    OnMouseUp_UI = 4096,

    /// <summary>The pointer comes over the box's interface element.</summary>
    OnMouseEntor_UI = 8192,
    OnMouseExit_UI = 16384,
}
