namespace Duskhold.Content.Models;

/// <summary>
/// The player's home, one model for each level it has been raised to. It fills its square, stands on the square's middle
/// and faces −z, the sunny side that the camera sees on the left.
/// </summary>
public static class Home
{
    /// <summary>Cells along each side of the home's square.</summary>
    public const int Footprint = 14;

    public const int TriangleBudget = 4000;

    /// <summary>Units of the warm pool of light the home stands in at night.</summary>
    private const float PoolRadius = 19;

    /// <summary>Short of daylight in the middle of the pool, so the home keeps its colours.</summary>
    private const float PoolStrength = 0.85f;

    /// <summary>Deeper than a lantern's flame: spread over grass, a yellower light turns lime.</summary>
    private static readonly Color PoolColor = Color.Hex(0xFFA452);

    private static readonly Action<ModelBuilder>[] Drawings = [Cottage.Draw, Farmhouse.Draw, StoneManor.Draw, WalledManor.Draw, Castle.Small, Castle.Stronghold, Castle.CrystalKeep];

    private static readonly Mesh?[] Meshes = new Mesh?[Drawings.Length];

    /// <summary>How many levels have a model of their own; higher ones show the highest of these.</summary>
    public static int ModelledLevels => Drawings.Length;

    /// <summary>The mesh of the home at a level counted from 0.</summary>
    public static Mesh Level(int level)
    {
        var index = Math.Clamp(level, 0, Drawings.Length - 1);
        return Meshes[index] ??= StillModel.Build($"Home {index}", Drawings[index]);
    }

    /// <summary>The home at a level, with its pool of night light in front of its door.</summary>
    public static Template Template(int level) => new("Home", () => new SceneObject("Home").With(new MeshRenderer { Mesh = Level(level) })
        .Holding(new SceneObject("Glow").With(new LightPool { Color = PoolColor, Radius = PoolRadius, Strength = PoolStrength }).At(0, 0, -2)));
}
