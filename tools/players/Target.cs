namespace Duskhold.Players;

/// <summary>One balance target: what it asks, what was measured, and whether that meets it.</summary>
internal sealed record Target(string Asks, string Measured, bool IsMet)
{
    public override string ToString() => $"{(IsMet ? "met " : "MISS")}  {Asks}: {Measured}";
}
