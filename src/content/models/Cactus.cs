namespace Duskhold.Content.Models;

/// <summary>
/// The cactus that blocks and stings: a ribbed trunk in its tier's planter, with arms, pale spines and a flower on top.
/// Higher tiers grow a second arm, then iron thorns, then a crystal bloom.
/// </summary>
public static class Cactus
{
    private const float PlanterHalf = 1.15f;
    private const float TrunkRadius = 0.46f;
    private const float TrunkHeight = 2.0f;

    private static readonly Color Skin = Color.Hex(0x3F9A5C);
    private static readonly Color SkinLight = Color.Hex(0x56B46E);
    private static readonly Color Spine = Color.Hex(0xF5E8B8);

    public static IReadOnlyList<BuildingPart> Parts(string name, int tier)
    {
        var look = TierLook.Of(tier);
        return [BuildingPart.Build(name, BuildingPart.Body, body => Draw(body, look))];
    }

    private static void Draw(ModelBuilder model, TierLook look)
    {
        var ground = Planter.Draw(model, look, PlanterHalf, 0.55f);
        model.Column(Pose.At(0, ground, 0), TrunkRadius, TrunkHeight, 8, Skin, topRadius: TrunkRadius * 0.9f)
            .Ball(Pose.At(0, ground + TrunkHeight, 0).Scaled(1, 0.75f, 1), TrunkRadius * 0.92f, Skin);
        model.Group(Pose.At(0, ground + 0.8f, 0).Turned(-30), arm => Arm(arm, 0.55f));
        if (look.Tier >= 1)
            model.Group(Pose.At(0, ground + 1.2f, 0).Turned(150), arm => Arm(arm, 0.45f));
        Spines(model, ground, look.Tier >= 2 ? look.Trim : Spine);
        var bloom = look.Tier == 3 ? TierLook.CrystalGlow : (Paint)Palette.PetalPink;
        model.Group(Pose.At(0.1f, ground + TrunkHeight + 0.3f, -0.1f), top => top
            .Cone(Pose.Identity.Turned(180, 0, 0), 0.3f, 0.1f, 5, bloom)
            .Cone(Pose.Identity, 0.3f, 0.22f, 5, bloom)
            .Column(Pose.At(0, 0.1f, 0), 0.09f, 0.16f, 5, Palette.PetalYellow));
    }

    /// <summary>An arm that leaves the trunk along +x and turns upwards.</summary>
    private static void Arm(ModelBuilder model, float rise)
    {
        const float Radius = 0.26f;
        const float Out = 0.85f;
        model.Column(Pose.Identity.Turned(0, 0, -90), Radius, Out, 6, SkinLight)
            .Column(Pose.At(Out - Radius * 0.6f, -Radius, 0), Radius, rise + Radius, 6, SkinLight, topRadius: Radius * 0.9f)
            .Cone(Pose.At(Out - Radius * 0.6f, rise, 0), Radius * 0.9f, 0.18f, 6, SkinLight);
    }

    /// <summary>Short spines in rows up the trunk, pointing outwards.</summary>
    private static void Spines(ModelBuilder model, float ground, Paint paint)
    {
        const int Around = 5;
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < Around; i++)
            {
                var (place, turn) = Placing.OnRing(i, Around, TrunkRadius * 0.92f, row * 36 + 18);
                model.Cone(Pose.At(place + Vector3.UnitY * (ground + 0.45f + row * 0.55f)).Turned(90, turn, 0), 0.06f, 0.22f, 3, paint);
            }
        }
    }
}
