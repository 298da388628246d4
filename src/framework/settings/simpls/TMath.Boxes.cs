namespace Kestrum.Simpls;

// Random vectors in boxes, components drawn in the order x, y, z, w.
public static partial class TMath
{
    /// <summary>The range of each component of <see cref="Vector3Exsampl()"/>: -1000 up to but without 1000.</summary>
    private const int WideExampleReach = 1000;

    /// <summary>Each component drawn between the two corners' components, both included.</summary>
    public static Vector2 Vector2Random(Vector2 First, Vector2 Secon) =>
        new(Draw(First.X, Secon.X), Draw(First.Y, Secon.Y));

    public static Vector3 Vector3Random(Vector3 First, Vector3 Secon) =>
        new(Draw(First.X, Secon.X), Draw(First.Y, Secon.Y), Draw(First.Z, Secon.Z));

    public static Vector4 Vector4Random(Vector4 First, Vector4 Secon) =>
        new(Draw(First.X, Secon.X), Draw(First.Y, Secon.Y), Draw(First.Z, Secon.Z), Draw(First.W, Secon.W));

    /// <summary>Whole numbers from -1000 to 999 on each axis.</summary>
    public static Vector3 Vector3Exsampl() =>
        new(WideExampleComponent(), WideExampleComponent(), WideExampleComponent());

    /// <summary>Each component within the distance of 0, either way.</summary>
    public static Vector2 Vector2Exsampl(float Dis) => Vector2Exsampl(Dis, Vector2.Zero);

    public static Vector3 Vector3Exsampl(float Dis) => Vector3Exsampl(Dis, Vector3.Zero);

    public static Vector4 Vector4Exsampl(float Dis) => Vector4Exsampl(Dis, Vector4.Zero);

    /// <summary>Each component within the distance of the pivot's, either way.</summary>
    public static Vector2 Vector2Exsampl(float Dis, Vector2 Pivo) =>
        new(Around(Pivo.X, Dis), Around(Pivo.Y, Dis));

    public static Vector3 Vector3Exsampl(float Dis, Vector3 Pivo) =>
        new(Around(Pivo.X, Dis), Around(Pivo.Y, Dis), Around(Pivo.Z, Dis));

    public static Vector4 Vector4Exsampl(float Dis, Vector4 Pivo) =>
        new(Around(Pivo.X, Dis), Around(Pivo.Y, Dis), Around(Pivo.Z, Dis), Around(Pivo.W, Dis));

    private static float Draw(float from, float to) => RandomGenerator.Float(from, to);

    private static float Around(float centre, float reach) => Draw(centre - MathF.Abs(reach), centre + MathF.Abs(reach));

    private static float WideExampleComponent() => RandomGenerator.Int(-WideExampleReach, WideExampleReach);
}
