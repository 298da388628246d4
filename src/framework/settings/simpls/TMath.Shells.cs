namespace Kestrum.Simpls;

// Random points in shells around a centre: a small seed pushed outward along its own direction by the radius,
// so that its distance from the centre is the seed's length plus the radius.
public static partial class TMath
{
    /// <summary>The reach of each seed component either way, before the push.</summary>
    private const float SeedSpread = 0.1f;

    /// <summary>A random point a little beyond the distance from the origin; the named axes stay 0.</summary>
    public static Vector3 Vector3SphereExsampl(float Dis, Sides IgnorSides = Sides.none) =>
        Pushed(Seed(IgnorSides), MathF.Abs(Dis));

    /// <summary>The radius is drawn between |MinDis| and |MinDis| + |AfterMinDis|, after the seed.</summary>
    public static Vector3 Vector3SphereExsampl(float MinDis, float AfterMinDis, Sides IgnorSides = Sides.none)
    {
        var seed = Seed(IgnorSides);
        return Pushed(seed, Radius(MinDis, AfterMinDis));
    }

    public static Vector3 Vector3SphereExsampl(float Dis, Vector3 Pivot, Sides IgnorSides = Sides.none) =>
        Pivot + Vector3SphereExsampl(Dis, IgnorSides);

    public static Vector3 Vector3SphereExsampl(
        float MinDis, float AfterMinDis, Vector3 Pivot, Sides IgnorSides = Sides.none) =>
        Pivot + Vector3SphereExsampl(MinDis, AfterMinDis, IgnorSides);

    /// <summary>x and y of a point pushed in 3D, so its flat distance from the centre can fall short of the radius.</summary>
    public static Vector2 Vector2SphereExsampl(float Dis) => Flat(Vector3SphereExsampl(Dis));

    public static Vector2 Vector2SphereExsampl(float MinDis, float AfterMinDis) =>
        Flat(Vector3SphereExsampl(MinDis, AfterMinDis));

    /// <summary>As <see cref="Vector2SphereExsampl(float)"/>, around the pivot's x and y.</summary>
    public static Vector2 Vector2SphereExsampl(float Dis, Vector3 Pivot) => Flat(Pivot) + Vector2SphereExsampl(Dis);

    public static Vector2 Vector2SphereExsampl(float MinDis, float AfterMinDis, Vector3 Pivot) =>
        Flat(Pivot) + Vector2SphereExsampl(MinDis, AfterMinDis);

    /// <summary>Three draws, also for the named axes, which come out 0.</summary>
    private static Vector3 Seed(Sides ignored)
    {
        var x = Spread(NamesX(ignored));
        var y = Spread(NamesY(ignored));
        var z = Spread(NamesZ(ignored));
        return new(x, y, z);
    }

    private static float Spread(bool isIgnored)
    {
        var reach = isIgnored ? 0 : SeedSpread;
        return Draw(-reach, reach);
    }

    private static float Radius(float least, float extra) => Draw(MathF.Abs(least), MathF.Abs(least) + MathF.Abs(extra));

    private static Vector3 Pushed(Vector3 seed, float radius) =>
        seed == Vector3.Zero ? Vector3.Zero : seed + radius * Vector3.Normalize(seed);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
