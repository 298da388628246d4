namespace Duskhold.Content.Models;

/// <summary>
/// The bed a planted building grows from, in the shape of its tier: a plank box, a round stone pot, an iron tub with a
/// band, or a gold hexagon with crystal studs. Each is filled with soil up to its rim.
/// </summary>
public static class Planter
{
    public static readonly Color Soil = Color.Hex(0x6B4A32);

    /// <param name="half">Half the planter's width, in units.</param>
    /// <returns>The height of the soil, which plants stand on.</returns>
    public static float Draw(ModelBuilder model, TierLook look, float half, float height)
    {
        var soil = height - 0.06f;
        var (sides, turn) = look.Tier switch { 0 => (4, 45f), 1 => (10, 0f), 2 => (8, 22.5f), _ => (6, 30f) };
        var radius = Placing.FittingRadius(sides, turn, half);
        var facets = Pose.Identity.Turned(turn);
        model.Column(facets, radius * 0.9f, height, sides, look.Main, topRadius: radius)
            .Column(facets with { Position = new(0, soil - 0.02f, 0) }, radius * 0.86f, 0.08f, sides, Soil);
        switch (look.Tier)
        {
            case 0:
                foreach (var (x, z) in Placing.Corners(half * 0.93f))
                    model.Box(Pose.At(x, 0, z), new(0.28f, height + 0.08f, 0.28f), look.Dark);
                break;
            case 1:
                model.Column(facets with { Position = new(0, height - 0.14f, 0) }, radius + 0.08f, 0.16f, sides, look.Light);
                break;
            case 2:
                model.Column(facets with { Position = new(0, height * 0.35f, 0) }, radius * 0.95f + 0.06f, 0.14f, sides, look.Trim)
                    .Column(facets with { Position = new(0, height - 0.12f, 0) }, radius + 0.06f, 0.14f, sides, look.Dark);
                break;
            default:
                model.Column(facets with { Position = new(0, height - 0.14f, 0) }, radius + 0.06f, 0.16f, sides, look.Trim);
                for (var i = 0; i < 3; i++)
                {
                    var (place, studTurn) = Placing.OnRing(i, 3, radius * 0.95f, -90 + 60);
                    model.Ball(Pose.At(place + Vector3.UnitY * height * 0.5f).Turned(studTurn).Scaled(0.7f, 1, 0.5f), 0.2f, look.Gem);
                }

                break;
        }

        return soil;
    }
}
