namespace Kestrum.Behaviours;

/// <summary>How a delayed callback list picks its delay.</summary>
public enum RandomFloat
{
    /// <summary>Waits <see cref="PlayCoratin.WAitTime"/>.</summary>
    none = 0,

    /// <summary>Waits a uniform draw between <see cref="PlayCoratin.MinTime"/> and <see cref="PlayCoratin.MaxTime"/>.</summary>
    Random = 1,
}
