/*
 * Draws the part of a tower below its head, choosing one of four shapes by the tier of the look
 * and taking most colours from that look. The shapes share a frame: the ground is at 0, the middle
 * at x = z = 0, and the deck's upper face at the given height, with only railings, merlons and
 * spikes rising above it. Each shape stacks its layers from fixed thicknesses and gives the wall
 * whatever height remains, so a body must be taller than those layers together. FrontFace tells
 * how far out the −z side lies for details fixed to it.
 */
namespace Duskhold.Content.Models;

/// <summary>
/// The body a tower's head stands on, in the shape of its tier: a square log blockhouse, a round stone keep, a tapered
/// iron octagon on buttresses, or a marble and gold hexagon ringed by crystals. Its deck is level with the top.
/// </summary>
public static class TowerBody
{
    private static readonly Paint FurnaceLight = new(Palette.Lantern, Glow: 0.35f, NightGlow: 1);

    /// <param name="half">Half the body's width, in units; its base reaches a little further.</param>
    /// <param name="height">Units from the ground to the deck the head stands on.</param>
    public static void Draw(ModelBuilder model, TierLook look, float half, float height)
    {
        // TierLook.Of clamps its tiers to 0 to 3, so a look from there reaches the default only as
        // tier 3.
        switch (look.Tier)
        {
            case 0: Blockhouse(model, look, half, height); break;
            case 1: Keep(model, look, half, height); break;
            case 2: Octagon(model, look, half, height); break;
            default: Hexagon(model, look, half, height); break;
        }
    }

    /// <summary>Where a tower's front details stand: on the sunny −z face, at a share of the body's height.</summary>
    public static float FrontFace(TierLook look, float half) => look.Tier switch
    {
        0 => half,
        1 => half - 0.1f,
        2 => half * 0.92f,
        _ => half * 0.75f,
    };

    /// <summary>Log walls between corner posts under a railed deck; a tall one stands its cabin on braced stilts.</summary>
    private static void Blockhouse(ModelBuilder model, TierLook look, float half, float height)
    {
        const int Courses = 3;
        const float Footing = 0.35f;
        var width = 2 * half;
        // Stilts appear only when the body is taller than it is wide. With half 1.5 and height 5,
        // 5 > 3 gives stilts of 2.1; at height 3 there are none.
        var stilts = height > 2 * half ? height * 0.42f : 0;
        if (stilts > 0)
        {
            foreach (var (x, z) in Placing.Corners(half))
                model.Box(Pose.At(x, 0, z), new(0.85f, Footing, 0.85f), Palette.StoneDark);
            // The braces run from the top of the footings to the cabin's floor, so the stilts have
            // to be taller than the footing.
            Braces(model, look, half, Footing, stilts);
            model.Box(Pose.At(0, stilts - 0.2f, 0), new(width + 0.25f, 0.2f, width + 0.25f), look.Light);
        }
        else
        {
            model.Box(Pose.Identity, new(width + 0.5f, Footing, width + 0.5f), Palette.StoneDark, bevel: 0.12f);
        }

        // The cabin starts on the stilts or, without them, on the footing.
        var bottom = Math.Max(Footing, stilts);
        // The 0.3 held back is the thickness of the deck laid on last. For height 5 on stilts of
        // 2.1, each course is (5 - 2.1 - 0.3) / 3, about 0.87.
        var course = (height - bottom - 0.3f) / Courses;
        for (var i = 0; i < Courses; i++)
            model.Box(Pose.At(0, bottom + i * course, 0), new(width, course, width), i % 2 == 0 ? look.Main : look.Main.Shaded(0.88f), bevel: 0.1f);
        // One post per corner runs unbroken from the footing to 0.45 above the deck, serving as
        // stilt, cabin corner and rail post in turn. The four-sided cap is turned 45 degrees to
        // line its sides up with the post's.
        foreach (var (x, z) in Placing.Corners(half))
        {
            model.Box(Pose.At(x, Footing, z), new(0.5f, height - Footing + 0.45f, 0.5f), look.Dark)
                .Cone(Pose.At(x, height + 0.45f, z).Turned(45), 0.36f, 0.35f, 4, look.Dark);
        }

        for (var i = 0; i < 4; i++)
        {
            var (place, turn) = Placing.OnRing(i, 4, half, 0);
            model.Box(Pose.At(place + Vector3.UnitY * (height + 0.3f)).Turned(turn), new(width, 0.16f, 0.16f), look.Light);
        }

        // Half way up the cabin, not the whole tower, so that the shield stays off the stilts.
        var shield = (bottom + height) / 2;
        model.Box(Pose.At(0, height - 0.3f, 0), new(width + 0.35f, 0.3f, width + 0.35f), look.Light, bevel: 0.06f)
            .Column(Pose.At(half * 0.4f, shield, -half - 0.02f).Turned(-90, 0, 0), 0.45f, 0.12f, 8, look.Gem);
    }

    /// <summary>A cross of two beams on each side, between the heights, in the planes of the corner posts.</summary>
    private static void Braces(ModelBuilder model, TierLook look, float half, float bottom, float top)
    {
        // Each beam is the diagonal of the rectangle between two posts. A span of 3 and a rise of
        // 1.75 give a length of about 3.47 and a slant of about 30 degrees.
        var (span, rise) = (2 * half, top - bottom);
        var (length, slant) = (MathF.Sqrt(span * span + rise * rise), float.RadiansToDegrees(MathF.Atan2(rise, span)));
        for (var i = 0; i < 4; i++)
        {
            var (place, turn) = Placing.OnRing(i, 4, half, 0);
            foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
            {
                // A box rises from its pose, so lowering it by half its 0.16 thickness puts the
                // beam's middle on the crossing point. Both slants then cross there, and the 0.3
                // taken off the length keeps the ends within the posts.
                model.Group(Pose.At(place + Vector3.UnitY * ((bottom + top) / 2)).Turned(turn), side => side
                    .Box(Pose.At(0, -0.08f, 0).Turned(0, 0, sign * slant), new(length - 0.3f, 0.16f, 0.14f), look.Dark));
            }
        }
    }

    private static void Keep(ModelBuilder model, TierLook look, float half, float height)
    {
        const int Sides = 12;
        const float Plinth = 0.45f;
        const float Parapet = 0.45f;
        const int Merlons = 8;
        // Half of the 30 degrees that one of 12 facets spans, which puts corners where the middles
        // of facets would be.
        var facets = Pose.Identity.Turned(15);
        // The layers share the turn and change only the position. At height 5 the plinth ends at
        // 0.45, the wall at 4.55 and the parapet at 5. The band can be narrower than the wall's
        // foot because the wall has tapered by the time it reaches it.
        model.Column(facets, half + 0.35f, Plinth, Sides, look.Dark, topRadius: half + 0.15f)
            .Column(facets with { Position = new(0, Plinth, 0) }, half, height - Plinth - Parapet, Sides, look.Main, topRadius: half - 0.12f)
            .Column(facets with { Position = new(0, height * 0.55f, 0) }, half - 0.02f, 0.16f, Sides, look.Dark)
            .Column(facets with { Position = new(0, height - Parapet, 0) }, half + 0.15f, Parapet, Sides, look.Light);
        for (var i = 0; i < Merlons; i++)
        {
            // Starting at 22.5 degrees, half the 45 between merlons, leaves a gap rather than a
            // merlon on each axis.
            var (place, turn) = Placing.OnRing(i, Merlons, half + 0.02f, 22.5f);
            model.Box(Pose.At(place + Vector3.UnitY * height).Turned(turn), new(0.6f, 0.45f, 0.4f), look.Light);
        }

        var front = -half + 0.05f;
        // The door is smaller than its dark frame and 0.05 further out, so the frame shows round
        // it. The last box is a narrow slit on the +x side.
        model.Box(Pose.At(-half * 0.35f, Plinth, front), new(0.95f, 1.25f, 0.3f), look.Dark)
            .Box(Pose.At(-half * 0.35f, Plinth, front - 0.05f), new(0.7f, 1.05f, 0.3f), Palette.TimberDark)
            .Box(Pose.At(half - 0.05f, height * 0.72f, 0).Turned(90), new(0.22f, 0.6f, 0.3f), Palette.TimberDark.Shaded(0.5f));
    }

    private static void Octagon(ModelBuilder model, TierLook look, float half, float height)
    {
        const int Sides = 8;
        const float Plate = 0.4f;
        const float Ring = 0.4f;
        var facets = Pose.Identity.Turned(22.5f);
        var top = half * 0.8f;
        // What the base plate and the top ring leave over; the height must exceed their 0.8.
        var wall = height - Plate - Ring;
        model.Box(Pose.Identity, new(2 * half + 0.6f, Plate, 2 * half + 0.6f), look.Dark, bevel: 0.12f)
            .Column(facets with { Position = new(0, Plate, 0) }, half, wall, Sides, look.Main, topRadius: top);
        foreach (var share in (ReadOnlySpan<float>)[0.15f, 0.62f])
        {
            // Follows the wall's taper, then adds 0.05 so the band stands out. With half 1.5 and
            // top 1.2, the radii are 1.505 at share 0.15 and 1.364 at 0.62.
            var radius = half + (top - half) * share + 0.05f;
            model.Column(facets with { Position = new(0, Plate + wall * share, 0) }, radius, 0.2f, Sides, look.Dark);
        }

        model.Column(facets with { Position = new(0, height - Ring, 0) }, top + 0.3f, Ring, Sides, look.Light);
        Points(model, Sides, (top + 0.25f) / MathF.Cos(MathF.PI / Sides), height, 0.5f, look.Trim);

        for (var i = 0; i < 4; i++)
        {
            // Full height against the wall, sloping down outwards.
            var (place, turn) = Placing.OnRing(i, 4, half * 0.92f + 0.4f, 45);
            model.Wedge(Pose.At(place + Vector3.UnitY * Plate).Turned(turn), new(0.55f, wall * 0.55f, 0.9f), look.Dark);
        }

        var face = FrontFace(look, half);
        // The lit panel's face lies 0.18 out and the dark frame's 0.15, so the light is not buried
        // in the frame.
        model.Box(Pose.At(0, Plate + 0.3f, -face - 0.05f), new(1.0f, 0.8f, 0.2f), look.Dark)
            .Box(Pose.At(0, Plate + 0.4f, -face - 0.12f), new(0.75f, 0.55f, 0.12f), FurnaceLight);
    }

    private static void Hexagon(ModelBuilder model, TierLook look, float half, float height)
    {
        const int Sides = 6;
        const float Base = 0.55f;
        const float Crown = 0.35f;
        var facets = Pose.Identity.Turned(30);
        var body = half * 0.78f;
        // The body tapers to 0.88 of its radius, and the trim band half way up relies on that:
        // with half 1.5 and height 5 it stands out by less than 0.01, so a gentler taper would
        // swallow it.
        model.Column(facets, half + 0.4f, 0.3f, Sides, look.Dark, topRadius: half + 0.25f)
            .Column(facets with { Position = new(0, 0.3f, 0) }, half + 0.1f, Base - 0.3f, Sides, look.Main)
            .Column(facets with { Position = new(0, Base, 0) }, body, height - Base - Crown, Sides, look.Main, topRadius: body * 0.88f)
            .Column(facets with { Position = new(0, height * 0.5f, 0) }, body * 0.95f, 0.2f, Sides, look.Trim)
            .Column(facets with { Position = new(0, height - Crown, 0) }, body + 0.25f, Crown, Sides, look.Trim);
        Points(model, Sides, body + 0.2f, height, 0.45f, look.Trim);

        for (var i = 0; i < 3; i++)
        {
            // At 0.95 of half, the shards' middles lie between the body, at 0.78, and the rim of
            // the step they stand on, at half + 0.1.
            var (place, turn) = Placing.OnRing(i, 3, half * 0.95f, 60);
            model.Group(Pose.At(place + Vector3.UnitY * Base).Turned(turn), shard => Crystals.Shard(shard, height * 0.55f));
        }

        model.Ball(Pose.At(0, height * 0.62f, -FrontFace(look, half) - 0.05f).Scaled(1, 1.3f, 0.6f), 0.3f, look.Gem);
    }

    /// <summary>Small spikes standing round the rim of a crown, the first on +x.</summary>
    private static void Points(ModelBuilder model, int count, float radius, float height, float size, Paint paint)
    {
        for (var i = 0; i < count; i++)
        {
            // The ring's turn is dropped, so the spikes all keep the same 45 degree turn instead
            // of facing outwards.
            var (place, _) = Placing.OnRing(i, count, radius, 0);
            model.Cone(Pose.At(place + Vector3.UnitY * height).Turned(45), 0.13f, size, 4, paint);
        }
    }
}
