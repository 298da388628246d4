/*
 * Builds the meshes of the swamp and lava traps, each a single body part with nothing that turns
 * or floats separately. Both entry points hand a liquid and a dressing callback to one shared
 * routine, which lays a solid rim with the liquid in it, then the tier's edging, then the
 * dressing. The tier alone decides the outline and edging, and the kind of trap decides the liquid
 * and what floats in it. Heights are measured from the rim's top, so the layers keep their order
 * if the rim is raised.
 */
namespace Duskhold.Content.Models;

/// <summary>
/// The flat traps, a pool laid in the ground with an edging of its tier: planks round a square, stones round a circle, an
/// iron octagon with bolts, or a gold hexagon with crystals. The swamp is murky with lily pads and reeds; the lava glows,
/// brightest at night, round floating crust.
/// </summary>
public static class GroundTraps
{
    /// <summary>Half the width of the edging, in units.</summary>
    private const float Half = 2.75f;

    /// <summary>
    /// The top of the rim, from which the liquid, edging and dressing all take their heights.
    /// </summary>
    private const float RimHeight = 0.28f;
    private const float PoolHeight = 0.16f;

    /// <summary>Stones round the stone tier's pool.</summary>
    private const int Stones = 7;

    private static readonly Color Muck = Color.Hex(0x6E8A3C);
    private static readonly Color Lily = Color.Hex(0x4F9E3A);
    private static readonly Color Reed = Color.Hex(0x5C8F34);
    private static readonly Color Cattail = Color.Hex(0x7A4E2C);
    private static readonly Paint Molten = new(Color.Hex(0xFF7A2E), Glow: 0.65f, NightGlow: 1);
    private static readonly Paint Ember = new(Color.Hex(0xFFD25C), Glow: 0.8f, NightGlow: 1);
    private static readonly Color Crust = Color.Hex(0x4A3A36);

    public static IReadOnlyList<BuildingPart> Swamp(string name, int tier) =>
        [BuildingPart.Build(name, BuildingPart.Body, model => Pool(model, TierLook.Of(tier), Muck, SwampDressing))];

    public static IReadOnlyList<BuildingPart> Lava(string name, int tier) =>
        [BuildingPart.Build(name, BuildingPart.Body, model => Pool(model, TierLook.Of(tier), Molten, LavaDressing))];

    /// <summary>
    /// The dressing receives only the model, not the tier or radius, so its fixed positions must
    /// fit inside the pool of every tier, from square to hexagon.
    /// </summary>
    private static void Pool(ModelBuilder model, TierLook look, Paint liquid, Action<ModelBuilder> dressing)
    {
        // Each turn is 180 / sides degrees, half a facet, so that a flat side rather than a corner
        // faces +x. The edging switches on the same tiers, so a changed outline needs its case
        // there changed too.
        var (sides, turn) = look.Tier switch { 0 => (4, 45f), 1 => (12, 15f), 2 => (8, 22.5f), _ => (6, 30f) };
        var radius = Placing.FittingRadius(sides, turn, Half);
        var facets = Pose.Identity.Turned(turn);
        // The rim is a solid column, so the liquid has to rise past its top to be seen: it starts
        // at 0.28 - 0.16 = 0.12, is 0.18 high and ends at 0.30, 0.02 above the rim.
        model.Column(facets, radius, RimHeight, sides, look.Tier == 0 ? Palette.Earth : look.Dark, topRadius: radius - 0.12f)
            .Column(facets with { Position = new(0, RimHeight - PoolHeight, 0) }, radius - 0.45f, PoolHeight + 0.02f, sides, liquid);
        Edging(model, look, sides, turn, radius);
        dressing(model);
    }

    private static void Edging(ModelBuilder model, TierLook look, int sides, float turn, float radius)
    {
        switch (look.Tier)
        {
            case 0:
                for (var i = 0; i < 4; i++)
                {
                    // A plank 0.4 thick centred 0.2 inside the half width has its outer face flush
                    // with the trap's edge.
                    var (place, facing) = Placing.OnRing(i, 4, Half - 0.2f, 0);
                    model.Box(Pose.At(place).Turned(facing), new(2 * Half - 0.1f, RimHeight + 0.08f, 0.4f), i % 2 == 0 ? look.Main : look.Light);
                }

                break;
            case 1:
                // With an odd count the colours cannot alternate all the way round: stones 6 and 0
                // are neighbours and share the main colour.
                for (var i = 0; i < Stones; i++)
                {
                    var (place, _) = Placing.OnRing(i, Stones, radius - 0.42f, 9);
                    model.Ball(Pose.At(place + Vector3.UnitY * 0.26f).Scaled(1.2f, 0.6f, 1.2f), 0.42f, i % 2 == 0 ? look.Main : look.Light, roughness: 0.12f, seed: i);
                }

                break;
            default:
                // A band along each facet of the rim, and at its corners iron bolts or, every other one, a crystal.
                var (facet, length) = (radius * MathF.Cos(MathF.PI / sides) - 0.3f, 2 * radius * MathF.Sin(MathF.PI / sides));
                for (var i = 0; i < sides; i++)
                {
                    // Corners lie at minus the turn and facet middles half a step on, which comes
                    // to 0 for both the octagon and the hexagon. The band is shorter than the
                    // facet because it lies 0.3 further in.
                    var (middle, across) = Placing.OnRing(i, sides, facet, -turn + 180f / sides);
                    model.Box(Pose.At(middle + Vector3.UnitY * (RimHeight - 0.04f)).Turned(across), new(length - 0.3f, 0.12f, 0.34f), look.Trim);
                    var (corner, facing) = Placing.OnRing(i, sides, radius - 0.3f, -turn);
                    // The octagon gets a bolt on all eight corners, the hexagon a crystal on
                    // corners 0, 2 and 4.
                    if (look.Tier == 2)
                        model.Cone(Pose.At(corner + Vector3.UnitY * (RimHeight - 0.04f)).Turned(facing + 45), 0.3f, 0.22f, 4, look.Light);
                    else if (i % 2 == 0)
                        model.Group(Pose.At(corner + Vector3.UnitY * RimHeight).Turned(facing), static shard => Crystals.Shard(shard, 1.2f));
                }

                break;
        }
    }

    private static void SwampDressing(ModelBuilder model)
    {
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-0.9f, -0.6f, 0.45f), (0.7f, 0.4f, 0.38f), (-0.1f, 1.1f, 0.3f), (1.1f, -0.9f, 0.32f)])
        {
            // Turning by the pad's own x, such as -81 degrees at -0.9, keeps the pads from lining
            // up.
            model.Column(Pose.At(x, RimHeight + 0.01f, z).Turned(x * 90), size, 0.05f, 6, Lily);
        }

        // The blossom shares the second pad's x and z and starts at that pad's top, 0.01 + 0.05
        // above the rim, so the two must move together.
        model.Column(Pose.At(0.7f, RimHeight + 0.06f, 0.4f), 0.1f, 0.1f, 5, Palette.PetalPink);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.6f, 1.0f), (1.5f, 1.4f)])
            Reeds(model, x, z);
        model.Ball(Pose.At(-0.2f, RimHeight, -0.2f).Scaled(1, 0.6f, 1), 0.16f, Muck.Shaded(1.15f))
            .Ball(Pose.At(0.2f, RimHeight, -1.2f).Scaled(1, 0.6f, 1), 0.11f, Muck.Shaded(1.15f));
    }

    /// <summary>A clump of three reeds, two with brown heads.</summary>
    private static void Reeds(ModelBuilder model, float x, float z)
    {
        foreach (var (dx, dz, height, lean) in (ReadOnlySpan<(float, float, float, float)>)[(0, 0, 1.3f, 6), (0.22f, 0.1f, 1.0f, -10), (-0.15f, 0.18f, 0.85f, 12)])
        {
            // The foot starts below the liquid's surface, so that a leaning reed shows no gap
            // there. The head spans 65% to 90% of the height, 0.845 to 1.17 on the tallest reed,
            // leaving a bare tip.
            model.Group(Pose.At(x + dx, RimHeight - 0.05f, z + dz).Turned(lean, 0, lean), reed => reed
                .Column(Pose.Identity, 0.05f, height, 3, Reed)
                .Column(Pose.At(0, height * 0.65f, 0).Turned(45), 0.09f, height * 0.25f, 4, Cattail));
        }
    }

    private static void LavaDressing(ModelBuilder model)
    {
        // Flattened to 0.35 of their height and centred below the surface, the balls read as
        // floating slabs, each with its own seed for its roughness.
        foreach (var (x, z, size, seed) in (ReadOnlySpan<(float, float, float, int)>)[(-0.9f, -0.5f, 0.55f, 1), (0.8f, 0.7f, 0.45f, 2), (-0.3f, 1.2f, 0.35f, 3), (1.1f, -1.0f, 0.4f, 4)])
            model.Ball(Pose.At(x, RimHeight - 0.04f, z).Scaled(1, 0.35f, 1), size, Crust, roughness: 0.2f, seed: seed);
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(0.2f, -0.3f, 0.16f), (-0.6f, 0.5f, 0.12f), (0.5f, -1.4f, 0.1f)])
            model.Ball(Pose.At(x, RimHeight + 0.02f, z), size, Ember);
    }
}
