using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>The giant: a hill of stone on two stumps, with mossy shoulders, a small sunken head and boulders for fists.</summary>
public static class Hillgrim
{
    private const float HipHeight = 0.85f;

    public static MonsterModel Model => field ??= new(Monsters.Hillgrim, footprint: 4,
        [
            new("Body", new(0, HipHeight + 0.35f, 0), DrawBody,
            [
                new("Head", new(0, 1.75f, 0.65f), DrawHead),
                .. MonsterShapes.Pair("Arm", new(1.35f, 1.6f, 0.1f), static _ => DrawArm),
            ]),
            .. MonsterShapes.Pair("Leg", new(0.6f, HipHeight, 0), static _ => DrawLeg),
        ],
        new Motion(1.8f,
        [
            Gaits.Sway("Body", rise: 0.12f, rock: 5, lean: 8),
            .. Gaits.Stride("LeftLeg", "RightLeg", 16, lift: 0.1f),
            .. Gaits.Swing("Body/LeftArm", "Body/RightArm", 14, forward: 6),
        ]),
        Attack);

    /// <summary>The right fist hauled up over the shoulder and hammered down, the body twisting into the blow.</summary>
    private static Motion Attack(float seconds)
    {
        var hammer = Beat.Keys((0, 0), (0.5f, -175), (0.65f, -45), (1, 0));
        var brace = Beat.Keys((0, 0), (0.5f, -35), (0.65f, -10), (1, 0));
        var twist = Beat.Keys((0, 0), (0.5f, 18), (0.65f, -12), (1, 0));
        var lean = Beat.Keys((0, 6), (0.5f, -8), (0.65f, 20), (1, 6));
        return new(seconds,
            new Move("Body/RightArm") { Turn = share => Beat.Pitch(hammer(share)) },
            new Move("Body/LeftArm") { Turn = share => Beat.Pitch(brace(share)) },
            new Move("Body") { Turn = share => new(lean(share), twist(share), 0) });
    }

    /// <summary>A broad rock of a chest with moss on its shoulders and a paler belly stone.</summary>
    private static void DrawBody(ModelBuilder model) => model
        .Ball(Pose.At(0, 1.0f, 0).Scaled(1.45f, 1.1f, 0.95f), 1.0f, MonsterPaint.Granite, detail: 1, roughness: 0.1f, seed: 101)
        .Ball(Pose.At(-0.75f, 1.75f, -0.1f).Scaled(1, 0.5f, 1), 0.55f, MonsterPaint.Moss, roughness: 0.2f, seed: 102)
        .Ball(Pose.At(0.7f, 1.8f, -0.2f).Scaled(1, 0.45f, 1), 0.5f, MonsterPaint.Moss.Shaded(1.1f), roughness: 0.2f, seed: 107)
        .Ball(Pose.At(0, 0.7f, 0.65f).Scaled(1, 0.9f, 0.5f), 0.6f, MonsterPaint.Granite.Shaded(1.15f), roughness: 0.15f,
            seed: 103);

    /// <summary>A blocky head under a heavy brow, with glowing eyes and a jutting jaw.</summary>
    private static void DrawHead(ModelBuilder model)
    {
        model.Box(Pose.At(0, -0.3f, 0), new(0.75f, 0.62f, 0.6f), MonsterPaint.Granite.Shaded(1.08f), bevel: 0.1f)
            .Box(Pose.At(0, 0.12f, 0.1f), new(0.9f, 0.16f, 0.5f), MonsterPaint.GraniteDark)
            .Box(Pose.At(0, -0.4f, 0.22f), new(0.62f, 0.22f, 0.3f), MonsterPaint.GraniteDark);
        MonsterShapes.Eyes(model, new(0, -0.02f, 0.3f), apart: 0.36f, radius: 0.11f, MonsterPaint.EyeGold);
    }

    private static void DrawArm(ModelBuilder model) =>
        MonsterShapes.Limb(model, 1.2f, 0.36f, 0.3f, MonsterPaint.GraniteDark)
            .Ball(Pose.Identity, 0.5f, MonsterPaint.Granite, roughness: 0.18f, seed: 105)
            .Ball(Pose.At(0, -1.3f, 0.05f), 0.52f, MonsterPaint.Granite.Shaded(0.95f), roughness: 0.2f, seed: 106);

    private static void DrawLeg(ModelBuilder model) =>
        MonsterShapes.Limb(model, HipHeight - 0.25f, 0.42f, 0.38f, MonsterPaint.GraniteDark, sides: 5)
            .Box(Pose.At(0, -HipHeight, 0.1f), new(0.8f, 0.3f, 0.95f), MonsterPaint.GraniteDark, bevel: 0.1f);
}
