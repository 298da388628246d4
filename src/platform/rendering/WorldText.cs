namespace Duskhold.Platform.Rendering;

/// <summary>One line of outlined text in the world.</summary>
public sealed class WorldText : FlatRenderer
{
    public string Value { get; set; } = "";

    /// <summary>The font size, in local units.</summary>
    public float Size { get; set; } = 1.5f;

    public override (Vector3 Center, float Radius) Extent =>
        (Transform.Position, (Size * Value.Length / 2 + Offset.Length()) * Transform.WorldScale.X);
}
