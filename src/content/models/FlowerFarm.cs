namespace Duskhold.Content.Models;

/// <summary>
/// The farm that grows coins: one big flower in its tier's planter, its face turned to the camera, with a coin of its
/// own that floats above it while coins wait. A daisy grows into a sunflower, a double pink bloom and a crystal one.
/// </summary>
public static class FlowerFarm
{
    private const float PlanterHalf = 1.45f;
    private const float StemHeight = 2.0f;

    /// <summary>Where the coin floats, above the flower's face.</summary>
    public static readonly Vector3 CoinPlace = new(0, 3.85f, 0);

    private static readonly Color Stem = Color.Hex(0x4F9A3A);
    private static readonly Paint CoinGold = new(TierLook.Gold, Glow: 0.25f, NightGlow: 0.5f);

    public static IReadOnlyList<BuildingPart> Parts(string name, int tier)
    {
        var look = TierLook.Of(tier);
        return
        [
            BuildingPart.Build(name, BuildingPart.Body, body => Draw(body, look)),
            BuildingPart.Build(name, BuildingPart.Coin, CoinPlace, Coin),
        ];
    }

    private static void Draw(ModelBuilder model, TierLook look)
    {
        var ground = Planter.Draw(model, look, PlanterHalf, 0.5f);
        model.Column(Pose.At(0, ground, 0), 0.13f, StemHeight, 6, Stem, topRadius: 0.1f)
            .Ball(Pose.At(0.45f, ground + 0.7f, 0.1f).Turned(0, 20, -30).Scaled(0.55f, 0.12f, 0.3f), 0.9f, Palette.Leaf)
            .Ball(Pose.At(-0.4f, ground + 1.2f, -0.15f).Turned(0, -160, -30).Scaled(0.5f, 0.12f, 0.28f), 0.9f, Palette.Leaf.Shaded(1.08f));
        // The face looks along (+x, −z), up a little, where the camera is.
        model.Group(Pose.At(0, ground + StemHeight, 0).Turned(-55, -45, 0), face => Bloom(face, look));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.8f, 0.7f), (0.75f, -0.8f)])
            MeadowDressing.DrawTuft(model, Pose.At(x, ground, z).Scaled(0.8f));
    }

    /// <summary>The flower's face about the top of its stem, looking along +y.</summary>
    private static void Bloom(ModelBuilder model, TierLook look)
    {
        var (petals, colour, middle) = look.Tier switch
        {
            0 => (6, (Paint)Palette.Petal, Palette.PetalYellow),
            1 => (8, (Paint)Palette.PetalYellow, Palette.TimberDark),
            2 => (7, (Paint)Palette.PetalPink, Palette.PetalYellow),
            _ => (8, TierLook.CrystalGlow, TierLook.Gold),
        };
        Ring(model, petals, colour, 0.75f, 0);
        if (look.Tier == 2)
            Ring(model, petals, colour.Shaded(0.85f), 0.55f, 180f / petals);
        model.Column(Pose.At(0, -0.05f, 0), 0.45f, 0.2f, 10, middle, topRadius: 0.38f)
            .Column(Pose.At(0, -0.25f, 0), 0.22f, 0.2f, 6, Stem);
    }

    private static void Ring(ModelBuilder model, int petals, Paint colour, float reach, float phase)
    {
        for (var i = 0; i < petals; i++)
        {
            var (place, turn) = Placing.OnRing(i, petals, reach, phase);
            model.Cone(Pose.At(place).Turned(0, turn, 0).Scaled(0.55f, 0.5f, 1), 0.45f, 0.12f, 6, colour);
        }
    }

    /// <summary>A coin standing on its edge about its middle, face to the camera, with a raised rim and a star stamped on it.</summary>
    private static void Coin(ModelBuilder model) => model.Group(Pose.Identity.Turned(90, 135, 0), coin => coin
        .Column(Pose.At(0, -0.07f, 0), 0.5f, 0.14f, 10, CoinGold)
        .Column(Pose.At(0, -0.1f, 0), 0.36f, 0.2f, 10, TierLook.GoldLight)
        .Cone(Pose.At(0, 0.1f, 0), 0.2f, 0.04f, 5, TierLook.GoldDark)
        .Cone(Pose.At(0, -0.1f, 0).Turned(180, 0, 0), 0.2f, 0.04f, 5, TierLook.GoldDark));
}
