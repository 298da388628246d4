namespace Duskhold.Gameplay.Meta;

/// <summary>A placeholder of the first scene for analytics events of its own; it does nothing.</summary>
public sealed class QNEvenets : Component;
