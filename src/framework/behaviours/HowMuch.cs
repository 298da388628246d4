namespace Kestrum.Behaviours;

/// <summary>How often a configured block may act over the life of its component.</summary>
public enum HowMuch
{
    /// <summary>The first call acts; the block's latch then holds it for good.</summary>
    one = 0,

    /// <summary>Every call acts.</summary>
    evry = 1,

    /// <summary>A call acts while the block's counter is below its limit, and raises the counter.</summary>
    Count = 2,
}
