namespace Kestrum.Simpls;

// Overriding named axes of a vector or of an object's position.
public static partial class TMath
{
    /// <summary>The vector with every axis that the sides name set to the value.</summary>
    public static Vector3 SetVector3(Vector3 vector, Sides IgnorSides = Sides.none, float ValueForIgnoredSide = 0) =>
        _SetVector3_Worker(vector, IgnorSides, ValueForIgnoredSide);

    /// <summary>The object's position, local or world, with the named axes set; the object stays where it is.</summary>
    public static Vector3 SetVector3(
        SceneObject? game, Sides IgnorSides = Sides.none, bool isLocal = false, float ValueForIgnoredSide = 0) =>
        SetVector3(game.Exists() ? game.Transform : null, IgnorSides, isLocal, ValueForIgnoredSide);

    public static Vector3 SetVector3(
        Transform? game, Sides IgnorSides = Sides.none, bool isLocal = false, float ValueForIgnoredSide = 0)
    {
        if (!game.Exists())
        {
            Log.Error("Object is null");
            return Vector3.Zero;
        }

        return _SetVector3_Worker(isLocal ? game.LocalPosition : game.Position, IgnorSides, ValueForIgnoredSide);
    }

    private static Vector3 _SetVector3_Worker(Vector3 game, Sides IgnorSides, float ValueForIgnoredSide) => new(
        NamesX(IgnorSides) ? ValueForIgnoredSide : game.X,
        NamesY(IgnorSides) ? ValueForIgnoredSide : game.Y,
        NamesZ(IgnorSides) ? ValueForIgnoredSide : game.Z);
}
