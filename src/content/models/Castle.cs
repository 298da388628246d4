namespace Duskhold.Content.Models;

/// <summary>
/// The home at its three highest levels, each drawn to a <see cref="CastlePlan"/>: a small castle (level 4), a
/// stronghold with a towering keep and banners (level 5), and a keep of white stone and gold lit by crystals (level 6).
/// </summary>
public static class Castle
{
    /// <summary>Blue slate for the crystal keep's roofs, so that its gold and crystal stand out.</summary>
    /// <summary>Units the keep's lower windows stand further out than the upper ones, to clear the door.</summary>
    private const float DoorRoom = 0.4f;

    private static readonly Color Slate = Color.Hex(0x4F6FD0);

    private static readonly CastlePlan SmallPlan = new(Masonry.Grey, Palette.Roof, Walls: (2.8f, 2.0f), Towers: (1.2f, 4.2f),
        KeepHalf: 2.9f, KeepHeight: 6.4f, Spire: null, Banners: false, CrystalLights: false);

    private static readonly CastlePlan StrongholdPlan = new(Masonry.Grey, Palette.RoofDark, Walls: (3.1f, 2.3f), Towers: (1.3f, 5.0f),
        KeepHalf: 3.2f, KeepHeight: 7.0f, Spire: (1.7f, 2.6f), Banners: true, CrystalLights: false);

    private static readonly CastlePlan CrystalPlan = new(Masonry.Marble, Slate, Walls: (3.3f, 2.4f), Towers: (1.35f, 5.4f),
        KeepHalf: 3.3f, KeepHeight: 7.0f, Spire: (1.6f, 2.4f), Banners: true, CrystalLights: true);

    public static void Small(ModelBuilder model) => Draw(model, SmallPlan);

    public static void Stronghold(ModelBuilder model) => Draw(model, StrongholdPlan);

    public static void CrystalKeep(ModelBuilder model) => Draw(model, CrystalPlan);

    private static void Draw(ModelBuilder model, CastlePlan plan)
    {
        Fortifications.Court(model, plan.Masonry.Stone.Shaded(0.92f));
        model.Group(Pose.At(CastlePlan.KeepPlace.X, 0, CastlePlan.KeepPlace.Y), keep => Keep(keep, plan));
        Entrance(model, plan);
        Fortifications.Enclosure(model, CastlePlan.Edge, plan.Walls, (-2.2f, 2.2f), CastlePlan.WallThickness, plan.Masonry);
        model.Group(Pose.At(0, 0, -CastlePlan.Edge + CastlePlan.GateSetBack), gate => Gatehouse(gate, plan));
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            model.Group(Pose.At(x * CastlePlan.TowerCorner, 0, z * CastlePlan.TowerCorner), tower => CornerTower(tower, plan));
        if (plan.CrystalLights)
        {
            foreach (var x in (ReadOnlySpan<float>)[-2.6f, 2.6f])
                model.Group(Pose.At(x, HouseShape.YardHeight, -3.6f), static light => Fortifications.CrystalLight(light, 2.2f, TierLook.Marble));
        }
    }

    /// <summary>The keep on its own origin: walls with a band and battlements, lit windows on the seen sides, and its roof.</summary>
    private static void Keep(ModelBuilder keep, CastlePlan plan)
    {
        var (half, height, stone) = (plan.KeepHalf, plan.KeepHeight, plan.Masonry.Stone);
        keep.Box(Pose.Identity, new(2 * half, height, 2 * half), stone, bevel: 0.15f)
            .Box(Pose.At(0, height * 0.5f, 0), new(2 * half + 0.2f, 0.3f, 2 * half + 0.2f), plan.Masonry.Trim)
            .Box(Pose.At(0, height - 0.5f, 0), new(2 * half + 0.35f, 0.35f, 2 * half + 0.35f), plan.Masonry.Trim);
        var top = half + 0.05f;
        ReadOnlySpan<(Vector2 From, Vector2 To)> sides = [(new(-top, -top), new(top, -top)), (new(top, -top), new(top, top)),
            (new(top, top), new(-top, top)), (new(-top, top), new(-top, -top))];
        foreach (var (from, to) in sides)
            Fortifications.Merlons(keep, from, to, height, 0.4f, plan.Masonry.Trim);

        var frame = plan.Masonry.Stone.Shaded(0.85f);
        foreach (var y in (ReadOnlySpan<float>)[height * 0.28f, height * 0.66f])
        {
            // The lower windows stand wider apart, to leave the door room between them.
            var spread = y < height / 2 ? DoorRoom : 0;
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var along = side * half * 0.5f;
                keep.Group(Pose.At(along + side * spread, y, -half - 0.05f), window => Fortifications.ArchedWindow(window, frame))
                    .Group(Pose.At(half + 0.05f, y, along).Turned(-90), window => Fortifications.ArchedWindow(window, frame));
            }
        }

        Crown(keep, plan);
        if (plan.Banners)
            keep.Group(Pose.At(0, height - 0.4f, -half - 0.1f), static banner => Hanging(banner));
    }

    /// <summary>What stands on the keep's roof: a pointed roof with a pennant, or a round tower with its own roof.</summary>
    private static void Crown(ModelBuilder keep, CastlePlan plan)
    {
        var (half, height) = (plan.KeepHalf, plan.KeepHeight);
        if (plan.Spire is not { } spire)
        {
            var rise = half * 1.3f;
            keep.Cone(Pose.At(0, height, 0).Turned(45), half * 1.3f, rise, 4, plan.Roof)
                .Group(Pose.At(0, height + rise - 0.1f, 0), HomeParts.Pennant);
            return;
        }

        keep.Group(Pose.At(0, height, 0), tower =>
        {
            Fortifications.Tower(tower, spire.Radius, spire.Height, plan.Masonry, plan.Roof, TierLook.Gold);
            var peak = spire.Height + spire.Radius * 2.1f;
            if (plan.CrystalLights)
                tower.Group(Pose.At(0, peak - 0.1f, 0), static crystal => Crystals.Shard(crystal, 1.2f));
        });
    }

    /// <summary>A banner hanging flat on the keep over its door, its face towards −z: a rod, the cloth with a point below, and a gold boss.</summary>
    private static void Hanging(ModelBuilder banner)
    {
        const float Length = 2.0f;
        const float Width = 1.1f;
        banner.Box(Pose.At(0, 0, -0.05f), new(Width + 0.3f, 0.1f, 0.1f), Palette.TimberDark)
            .Box(Pose.At(0, -Length, -0.06f), new(Width, Length, 0.06f), Palette.Roof)
            .Prism(Pose.At(0, -Length, -0.06f).Turned(0, 90, 180), new(0.06f, 0.5f, Width), Palette.Roof)
            .Box(Pose.At(0, -Length * 0.6f, -0.1f).Turned(0, 0, 45), new(0.45f, 0.45f, 0.06f), TierLook.Gold);
    }

    /// <summary>Steps up to the keep's door.</summary>
    private static void Entrance(ModelBuilder model, CastlePlan plan)
    {
        var (x, wall) = (CastlePlan.KeepPlace.X, plan.KeepFront - 0.05f);
        model.Box(Pose.At(x, HouseShape.YardHeight, wall - 0.6f), new(2.3f, 0.3f, 1.2f), plan.Masonry.Stone.Shaded(1.05f), bevel: 0.06f)
            .Group(Pose.At(x, 0.45f, wall), HomeParts.Door)
            .Group(Pose.At(x + 1.3f, 2.4f, wall - 0.25f), HomeParts.Lantern);
    }

    private static void Gatehouse(ModelBuilder gate, CastlePlan plan)
    {
        Fortifications.Gatehouse(gate, plan.GatehouseHeight, plan.Masonry);
        if (!plan.Banners)
            return;

        foreach (var x in (ReadOnlySpan<float>)[-2, 2])
            gate.Group(Pose.At(x, plan.GatehouseHeight, 0), static banner => Fortifications.Banner(banner, 2.2f, Palette.Roof, TierLook.Gold));
    }

    private static void CornerTower(ModelBuilder tower, CastlePlan plan)
    {
        var (radius, height) = plan.Towers;
        Fortifications.Tower(tower, radius, height, plan.Masonry, plan.Roof, TierLook.Gold);
        if (plan.CrystalLights)
            tower.Group(Pose.At(0, height + radius * 2.1f, 0), static crystal => Crystals.Shard(crystal, 0.9f));
    }
}
