namespace Duskhold.Content.Models;

/// <summary>Where a shape stands within its model: scaled first, then turned, then moved.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static Pose At(float x, float y, float z) => At(new Vector3(x, y, z));

    public static Pose At(Vector3 position) => Identity with { Position = position };

    public static implicit operator Pose(Vector3 position) => At(position);

    /// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
    public Pose Turned(float x, float y, float z) => this with { Rotation = Rotations.Euler(x, y, z) };

    /// <summary>Turned about the upright axis, in degrees.</summary>
    public Pose Turned(float degrees) => Turned(0, degrees, 0);

    public Pose Scaled(float factor) => this with { Scale = new(factor) };

    public Pose Scaled(float x, float y, float z) => this with { Scale = new(x, y, z) };
}
