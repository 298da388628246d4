namespace Kestrum.Simpls;

public static partial class TMath
{
    /// <summary>The axes that an operation overrides. Any other number names no axis.</summary>
    public enum Sides
    {
        none = 0,
        X = 1,
        Y = 2,
        Z = 3,
        X_Y = 4,
        X_Z = 5,
        Y_Z = 6,
    }

    private static bool NamesX(Sides sides) => sides is Sides.X or Sides.X_Y or Sides.X_Z;

    private static bool NamesY(Sides sides) => sides is Sides.Y or Sides.X_Y or Sides.Y_Z;

    private static bool NamesZ(Sides sides) => sides is Sides.Z or Sides.X_Z or Sides.Y_Z;
}
