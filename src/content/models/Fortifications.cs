namespace Duskhold.Content.Models;

/// <summary>
/// The stonework of the home's grander levels: battlemented walls, round towers, a gatehouse, a paved court, tall
/// windows, banners and crystal lights. Walls run along x or z; details face −z, the side with the door, unless turned.
/// </summary>
public static class Fortifications
{
    /// <summary>Units from the middle of one merlon to the next along a wall top.</summary>
    private const float MerlonSpacing = 1.05f;

    private const float MerlonWidth = 0.55f;
    private const float MerlonHeight = 0.5f;

    /// <summary>Facets round a tower: enough to read as round, few enough to keep the home within its budget.</summary>
    private const int TowerSides = 8;

    /// <summary>Units of the battered foot that widens a tower where it meets the ground.</summary>
    private const float TowerFootHeight = 0.8f;

    private const float TowerBandHeight = 0.45f;

    /// <summary>A court paved in stone, with a border of darker setts, over the whole square.</summary>
    public static void Court(ModelBuilder model, Color paving)
    {
        model.Box(Pose.Identity, new(Home.Footprint - 0.4f, HouseShape.YardHeight, Home.Footprint - 0.4f), paving.Shaded(0.85f), bevel: 0.08f)
            .Box(Pose.Identity, new(Home.Footprint - 2.2f, HouseShape.YardHeight + 0.04f, Home.Footprint - 2.2f), paving, bevel: 0.05f);
    }

    /// <summary>A battlemented wall standing on the ground from one point to another, along x or along z.</summary>
    /// <param name="from">The x and z of one end.</param>
    public static void Wall(ModelBuilder model, Vector2 from, Vector2 to, float height, float thickness, Masonry masonry)
    {
        var middle = (from + to) / 2;
        model.Box(Pose.At(middle.X, 0, middle.Y), Across(from, to, height, thickness), masonry.Stone, bevel: 0.08f)
            .Box(Pose.At(middle.X, height - 0.25f, middle.Y), Across(from, to, 0.3f, thickness + 0.2f), masonry.Trim);
        Merlons(model, from, to, height, thickness + 0.1f, masonry.Trim);
    }

    /// <summary>
    /// Walls round the square's edge with a gap for the gate in the front (−z) one; the sunny (+x) and front walls, which
    /// stand between the camera and the home, are lower than the others.
    /// </summary>
    /// <param name="edge">Units from the middle of the square to the middle of each wall.</param>
    /// <param name="gate">The x of the gap's ends.</param>
    public static void Enclosure(ModelBuilder model, float edge, (float Back, float Front) height, (float From, float To) gate, float thickness,
        Masonry masonry)
    {
        var (near, far) = (new Vector2(edge, -edge), new Vector2(-edge, edge));
        Wall(model, new(-edge, -edge), new(gate.From, -edge), height.Front, thickness, masonry);
        Wall(model, new(gate.To, -edge), near, height.Front, thickness, masonry);
        Wall(model, near, new(edge, edge), height.Front, thickness, masonry);
        Wall(model, new(-edge, -edge), far, height.Back, thickness, masonry);
        Wall(model, far, new(edge, edge), height.Back, thickness, masonry);
    }

    /// <summary>Merlons along a wall's top, from one point to another along x or z, standing at the height.</summary>
    public static void Merlons(ModelBuilder model, Vector2 from, Vector2 to, float height, float thickness, Paint paint)
    {
        var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / MerlonSpacing));
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);
        var size = alongX ? new Vector3(MerlonWidth, MerlonHeight, thickness) : new Vector3(thickness, MerlonHeight, MerlonWidth);
        for (var i = 0; i < count; i++)
        {
            var at = Vector2.Lerp(from, to, (i + 0.5f) / count);
            model.Box(Pose.At(at.X, height, at.Y), size, paint);
        }
    }

    /// <summary>
    /// A round tower on the origin: a battered foot, a shaft with arrow slits lit towards the camera, a jutting band, and
    /// either a pointed roof with a finial or a ring of merlons.
    /// </summary>
    /// <param name="height">Units to the top of the band, where the roof or merlons stand.</param>
    public static void Tower(ModelBuilder model, float radius, float height, Masonry masonry, Paint? roof, Paint finial)
    {
        var stone = masonry.Stone;
        var shaft = height - TowerBandHeight;
        model.Column(Pose.Identity, radius * 1.15f, TowerFootHeight, TowerSides, stone.Shaded(0.9f), topRadius: radius)
            .Column(Pose.At(0, TowerFootHeight, 0), radius, shaft - TowerFootHeight, TowerSides, stone)
            .Column(Pose.At(0, shaft, 0), radius * 1.2f, TowerBandHeight, TowerSides, masonry.Trim);
        foreach (var facing in (ReadOnlySpan<float>)[-22.5f, -67.5f])
            Slit(model, radius, facing, shaft * 0.62f);

        if (roof is { } tiles)
        {
            var rise = radius * 2.1f;
            model.Cone(Pose.At(0, height, 0), radius * 1.25f, rise, TowerSides, tiles)
                .Ball(Pose.At(0, height + rise + 0.1f, 0), 0.2f, finial);
            return;
        }

        for (var i = 0; i < TowerSides; i += 2)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / TowerSides);
            model.Box(Pose.At(cos * radius, height, sin * radius).Turned(90 - float.RadiansToDegrees(MathF.Atan2(sin, cos))),
                new(MerlonWidth + 0.15f, MerlonHeight, 0.4f), masonry.Trim);
        }
    }

    /// <summary>A narrow lit window in a tower's flat facet, facing the angle round from +x towards +z, in degrees.</summary>
    private static void Slit(ModelBuilder model, float radius, float facing, float height)
    {
        var angle = float.DegreesToRadians(facing);
        var reach = radius * MathF.Cos(MathF.PI / TowerSides);
        var place = new Vector3(MathF.Cos(angle) * reach, height, MathF.Sin(angle) * reach);
        model.Box(Pose.At(place).Turned(90 - facing), new(0.42f, 1.05f, 0.14f), Palette.StoneDark)
            .Box(Pose.At(place + new Vector3(0, 0.12f, 0)).Turned(90 - facing), new(0.22f, 0.75f, 0.2f), HomeParts.LitGlass);
    }

    /// <summary>A tall window with a pointed head, lit after dark; the wall lies behind it along +z.</summary>
    public static void ArchedWindow(ModelBuilder model, Color frame)
    {
        model.Box(Pose.At(0, -0.1f, 0.02f), new(1.15f, 1.55f, 0.2f), frame)
            .Prism(Pose.At(0, 1.45f, 0.02f).Turned(0, 90, 0), new(0.2f, 0.55f, 1.15f), frame)
            .Box(Pose.At(0, 0, -0.05f), new(0.75f, 1.35f, 0.2f), HomeParts.LitGlass)
            .Prism(Pose.At(0, 1.35f, -0.05f).Turned(0, 90, 0), new(0.2f, 0.35f, 0.75f), HomeParts.LitGlass)
            .Box(Pose.At(0, -0.2f, -0.12f), new(1.3f, 0.16f, 0.3f), frame);
    }

    /// <summary>
    /// A gatehouse whose arch faces −z, between two square turrets: a dark passage with a lit lantern at its head and
    /// a portcullis half raised.
    /// </summary>
    public static void Gatehouse(ModelBuilder model, float height, Masonry masonry)
    {
        var stone = masonry.Stone;
        const float Half = 2.1f;
        const float Depth = 2.2f;
        const float ArchWidth = 1.8f;
        const float ArchHeight = 2.4f;
        model.Box(Pose.Identity, new(2 * Half, height - 0.6f, Depth), stone, bevel: 0.1f)
            .Box(Pose.At(0, 0, -Depth / 2), new(ArchWidth, ArchHeight, 0.2f), Palette.TimberDark.Shaded(0.5f))
            .Prism(Pose.At(0, ArchHeight, -Depth / 2).Turned(0, 90, 0), new(0.2f, 0.7f, ArchWidth), Palette.TimberDark.Shaded(0.5f));
        for (var bar = -2; bar <= 2; bar++)
            model.Box(Pose.At(bar * 0.36f, ArchHeight * 0.55f, -Depth / 2 - 0.12f), new(0.08f, ArchHeight * 0.45f + 0.6f, 0.08f), TierLook.IronDark);
        model.Box(Pose.At(0, ArchHeight * 0.55f, -Depth / 2 - 0.12f), new(ArchWidth, 0.1f, 0.08f), TierLook.IronDark)
            .Group(Pose.At(0, ArchHeight + 0.9f, -Depth / 2 - 0.25f), HomeParts.Lantern);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            model.Box(Pose.At(side * (Half - 0.1f), 0, 0), new(1.3f, height, Depth + 0.3f), stone.Shaded(1.04f), bevel: 0.1f);
            Merlons(model, new(side * (Half - 0.6f), -Depth / 2 - 0.05f), new(side * (Half + 0.45f), -Depth / 2 - 0.05f), height, 0.35f, masonry.Trim);
        }

        Merlons(model, new(-Half + 0.6f, -Depth / 2 + 0.1f), new(Half - 0.6f, -Depth / 2 + 0.1f), height - 0.6f, 0.35f, masonry.Trim);
    }

    /// <summary>A banner hanging from a bar at the top of a pole on the origin, its face towards −z.</summary>
    public static void Banner(ModelBuilder model, float height, Color cloth, Paint emblem)
    {
        const float ClothLength = 1.5f;
        const float ClothWidth = 0.8f;
        model.Column(Pose.Identity, 0.07f, height, 5, Palette.TimberDark)
            .Ball(Pose.At(0, height + 0.1f, 0), 0.14f, TierLook.Gold)
            .Box(Pose.At(0, height - 0.15f, -0.1f), new(ClothWidth + 0.25f, 0.09f, 0.09f), Palette.TimberDark)
            .Box(Pose.At(0, height - 0.15f - ClothLength, -0.12f), new(ClothWidth, ClothLength, 0.06f), cloth)
            .Prism(Pose.At(0, height - 0.15f - ClothLength, -0.12f).Turned(0, 90, 180), new(0.06f, 0.4f, ClothWidth), cloth)
            .Ball(Pose.At(0, height - 0.7f, -0.17f), 0.17f, emblem);
    }

    /// <summary>A slim post crowned with a crystal that lights the night, standing on the origin.</summary>
    public static void CrystalLight(ModelBuilder model, float height, Color post)
    {
        model.Column(Pose.Identity, 0.25f, 0.3f, 6, post.Shaded(0.85f))
            .Column(Pose.At(0, 0.3f, 0), 0.13f, height - 0.3f, 6, post)
            .Column(Pose.At(0, height, 0), 0.26f, 0.12f, 6, TierLook.Gold)
            .Group(Pose.At(0, height + 0.12f, 0).Scaled(0.75f), static crystal => Crystals.Shard(crystal, 1.1f));
    }

    /// <summary>The size of a box running from one point to another along x or z, with the thickness across it.</summary>
    private static Vector3 Across(Vector2 from, Vector2 to, float height, float thickness)
    {
        var span = Vector2.Abs(to - from);
        return span.X > span.Y ? new(span.X, height, thickness) : new(thickness, height, span.Y);
    }
}
