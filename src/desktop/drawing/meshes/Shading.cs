namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>How much of the lighting an instance takes. A number, because it travels to the shader among numbers.</summary>
public readonly record struct Shading(float Code)
{
    public static Shading Shadowed => new(0);

    public static Shading Unshadowed => new(1);

    public static Shading Unlit => new(2);
}
