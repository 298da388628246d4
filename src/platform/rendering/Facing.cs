namespace Duskhold.Platform.Rendering;

/// <summary>How a flat thing is turned in the world.</summary>
public enum Facing
{
    /// <summary>Upright on the screen, however its object is turned.</summary>
    Camera,

    /// <summary>Lying in its object's x-z plane, with the top of the picture towards +z.</summary>
    Ground,
}
