namespace Kestrum.Behaviours;

/// <summary>The space that positions and rotations are read and written in ("transform type").</summary>
public enum TransformTuyp
{
    /// <summary>Relative to each transform's own parent.</summary>
    Local = 0,
    World = 1,
}
