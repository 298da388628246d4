using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>The armoured brute: a squat four-legged beast under bands of iron, with a helm and a horn to butt with.</summary>
public static class Ironhide
{
    private const float HipHeight = 0.62f;

    private static readonly Paint Plate = MonsterPaint.IronLight;

    public static MonsterModel Model => field ??= new(Monsters.Ironhide, footprint: 2,
        [
            new("Body", new(0, HipHeight - 0.1f, -0.1f), DrawBody, [new("Head", new(0, 0.3f, 0.6f), DrawHead)]),
            .. MonsterShapes.Pair("FrontLeg", new(0.4f, HipHeight, 0.3f), static _ => DrawLeg),
            .. MonsterShapes.Pair("HindLeg", new(0.4f, HipHeight, -0.5f), static _ => DrawLeg),
        ],
        new Motion(1.0f,
        [
            Gaits.Sway("Body", rise: 0.04f, rock: 3),
            .. Gaits.Stride("LeftFrontLeg", "RightFrontLeg", 20),
            .. Gaits.Stride("RightHindLeg", "LeftHindLeg", 20),
        ]),
        Attack);

    /// <summary>A step back, then a butt of the helmed head.</summary>
    private static Motion Attack(float seconds)
    {
        var lean = Beat.Keys((0, 0), (0.4f, -8), (0.55f, 12), (1, 0));
        var lunge = Beat.Keys((0, 0), (0.4f, -0.1f), (0.55f, 0.15f), (1, 0));
        return new(seconds,
            new Move("Body") { Turn = share => Beat.Pitch(lean(share)), Shift = share => new(0, 0, lunge(share)) },
            new Move(MonsterModel.HeadPath) { Shift = share => new(0, -0.25f * Math.Max(0, lunge(share)), lunge(share) / 2) });
    }

    /// <summary>A hide-coloured barrel of a body under three bands of iron, each with a spike.</summary>
    private static void DrawBody(ModelBuilder model)
    {
        var barrel = Pose.At(0, 0.38f, 0).Scaled(1.05f, 0.7f, 1.3f);
        model.Ball(barrel, 0.6f, MonsterPaint.Hide, detail: 1, roughness: 0.04f, seed: 111);
        foreach (var (z, shade) in (ReadOnlySpan<(float, float)>)[(0.38f, 1.08f), (0, 1), (-0.38f, 0.92f)])
        {
            model.Ball(Pose.At(0, 0.42f, z).Scaled(1.15f, 0.8f, 0.34f), 0.6f, Plate.Shaded(shade), roughness: 0.03f, seed: 112)
                .Cone(Pose.At(0, 0.84f, z).Turned(-12, 45, 0), 0.1f, 0.3f, 4, MonsterPaint.Tooth);
        }
    }

    /// <summary>An iron helm with a horn on the snout, tusks at its sides and red eyes in its visor.</summary>
    private static void DrawHead(ModelBuilder model)
    {
        model.Box(Pose.At(0, -0.3f, 0), new(0.64f, 0.52f, 0.5f), MonsterPaint.Iron, bevel: 0.1f)
            .Box(Pose.At(0, -0.32f, 0.22f), new(0.44f, 0.26f, 0.18f), MonsterPaint.Hide, bevel: 0.04f)
            .Cone(Pose.At(0, -0.08f, 0.24f).Turned(35, 0, 0), 0.13f, 0.45f, 5, MonsterPaint.Tooth)
            .Cone(Pose.At(-0.24f, -0.28f, 0.24f).Turned(60, 0, 30), 0.07f, 0.26f, 4, MonsterPaint.Tooth)
            .Cone(Pose.At(0.24f, -0.28f, 0.24f).Turned(60, 0, -30), 0.07f, 0.26f, 4, MonsterPaint.Tooth);
        MonsterShapes.Eyes(model, new(0, 0.02f, 0.24f), apart: 0.3f, radius: 0.08f, MonsterPaint.EyeRed);
    }

    private static void DrawLeg(ModelBuilder model) =>
        MonsterShapes.Limb(model, HipHeight - 0.16f, 0.19f, 0.21f, MonsterPaint.Hide)
            .Box(Pose.At(0, -HipHeight, 0.02f), new(0.4f, 0.18f, 0.42f), MonsterPaint.Iron);
}
