namespace Duskhold.Platform.Rendering;

/// <summary>A flat picture.</summary>
public class Sprite : PlatformObject;
