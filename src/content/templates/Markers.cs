using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>The flat marks that lie on the ground of a placed object's square.</summary>
internal static class Markers
{
    /// <summary>Units above the ground at which the marks lie, clear of the meadow.</summary>
    private const float Lift = 0.03f;

    private const float Thickness = 0.06f;
    private const float LineWidth = 0.22f;

    /// <summary>How much of each side of the square a corner's arms cover, together.</summary>
    private const float ArmShare = 0.5f;

    private static readonly Paint Line = new(Color.Hex(0xFFF6E3), Glow: 0.45f, NightGlow: 0.6f);

    private static readonly MadeOnce<int, Mesh> Zones = new(DrawZone);

    /// <summary>Four corner brackets just inside a square of the footprint, in cells, centred on the origin.</summary>
    public static Mesh Zone(int cells) => Zones[cells];

    /// <summary>A soft gold disc on the ground under a wall piece that the current drag has added.</summary>
    public static SceneObject AddedMark(int cells) => new SceneObject("Added").With(new SpriteRenderer
    {
        Sprite = Sprite.White,
        Roundness = 1,
        Facing = Facing.Ground,
        Size = new Vector2(cells * 0.8f),
        Color = Color.Hex(0xF2B84B, 0.55f),
    }).At(0, Lift, 0).Inactive();

    private static Mesh DrawZone(int cells)
    {
        var model = new ModelBuilder();
        var corner = cells / 2f - LineWidth / 2;
        var arm = cells * ArmShare / 2;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
        {
            var point = new Vector2(x * corner, z * corner);
            var reach = LineWidth / 2;
            Slab.Band(model, point + new Vector2(x * reach, 0), point - new Vector2(x * arm, 0), LineWidth, Lift, Lift + Thickness, Line);
            Slab.Band(model, point + new Vector2(0, z * reach), point - new Vector2(0, z * arm), LineWidth, Lift, Lift + Thickness, Line);
        }

        return model.ToMesh($"Footprint {cells}", groundHeight: null);
    }
}
