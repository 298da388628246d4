namespace Duskhold.Platform.Rendering;

/// <summary>How a mesh's surface looks. Changing a material changes everything that shares it.</summary>
public sealed class Material : DataAsset
{
    /// <summary>Solid, lit, and in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; init; }

    /// <summary>An unlit surface shows its colour as it is, by day and night.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>From 0 (new) to 1 (about to fall): shown as soot and cracks.</summary>
    public float Wear { get; init; }

    /// <summary>From 0 to 1: how far a see-through surface clears where it faces the camera, as a bubble does.</summary>
    public float Bubble { get; init; }
}
