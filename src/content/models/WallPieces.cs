namespace Duskhold.Content.Models;

/// <summary>
/// The three walls. A piece is a post on the middle of its square and a join towards each side, reaching the square's
/// edge so that it meets the neighbour's; the game shows a join only where a neighbour of the same wall stands. The
/// wall's own material holds through the tiers, which add a stone foot, iron bands and spikes, or a gold cap and crystal.
/// </summary>
public static class WallPieces
{
    /// <summary>Units from the middle of a piece to the edge of its square.</summary>
    private const float Reach = 1.5f;

    private static readonly (string Name, float Turn)[] Sides =
        [(BuildingPart.Right, 0), (BuildingPart.Up, -90), (BuildingPart.Left, 180), (BuildingPart.Down, 90)];

    public static IReadOnlyList<BuildingPart> Wood(string name, int tier) => Parts(name, TierLook.Of(tier), WoodPost, WoodJoin);

    public static IReadOnlyList<BuildingPart> Stone(string name, int tier) => Parts(name, TierLook.Of(tier), StonePost, StoneJoin);

    public static IReadOnlyList<BuildingPart> Diamond(string name, int tier) => Parts(name, TierLook.Of(tier), CrystalPost, CrystalJoin);

    /// <param name="join">Draws the join towards +x, between the post and the edge of the square.</param>
    private static List<BuildingPart> Parts(string name, TierLook look, Action<ModelBuilder, TierLook> post,
        Action<ModelBuilder, TierLook, float> join)
    {
        var parts = new List<BuildingPart> { BuildingPart.Build(name, BuildingPart.Body, body => post(body, look)) };
        foreach (var (side, turn) in Sides)
            parts.Add(BuildingPart.Build(name, side, model => model.Group(Pose.Identity.Turned(turn), toward => join(toward, look, Reach))));
        return parts;
    }

    private static void WoodPost(ModelBuilder model, TierLook look)
    {
        const float Height = 1.9f;
        model.Box(Pose.Identity, new(0.8f, Height, 0.8f), Palette.Timber)
            .Cone(Pose.At(0, Height, 0).Turned(45), 0.6f, 0.45f, 4, look.Tier >= 2 ? look.Trim : Palette.TimberDark);
        TierBand(model, look, 0.8f, Height);
    }

    /// <summary>A plank fence with two sharpened stakes rising through it, shod in iron or gold at the top tiers.</summary>
    private static void WoodJoin(ModelBuilder model, TierLook look, float reach)
    {
        const float Height = 0.75f;
        var length = reach - 0.3f;
        var stake = look.Tier switch { < 2 => Palette.TimberDark, 2 => TierLook.IronLight, _ => TierLook.Gold };
        model.Box(Pose.At(0.3f + length / 2, 0.1f, 0), new(length, Height, 0.3f), Palette.Timber.Shaded(0.92f));
        foreach (var share in (ReadOnlySpan<float>)[0.25f, 0.7f])
            model.Cone(Pose.At(0.3f + length * share, 0, 0).Turned(45), 0.34f, 1.85f, 4, stake);
    }

    private static void StonePost(ModelBuilder model, TierLook look)
    {
        const float Height = 1.8f;
        model.Box(Pose.Identity, new(1.05f, Height, 1.05f), Palette.Stone)
            .Box(Pose.At(0, Height, 0), new(1.25f, 0.3f, 1.25f), look.Tier == 0 ? Palette.Timber : Palette.StoneDark);
        TierBand(model, look, 1.05f, Height + 0.3f);
    }

    private static void StoneJoin(ModelBuilder model, TierLook look, float reach)
    {
        const float Height = 1.4f;
        var length = reach - 0.4f;
        model.Box(Pose.At(0.4f + length / 2, 0, 0), new(length, Height, 0.8f), Palette.Stone.Shaded(0.95f))
            .Box(Pose.At(0.4f + length / 2, Height, 0), new(length * 0.5f, 0.35f, 0.8f), look.Tier == 0 ? Palette.StoneDark : look.Light);
    }

    private static void CrystalPost(ModelBuilder model, TierLook look)
    {
        const float Height = 1.6f;
        model.Box(Pose.Identity, new(1.0f, 0.35f, 1.0f), look.Main)
            .Column(Pose.At(0, 0.35f, 0), 0.42f, Height - 0.35f, 6, TierLook.CrystalGlow, topRadius: 0.36f)
            .Cone(Pose.At(0, Height, 0), 0.36f, 0.55f, 6, TierLook.CrystalGlow);
        // Stone adds a young shard at the foot, iron a band, gold both.
        if (look.Tier is 1 or 3)
            model.Cone(Pose.At(0.45f, 0.3f, -0.2f).Turned(-20, 0, 25), 0.16f, 0.6f, 5, TierLook.CrystalGlow);
        if (look.Tier >= 2)
            model.Column(Pose.At(0, Height * 0.6f, 0), 0.47f, 0.15f, 6, look.Trim);
    }

    private static void CrystalJoin(ModelBuilder model, TierLook look, float reach)
    {
        const float Height = 1.05f;
        var length = reach - 0.3f;
        model.Box(Pose.At(0.3f + length / 2, 0, 0), new(length, Height, 0.42f), TierLook.CrystalGlow)
            .Prism(Pose.At(0.3f + length / 2, Height, 0), new(length, 0.3f, 0.42f), look.Tier == 0 ? TierLook.CrystalGlow : look.Light);
    }

    /// <summary>The tier's mark on a post of the width and height: a stone foot, an iron band and spike, or gold and crystal.</summary>
    private static void TierBand(ModelBuilder model, TierLook look, float width, float height)
    {
        switch (look.Tier)
        {
            case 1:
                model.Box(Pose.Identity, new(width + 0.3f, 0.45f, width + 0.3f), Palette.StoneDark);
                break;
            case 2:
                model.Box(Pose.At(0, height * 0.55f, 0), new(width + 0.1f, 0.2f, width + 0.1f), TierLook.IronDark)
                    .Box(Pose.Identity, new(width + 0.2f, 0.3f, width + 0.2f), TierLook.IronDark);
                break;
            case 3:
                model.Box(Pose.At(0, height * 0.55f, 0), new(width + 0.1f, 0.2f, width + 0.1f), TierLook.Gold)
                    .Cone(Pose.At(0, height + 0.3f, 0).Turned(45), 0.22f, 0.55f, 4, TierLook.CrystalGlow);
                break;
        }
    }
}
