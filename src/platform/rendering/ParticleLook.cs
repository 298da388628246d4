namespace Duskhold.Platform.Rendering;

public enum ParticleLook
{
    /// <summary>A soft round cloud: smoke, dust and, when additive, a glow.</summary>
    Puff,

    /// <summary>A lit, tumbling, faceted lump: debris, or toy smoke. It is solid, so let it shrink away.</summary>
    Chunk,

    /// <summary>A streak along its flight.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A ring lying level: a shock wave or a ripple.</summary>
    Ring,

    /// <summary>A soft round patch lying level: a scorch mark, or light on the ground.</summary>
    Patch,
}
