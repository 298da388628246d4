namespace Duskhold.Content.Models;

/// <summary>
/// The tower that shoots the nearest monster by itself: a tall tier body with a quiver of bolts at its foot, and a
/// crossbow head that turns on the deck. The head looks along +z; higher tiers stack a second bow and gild it.
/// </summary>
public static class CrossbowTower
{
    private const float Half = 1.45f;
    private const float DeckHeight = 3.5f;

    /// <summary>The crossbow is drawn at this size, so that it reads from the play camera.</summary>
    private const float HeadScale = 1.35f;

    /// <summary>Height of the stock above the head's turntable.</summary>
    private const float StockHeight = 0.62f;

    private const float LimbLength = 1.1f;
    private const float LimbSweep = 20;

    public static IReadOnlyList<BuildingPart> Parts(string name, int tier)
    {
        var look = TierLook.Of(tier);
        return
        [
            BuildingPart.Build(name, BuildingPart.Body, body => Body(body, look)),
            BuildingPart.Build(name, BuildingPart.Head, new(0, DeckHeight, 0), head => head.Group(Pose.Identity.Scaled(HeadScale), crossbow => Head(crossbow, look))),
        ];
    }

    private static void Body(ModelBuilder model, TierLook look)
    {
        TowerBody.Draw(model, look, Half, DeckHeight);
        var foot = Half + 0.45f;
        model.Group(Pose.At(foot, 0, -foot + 0.2f).Turned(20), Quiver)
            .Group(Pose.At(TowerBody.FrontFace(look, Half) + 0.05f, DeckHeight * 0.62f, 0.5f).Turned(-90), HomeParts.Lantern);
    }

    /// <summary>A basket of spare bolts standing on the ground.</summary>
    private static void Quiver(ModelBuilder model)
    {
        model.Column(Pose.Identity, 0.3f, 0.75f, 6, Palette.TimberDark, topRadius: 0.34f)
            .Column(Pose.At(0, 0.3f, 0), 0.33f, 0.1f, 6, Palette.TimberLight);
        foreach (var (x, z, lean) in (ReadOnlySpan<(float, float, float)>)[(-0.1f, 0, -10), (0.12f, 0.08f, 8), (0, -0.12f, 4)])
        {
            model.Group(Pose.At(x, 0.4f, z).Turned(lean, 0, lean), static bolt => bolt
                .Column(Pose.Identity, 0.04f, 0.75f, 3, Palette.TimberLight)
                .Prism(Pose.At(0, 0.55f, 0).Turned(90), new(0.02f, 0.22f, 0.18f), Palette.Petal));
        }
    }

    private static void Head(ModelBuilder model, TierLook look)
    {
        var stock = look.Tier switch { < 2 => Palette.Timber, 2 => look.Main, _ => TierLook.Gold };
        var bow = look.Tier switch { 0 => Palette.TimberDark, 3 => TierLook.GoldDark, _ => look.Dark };
        model.Column(Pose.Identity.Turned(22.5f), 0.75f, 0.22f, 8, look.Dark)
            .Box(Pose.At(0, 0.22f, -0.1f), new(0.42f, StockHeight - 0.3f, 0.5f), look.Dark)
            .Box(Pose.At(0, StockHeight - 0.15f, -0.05f), new(0.36f, 0.3f, 1.75f), stock, bevel: 0.05f);
        Bow(model, StockHeight, 0.75f, bow);
        if (look.Tier >= 2)
            Bow(model, StockHeight - 0.22f, 0.55f, bow.Shaded(0.85f));
        Bolt(model, 0, look);
        if (look.Tier == 3)
        {
            Bolt(model, -0.28f, look);
            Bolt(model, 0.28f, look);
        }

        if (look.Tier >= 1)
            model.Box(Pose.At(0, 0.22f, 0.55f), new(0.95f, 0.45f, 0.14f), look.Light, bevel: 0.04f);
        model.Box(Pose.At(0, StockHeight - 0.2f, 0.78f), new(0.48f, 0.4f, 0.3f), look.Tier == 0 ? Palette.TimberLight : look.Trim);
    }

    /// <summary>Two limbs swept back from the front of the stock, and the string between their tips.</summary>
    private static void Bow(ModelBuilder model, float height, float front, Color colour)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(LimbSweep));
        var (reach, back) = (0.2f + LimbLength * cos, LimbLength * sin);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var middle = new Vector3(side * (0.2f + LimbLength * cos / 2), height, front - back / 2);
            model.Box(Pose.At(middle).Turned(side * LimbSweep), new(LimbLength, 0.18f, 0.24f), colour);
        }

        model.Box(Pose.At(0, height + 0.04f, front - back), new(2 * reach, 0.05f, 0.05f), Palette.Petal);
    }

    /// <summary>A bolt laid in the groove, its head past the bow.</summary>
    private static void Bolt(ModelBuilder model, float x, TierLook look)
    {
        var tip = look.Tier == 3 ? TierLook.CrystalGlow : (Paint)TierLook.IronLight;
        model.Group(Pose.At(x, StockHeight + 0.08f, -0.7f).Turned(90, 0, 0), bolt => bolt
            .Column(Pose.Identity.Turned(45), 0.06f, 1.75f, 4, Palette.TimberLight)
            .Cone(Pose.At(0, 1.75f, 0).Turned(45), 0.13f, 0.32f, 4, tip)
            .Prism(Pose.At(0, 0.1f, 0), new(0.03f, 0.3f, 0.26f), look.Gem));
    }
}
