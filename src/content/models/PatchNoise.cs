namespace Duskhold.Content.Models;

/// <summary>Smooth, repeatable values from 0 to 1 across the ground, for patches of colour and growth.</summary>
/// <param name="scale">Units from one bump to the next.</param>
public sealed class PatchNoise(int seed, float scale)
{
    /// <summary>Two gentle layers: broad patches, with smaller ones on top.</summary>
    public float At(float x, float z) => 0.7f * Layer(x / scale, z / scale) + 0.3f * Layer(x / scale * 2.7f + 17, z / scale * 2.7f + 5);

    private float Layer(float x, float z)
    {
        var (cellX, cellZ) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (u, v) = (Smooth(x - cellX), Smooth(z - cellZ));
        var top = float.Lerp(Lattice(cellX, cellZ), Lattice(cellX + 1, cellZ), u);
        var bottom = float.Lerp(Lattice(cellX, cellZ + 1), Lattice(cellX + 1, cellZ + 1), u);
        return float.Lerp(top, bottom, v);
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A value from 0 to 1 that depends on the corner alone.</summary>
    private float Lattice(int x, int z)
    {
        var hash = (uint)(x * 73856093 ^ z * 19349663 ^ seed * 83492791);
        hash ^= hash >> 13;
        hash *= 0x5BD1E995;
        hash ^= hash >> 15;
        return (hash & 0xFFFF) / 65535f;
    }
}
