namespace Duskhold.Platform.Objects;

/// <summary>Where a design tool should leave an object out. The running game ignores these.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    InHierarchy = 1,
    InInspector = 2,
}
