namespace Duskhold.Desktop.Drawing.Meshes;

/// <summary>One drawn copy of a mesh, laid out as mesh.glsl reads it.</summary>
public struct MeshInstance
{
    public const int VectorCount = 5;

    /// <summary>The resting pose: each gives one world coordinate as a dot product with the local point.</summary>
    public Vector4 ToX, ToY, ToZ;

    public Vector4 Tint;

    public float Flash;

    /// <summary>The wear of a solid surface, or how much of a bubble a blended one is.</summary>
    public float Effect;

    public Shading Shading;

    /// <summary>World units by which it is drawn nearer to the camera than it rests.</summary>
    public float Lift;

    public MeshInstance(in Matrix4x4 pose, Color tint, Shading shading)
    {
        var columns = Matrix4x4.Transpose(pose);
        (ToX, ToY, ToZ) = (columns.X, columns.Y, columns.Z);
        (Tint, Shading) = (tint.Rgba, shading);
    }

    /// <summary>Moved and perhaps scaled, but not turned: the same faces of the mesh always point at the camera.</summary>
    public readonly bool IsUnturned
    {
        get
        {
            const float Tolerance = 1e-4f;
            var scale = ToX.X;
            return scale > 0 && Math.Abs(ToY.Y - scale) + Math.Abs(ToZ.Z - scale)
                + Math.Abs(ToX.Y) + Math.Abs(ToX.Z) + Math.Abs(ToY.Z) < Tolerance;
        }
    }

    public static MeshInstance Of(MeshRenderer renderer, in Matrix4x4 pose, float lift)
    {
        var material = renderer.Material;
        var shading = !material.IsLit ? Shading.Unlit : renderer.ReceivesShadows ? Shading.Shadowed : Shading.Unshadowed;
        return new(pose, material.Color * renderer.Tint, shading)
        {
            Flash = renderer.Flash,
            Effect = material.Blend == Blend.Solid ? material.Wear : material.Bubble,
            Lift = lift,
        };
    }
}
