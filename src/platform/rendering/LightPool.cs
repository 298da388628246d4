namespace Duskhold.Platform.Rendering;

/// <summary>At night, a round pool of light on the ground below this object and on all that stands in it.</summary>
public sealed class LightPool : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFC35C);

    /// <summary>Where the light has faded to nothing, in world units.</summary>
    public float Radius { get; set; } = 8;

    /// <summary>At 1 the middle of the pool is about as bright as day.</summary>
    public float Strength { get; set; } = 1;

    protected override void OnEnabled() => Roster<LightPool>.Add(this);

    protected override void OnDisabled() => Roster<LightPool>.Remove(this);
}
