namespace Kestrum;

/// <summary>The framework's design-tool features, as flags.</summary>
[Flags]
public enum MySystemTools
{
    HotKey = 2,
    CustomHierarchy = 8,
    Gizmos = 16,
}
