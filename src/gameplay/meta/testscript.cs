namespace Duskhold.Gameplay.Meta;

/// <summary>A component with no behaviour.</summary>
public sealed class testscript : Component;
