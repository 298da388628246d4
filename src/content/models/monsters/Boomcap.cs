using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>The one that blows up: a waddling toadstool with a spotted red cap and a lit fuse on top.</summary>
public static class Boomcap
{
    private const float FootHeight = 0.22f;

    /// <summary>Height of the stalk, on which the cap rests.</summary>
    private const float StalkHeight = 0.7f;

    private const float CapRadius = 0.62f;

    private static readonly Vector3 CapMiddle = new(0, 0.12f, 0);

    /// <summary>Half the cap's width, height and depth.</summary>
    private static readonly Vector3 CapSize = new Vector3(1.2f, 0.72f, 1.2f) * CapRadius;

    private static readonly Paint Spark = MonsterPaint.Lit(Palette.Lantern, 0.9f);

    public static MonsterModel Model => field ??= new(Monsters.Boomcap, footprint: 2,
        [
            new("Body", new(0, FootHeight + 0.05f, 0), DrawStalk, [new("Head", new(0, StalkHeight, 0), DrawCap)]),
            .. MonsterShapes.Pair("Foot", new(0.2f, FootHeight, 0), static _ => DrawFoot),
        ],
        new Motion(0.8f,
        [
            Gaits.Sway("Body", rise: 0.05f, rock: 10),
            .. Gaits.Stride("LeftFoot", "RightFoot", 30),
        ]),
        Attack);

    /// <summary>The cap swells and shudders, ever faster, as if about to burst.</summary>
    private static Motion Attack(float seconds)
    {
        var swell = Beat.Keys((0, 1), (0.6f, 1.28f), (0.7f, 0.92f), (0.82f, 1.24f), (1, 1));
        return new(seconds,
            new Move(MonsterModel.HeadPath) { Size = share => new(swell(share), 2 - swell(share), swell(share)) },
            new Move("Body") { Turn = static share => Beat.Roll(7 * share * Beat.Wave(6 * share)) });
    }

    /// <summary>A pale stalk with a grim mouth, under the cap's rim.</summary>
    private static void DrawStalk(ModelBuilder model) => model
        .Column(Pose.Identity, 0.38f, StalkHeight + 0.05f, 8, MonsterPaint.Cream, topRadius: 0.3f)
        .Box(Pose.At(0, 0.28f, 0.31f).Turned(-8, 0, 0), new(0.26f, 0.08f, 0.06f), MonsterPaint.Mouth);

    /// <summary>A domed cap with a pale rim, white spots, glowing eyes on its brow and the fuse.</summary>
    private static void DrawCap(ModelBuilder model)
    {
        var dome = Pose.At(CapMiddle) with { Scale = CapSize / CapRadius };
        model.Ball(dome, CapRadius, MonsterPaint.Cap, detail: 1, roughness: 0.03f, seed: 81)
            .Column(Pose.At(0, -0.06f, 0), 0.78f, 0.08f, 9, MonsterPaint.Cream.Shaded(0.85f), topRadius: 0.7f);
        ReadOnlySpan<(float Turn, float Tilt)> spots = [(65, 58), (180, 60), (295, 58), (120, 25), (240, 25), (0, 22)];
        foreach (var (turn, tilt) in spots)
            model.Ball(Pose.At(CapSurface(turn, tilt)).Scaled(1, 0.5f, 1), 0.13f, MonsterPaint.Tooth);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            model.Ball(Pose.At(CapSurface(side * 20, 72)), 0.12f, MonsterPaint.EyeGold);
        model.Column(Pose.At(0, 0.55f, 0).Turned(0, 0, 15), 0.05f, 0.32f, 4, MonsterPaint.Mouth)
            .Ball(Pose.At(0.09f, 0.88f, 0), 0.1f, Spark);
    }

    /// <summary>A point on the cap's dome, by its turn about the upright and its tilt down from the top, in degrees.</summary>
    private static Vector3 CapSurface(float turn, float tilt)
    {
        var (sinTilt, cosTilt) = MathF.SinCos(float.DegreesToRadians(tilt));
        var (sinTurn, cosTurn) = MathF.SinCos(float.DegreesToRadians(turn));
        return CapMiddle + new Vector3(sinTilt * sinTurn * CapSize.X, cosTilt * CapSize.Y, sinTilt * cosTurn * CapSize.Z);
    }

    private static void DrawFoot(ModelBuilder model) =>
        MonsterShapes.Limb(model, FootHeight - 0.1f, 0.12f, 0.12f, MonsterPaint.Cream.Shaded(0.85f), sides: 5)
            .Box(Pose.At(0, -FootHeight, 0.05f), new(0.26f, 0.13f, 0.34f), MonsterPaint.Cream.Shaded(0.85f), bevel: 0.04f);
}
