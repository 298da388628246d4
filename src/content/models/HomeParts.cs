namespace Duskhold.Content.Models;

/// <summary>The details that every level of the home shares. Each is drawn in its own frame, standing on the origin.</summary>
public static class HomeParts
{
    /// <summary>Window glass, lit from within after dark.</summary>
    public static readonly Paint LitGlass = new(Color.Hex(0xFFD98A), Glow: 0.15f, NightGlow: 1);

    /// <summary>A lantern's flame, which shines a little by day and fully after dark.</summary>
    public static readonly Paint LanternLight = new(Palette.Lantern, Glow: 0.45f, NightGlow: 1);
    private static readonly Color Shutter = Color.Hex(0x4E8FB5);

    /// <summary>A window whose glass glows at night, with shutters and a box of flowers; the wall lies behind it along +z.</summary>
    public static void WindowWithFlowers(ModelBuilder model) => Window(model)
        .Box(Pose.At(0, -0.35f, -0.2f), new(1.8f, 0.35f, 0.45f), Palette.Timber, bevel: 0.05f)
        .Ball(Pose.At(-0.55f, 0.05f, -0.2f), 0.2f, Palette.PetalPink)
        .Ball(Pose.At(0, 0.08f, -0.22f), 0.22f, Palette.Leaf)
        .Ball(Pose.At(0.55f, 0.05f, -0.2f), 0.2f, Palette.PetalYellow);

    /// <summary>A window whose glass glows at night, with shutters; the wall lies behind it along +z.</summary>
    public static ModelBuilder Window(ModelBuilder model) => model
        .Box(Pose.At(0, 0, 0.05f), new(1.6f, 1.5f, 0.22f), Palette.TimberLight, bevel: 0.06f)
        .Box(Pose.At(0, 0.2f, -0.02f), new(1.2f, 1.1f, 0.22f), LitGlass)
        .Box(Pose.At(0, 0.2f, -0.1f), new(0.12f, 1.1f, 0.12f), Palette.TimberLight)
        .Box(Pose.At(0, 0.7f, -0.1f), new(1.2f, 0.12f, 0.12f), Palette.TimberLight)
        .Box(Pose.At(-1.1f, 0, 0.02f).Turned(0, 12, 0), new(0.55f, 1.5f, 0.1f), Shutter)
        .Box(Pose.At(1.1f, 0, 0.02f).Turned(0, -12, 0), new(0.55f, 1.5f, 0.1f), Shutter);

    /// <summary>A plank door in its frame, with a latch; the wall lies behind it along +z.</summary>
    public static void Door(ModelBuilder model) => model
        .Box(Pose.At(0, 0, 0.05f), new(1.9f, 2.7f, 0.2f), Palette.TimberLight, bevel: 0.06f)
        .Box(Pose.At(0, 0, -0.03f), new(1.4f, 2.4f, 0.16f), Palette.TimberDark, bevel: 0.04f)
        .Box(Pose.At(0, 0.6f, -0.1f), new(1.3f, 0.14f, 0.08f), Palette.Timber)
        .Box(Pose.At(0, 1.8f, -0.1f), new(1.3f, 0.14f, 0.08f), Palette.Timber)
        .Ball(Pose.At(0.45f, 1.2f, -0.14f), 0.09f, Palette.Lantern);

    /// <summary>A lantern on a bracket, glowing brighter after dark; the wall lies behind it along +z.</summary>
    public static void Lantern(ModelBuilder model) => model
        .Box(Pose.At(0, 0.55f, 0.25f), new(0.1f, 0.1f, 0.5f), Palette.TimberDark)
        .Box(Pose.Identity, new(0.4f, 0.5f, 0.4f), LanternLight, bevel: 0.06f)
        .Cone(Pose.At(0, 0.5f, 0), 0.32f, 0.3f, 4, Palette.StoneDark.Shaded(0.6f));

    /// <summary>A lamp post with a lantern hanging from its top, standing on the origin; the lantern hangs towards −z.</summary>
    public static void LampPost(ModelBuilder model) => model
        .Column(Pose.Identity, 0.22f, 0.3f, 6, Palette.StoneDark)
        .Column(Pose.At(0, 0.3f, 0), 0.09f, 2.1f, 5, Palette.TimberDark)
        .Group(Pose.At(0, 1.9f, -0.5f), Lantern);

    /// <summary>A rounded hedge along x, of the length, standing on the origin.</summary>
    public static void Hedge(ModelBuilder model, float length)
    {
        const float Clump = 1.2f;
        var clumps = Math.Max(1, (int)MathF.Round(length / Clump));
        model.Box(Pose.Identity, new(length, 0.7f, 0.8f), Palette.Forest);
        for (var i = 0; i < clumps; i++)
        {
            var paint = i % 3 == 1 ? Palette.Leaf : Palette.Forest.Shaded(1.1f);
            model.Ball(Pose.At(-length / 2 + Clump * (i + 0.5f) * length / (clumps * Clump), 0.75f, 0), 0.5f, paint, roughness: 0.15f, seed: i);
        }
    }

    /// <summary>Logs lying along z, stacked three, two and one.</summary>
    public static void Woodpile(ModelBuilder model)
    {
        var logEnd = Palette.TimberLight.Shaded(1.1f);
        ReadOnlySpan<(float X, float Y)> logs = [(-0.5f, 0.25f), (0, 0.25f), (0.5f, 0.25f), (-0.25f, 0.68f), (0.25f, 0.68f), (0, 1.1f)];
        for (var i = 0; i < logs.Length; i++)
            model.Column(Pose.At(logs[i].X, logs[i].Y, -0.8f).Turned(90, 0, 0), 0.25f, 1.6f, 6, i % 2 == 0 ? Palette.Timber : logEnd);
    }

    /// <summary>A barrel with two hoops.</summary>
    public static void Barrel(ModelBuilder model) => model
        .Column(Pose.Identity, 0.42f, 0.5f, 8, Palette.Timber, topRadius: 0.5f)
        .Column(Pose.At(0, 0.5f, 0), 0.5f, 0.5f, 8, Palette.Timber, topRadius: 0.42f)
        .Column(Pose.At(0, 0.22f, 0), 0.47f, 0.1f, 8, Palette.StoneDark)
        .Column(Pose.At(0, 0.7f, 0), 0.47f, 0.1f, 8, Palette.StoneDark);

    /// <summary>A fence along +x from the origin: posts a unit and a half apart, two rails between them.</summary>
    public static void Fence(ModelBuilder model, float length)
    {
        const float PostGap = 1.5f;
        for (var x = 0f; x <= length + 0.01f; x += PostGap)
        {
            model.Box(Pose.At(x, 0, 0), new(0.26f, 0.9f, 0.26f), Palette.TimberLight)
                .Cone(Pose.At(x, 0.9f, 0).Turned(45), 0.19f, 0.2f, 4, Palette.TimberLight);
        }

        foreach (var height in (ReadOnlySpan<float>)[0.35f, 0.72f])
            model.Box(Pose.At(length / 2, height, 0), new(length, 0.13f, 0.1f), Palette.Timber);
    }

    /// <summary>A round bale of hay lying on its side, along z.</summary>
    public static void HayBale(ModelBuilder model) => model
        .Column(Pose.At(0, 0.75f, -0.6f).Turned(90, 0, 0), 0.75f, 1.2f, 8, Color.Hex(0xE8C766))
        .Column(Pose.At(0, 0.75f, -0.62f).Turned(90, 0, 0), 0.5f, 1.24f, 8, Color.Hex(0xD4AE4E));

    /// <summary>A pole on the origin with a pennant flying towards +x.</summary>
    public static void Pennant(ModelBuilder model) => model
        .Column(Pose.Identity, 0.07f, 2.2f, 5, Palette.TimberDark)
        .Ball(Pose.At(0, 2.25f, 0), 0.12f, Palette.Lantern)
        .Prism(Pose.At(0.6f, 1.5f, 0).Turned(0, 0, -90), new(0.06f, 1.2f, 0.6f), Palette.Roof.Shaded(1.1f));

    public const float SteppingStoneRadius = 0.55f;

    /// <summary>A flat, uneven stepping stone.</summary>
    public static void SteppingStone(ModelBuilder model, Pose pose) =>
        model.Column(pose, SteppingStoneRadius, 0.14f, 6, Palette.Stone, topRadius: 0.48f);
}
