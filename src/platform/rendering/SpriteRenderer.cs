namespace Duskhold.Platform.Rendering;

/// <summary>Shows a sprite in the world. With <see cref="Sprite.White"/> and a fill amount it is a bar.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Width and height in local units. The picture is stretched to it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The part of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Rounds the corners of a plain sprite: 1 makes a pill of a bar and a disc of a square.</summary>
    public float Roundness { get; set; }

    public override (Vector3 Center, float Radius) Extent =>
        (Transform.Position, ((Size / 2 + Vector2.Abs(Offset)) * Transform.WorldScale.AsVector2()).Length());
}
