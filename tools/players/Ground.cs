using Duskhold.Gameplay.Game.State;

namespace Duskhold.Players;

/// <summary>Where a player puts things: rings around the home, facing the sides that monsters come from.</summary>
internal static class Ground
{
    /// <summary>The middle of each spawn root's line of points, in the scene's order.</summary>
    private static readonly Vector3[] RootMiddles = [new(25, 0, 0), new(127, 0, 25), new(103, 0, 127), new(0, 0, 103)];

    /// <summary>The sides monsters come from tonight, as unit directions from the home; the first side before any opens.</summary>
    public static List<Vector3> ThreatenedSides()
    {
        var level = genTable.data.level(TController.On_Mode_Indexs, TController.Night_Levl);
        var roots = level.SpawnCordinates.Count > 0 ? level.SpawnCordinates : [1];
        return [.. roots.Select(static root => Vector3.Normalize(RootMiddles[root - 1] - Hands.Home))];
    }

    /// <summary>A point at that distance from the home along the side, turned by the angle in degrees.</summary>
    public static Vector3 Towards(Vector3 side, float distance, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var turned = new Vector3((side.X * cos) - (side.Z * sin), 0, (side.X * sin) + (side.Z * cos));
        var point = Hands.Home + (turned * distance);
        return new Vector3(MathF.Round(point.X), 0, MathF.Round(point.Z));
    }
}
