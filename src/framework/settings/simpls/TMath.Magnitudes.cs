namespace Kestrum.Simpls;

// Random vectors whose components each have a magnitude between two bounds and a random sign.
public static partial class TMath
{
    /// <summary>The sign draw runs from 0 up to but without this; above <see cref="LastNegativeSignDraw"/> is positive.</summary>
    private const int SignDraws = 100;

    /// <summary>So the positive sign comes in 49 draws of 100.</summary>
    private const int LastNegativeSignDraw = 50;

    /// <summary>Each component a magnitude between the two bounds, with a random sign.</summary>
    public static Vector2 Vector2Exsampl(float Dis_Max, float Dis_Min) =>
        new(Signed(0, Dis_Max, Dis_Min), Signed(0, Dis_Max, Dis_Min));

    /// <summary>Drawn as the 4D form, all four components, of which w is dropped.</summary>
    public static Vector3 Vector3Exsampl(float Dis_Max, float Dis_Min)
    {
        var sample = Vector4Exsampl(Dis_Max, Dis_Min);
        return new(sample.X, sample.Y, sample.Z);
    }

    public static Vector4 Vector4Exsampl(float Dis_Max, float Dis_Min) => Vector4Exsampl(Dis_Max, Dis_Min, Vector4.Zero);

    /// <summary>Each component the pivot's plus or minus a magnitude between the bounds.</summary>
    public static Vector4 Vector4Exsampl(float Dis_Max, float Dis_Min, Vector4 Pivo) => new(
        Signed(Pivo.X, Dis_Max, Dis_Min),
        Signed(Pivo.Y, Dis_Max, Dis_Min),
        Signed(Pivo.Z, Dis_Max, Dis_Min),
        Signed(Pivo.W, Dis_Max, Dis_Min));

    /// <summary>x, y and z as the 4D form with a pivot; w is 0 and not drawn.</summary>
    public static Vector4 Vector3Exsampl(float Dis_Max, float Dis_Min, Vector3 Pivo) =>
        new(Signed(Pivo.X, Dis_Max, Dis_Min), Signed(Pivo.Y, Dis_Max, Dis_Min), Signed(Pivo.Z, Dis_Max, Dis_Min), 0);

    /// <summary>x and y as the 4D form with a pivot; z and w are 0 and not drawn.</summary>
    public static Vector4 Vector2Exsampl(float Dis_Max, float Dis_Min, Vector2 Pivo) =>
        new(Signed(Pivo.X, Dis_Max, Dis_Min), Signed(Pivo.Y, Dis_Max, Dis_Min), 0, 0);

    /// <summary>Two draws: the magnitude, then its sign.</summary>
    private static float Signed(float centre, float most, float least)
    {
        var magnitude = Draw(MathF.Abs(least), MathF.Abs(most));
        var isPositive = RandomGenerator.Int(0, SignDraws) > LastNegativeSignDraw;
        return isPositive ? centre + magnitude : centre - magnitude;
    }
}
