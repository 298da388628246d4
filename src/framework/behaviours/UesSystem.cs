namespace Kestrum.Behaviours;

/// <summary>Which module sections of a <see cref="ComponentController"/> a design tool shows ("use system").</summary>
[Flags]
public enum UesSystem
{
    Nothing = 0,
    MoveTowards = 2,
    MouseControler = 4,
    AnimationController = 8,
}
