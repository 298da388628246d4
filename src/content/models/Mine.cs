namespace Duskhold.Content.Models;

/// <summary>
/// The buried mine: a mound of dug earth with the charge peeking out and a red trigger that glows after dark, flagged by
/// a little warning pennant. The charge is a keg, a stone pot, a spiked iron dome or a gold dome with a crystal trigger.
/// </summary>
public static class Mine
{
    /// <summary>Height of the mound in the charge's own units, which are drawn at <see cref="ChargeScale"/>.</summary>
    private const float MoundHeight = 0.3f;

    /// <summary>The charge is drawn larger than it is measured, so that it reads from the play camera.</summary>
    private const float ChargeScale = 1.3f;

    /// <summary>The collar round the mound from stone up: its radius and the heights of its body and trim, in cells.</summary>
    private const float CollarRadius = 1.5f;
    private const float CollarHeight = 0.12f;
    private const float CollarTrimHeight = 0.05f;

    private static readonly Paint Trigger = new(Palette.Roof, Glow: 0.35f, NightGlow: 0.9f);

    public static IReadOnlyList<BuildingPart> Parts(string name, int tier)
    {
        var look = TierLook.Of(tier);
        return [BuildingPart.Build(name, BuildingPart.Body, body => Draw(body, look))];
    }

    private static void Draw(ModelBuilder model, TierLook look)
    {
        // Above timber the mound sits in a collar of the tier's material, so that the tiers differ from afar too.
        // Stone shows itself; iron and gold show their brass and gold trim.
        if (look.Tier > 0)
            model.Column(Pose.Identity, CollarRadius, CollarHeight, 9, look.Dark)
                .Column(Pose.At(0, CollarHeight, 0), CollarRadius, CollarTrimHeight, 9, look.Tier == 1 ? look.Light : look.Trim,
                    topRadius: CollarRadius - 0.08f);
        model.Column(Pose.Identity, 1.35f, MoundHeight * ChargeScale - 0.05f, 9, Palette.Earth.Shaded(0.92f), topRadius: 1.0f)
            .Ball(Pose.At(-0.75f, 0.11f, 0.65f).Scaled(1, 0.5f, 1), 0.22f, Palette.Rock, seed: 42)
            .Ball(Pose.At(0.85f, 0.09f, 0.35f).Scaled(1, 0.5f, 1), 0.17f, Palette.Rock, seed: 43);
        model.Group(Pose.Identity.Scaled(ChargeScale), charge => Charge(charge, look));
        model.Group(Pose.At(-1.05f, 0, -0.75f).Turned(10), static flag => flag
            .Column(Pose.Identity, 0.04f, 0.75f, 4, Palette.TimberLight)
            .Prism(Pose.At(0.2f, 0.55f, 0).Turned(0, 0, -90), new(0.04f, 0.38f, 0.24f), Palette.Roof));
    }

    /// <summary>The charge peeking out of the mound, with its trigger on top.</summary>
    private static void Charge(ModelBuilder model, TierLook look)
    {
        var top = look.Tier switch
        {
            0 => Keg(model, look),
            1 => Pot(model, look),
            _ => Dome(model, look),
        };
        var trigger = look.Tier == 3 ? TierLook.CrystalGlow : Trigger;
        model.Column(Pose.At(0, top, 0), 0.2f, 0.1f, 6, TierLook.IronDark)
            .Column(Pose.At(0, top + 0.1f, 0), 0.14f, 0.1f, 6, trigger, topRadius: 0.1f);
    }

    /// <returns>The height of the charge's top.</returns>
    private static float Keg(ModelBuilder model, TierLook look)
    {
        model.Column(Pose.At(0, MoundHeight - 0.15f, 0), 0.52f, 0.4f, 8, look.Main, topRadius: 0.48f)
            .Column(Pose.At(0, MoundHeight + 0.05f, 0), 0.53f, 0.08f, 8, TierLook.IronDark)
            .Column(Pose.At(0.25f, MoundHeight + 0.25f, 0.1f).Turned(0, 0, -35), 0.03f, 0.3f, 3, Palette.Petal);
        return MoundHeight + 0.25f;
    }

    private static float Pot(ModelBuilder model, TierLook look)
    {
        model.Column(Pose.At(0, MoundHeight - 0.15f, 0).Turned(15), 0.58f, 0.3f, 12, look.Main, topRadius: 0.5f)
            .Column(Pose.At(0, MoundHeight + 0.15f, 0).Turned(15), 0.5f, 0.1f, 12, look.Dark, topRadius: 0.3f);
        return MoundHeight + 0.25f;
    }

    private static float Dome(ModelBuilder model, TierLook look)
    {
        const int Spikes = 5;
        model.Ball(Pose.At(0, MoundHeight, 0).Scaled(1, 0.5f, 1), 0.55f, look.Tier == 3 ? TierLook.Gold : look.Main, detail: 1)
            .Column(Pose.At(0, MoundHeight - 0.05f, 0), 0.6f, 0.08f, 10, look.Dark);
        // Iron grows spikes round the dome; gold, three small crystals.
        var (count, height) = look.Tier == 2 ? (Spikes, 0.22f) : (3, 0.45f);
        for (var i = 0; i < count; i++)
        {
            var (place, turn) = Placing.OnRing(i, count, 0.4f, 18);
            var tip = Pose.At(place + Vector3.UnitY * (MoundHeight + 0.1f)).Turned(50, turn, 0);
            if (look.Tier == 2)
                model.Cone(tip, 0.06f, height, 4, look.Light);
            else
                model.Group(tip.Scaled(0.4f), shard => Crystals.Shard(shard, height / 0.4f));
        }

        return MoundHeight + 0.25f;
    }
}
