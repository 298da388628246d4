namespace Duskhold.Platform.Rendering;

/// <summary>How something is combined with what lies behind it.</summary>
public enum Blend
{
    Solid,

    /// <summary>Mixed in by its alpha. It casts no shadow.</summary>
    SeeThrough,

    /// <summary>Added as light, scaled by its alpha. It casts no shadow.</summary>
    Additive,
}
