namespace Kestrum.Behaviours;

/// <summary>Where a routing block sends its names.</summary>
public enum MessageOptions
{
    /// <summary>To scene objects, as a method name for their components.</summary>
    Object_Local = 0,

    /// <summary>To event boxes, as an id for their broadcast.</summary>
    EventBox = 1,
}
