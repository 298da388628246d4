/*
 * Builds the shambler as a tree of drawn parts with a looping walk and a function that makes its
 * attack for a given length. Motions find parts by path, so a renamed or moved part needs the same
 * change in the walk and the attack. Head and arms hang under the body and follow its lean, while
 * the legs are its siblings and do not.
 */
using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>The shambler: a hunched lump of walking mud whose long arms drag their fists along the ground.</summary>
public static class Mudfoot
{
    private const float HipHeight = 0.45f;

    /// <summary>
    /// Built on first read and kept, so later reads share one model. The arm and leg drawings
    /// ignore their side, since each is symmetric.
    /// </summary>
    public static MonsterModel Model => field ??= new(Monsters.Mudfoot, footprint: 2,
        [
            new("Body", new(0, 0.8f, 0), DrawBody,
            [
                new("Head", new(0, 0.62f, 0.55f), DrawHead),
                .. MonsterShapes.Pair("Arm", new(0.64f, 0.55f, 0.1f), static _ => DrawArm),
            ]),
            .. MonsterShapes.Pair("Leg", new(0.3f, HipHeight, 0), static _ => DrawLeg),
        ],
        new Motion(1.3f,
        [
            Gaits.Sway("Body", rise: 0.06f, rock: 7, lean: 14),
            .. Gaits.Stride("LeftLeg", "RightLeg", 22),
            .. Gaits.Swing("Body/LeftArm", "Body/RightArm", 16, forward: 12),
        ]),
        Attack);

    /// <summary>Both fists raised overhead and brought down together.</summary>
    private static Motion Attack(float seconds)
    {
        var arms = Beat.Keys((0, 0), (0.45f, -165), (0.6f, -38), (1, 0));
        // Arm angles add to this lean: −165 − 6 = −171 degrees at the top, −38 + 28 = −10 at the
        // blow. Equal first and last values let the looped clip join without a jump.
        var lean = Beat.Keys((0, 10), (0.45f, -6), (0.6f, 28), (1, 10));
        return new(seconds,
            new Move("Body/LeftArm") { Turn = share => Beat.Pitch(arms(share)) },
            new Move("Body/RightArm") { Turn = share => Beat.Pitch(arms(share)) },
            new Move("Body") { Turn = share => Beat.Pitch(lean(share)) });
    }

    /// <summary>A lump with clods on its back and a tuft of the meadow growing out of it.</summary>
    private static void DrawBody(ModelBuilder model) => model
        .Ball(Pose.At(0, 0.3f, 0).Scaled(1.1f, 0.95f, 0.9f), 0.62f, MonsterPaint.Mud, detail: 1, roughness: 0.12f, seed: 41)
        .Ball(Pose.At(-0.22f, 0.72f, -0.3f), 0.26f, MonsterPaint.MudDark, roughness: 0.2f, seed: 42)
        .Ball(Pose.At(0.25f, 0.62f, -0.42f), 0.2f, MonsterPaint.MudDark, roughness: 0.2f, seed: 43)
        .Ball(Pose.At(0, 0.15f, 0.42f).Scaled(1, 1, 0.5f), 0.36f, MonsterPaint.Mud.Shaded(1.15f), roughness: 0.1f, seed: 44)
        .Group(Pose.At(0.05f, 0.8f, -0.15f).Turned(-25, 0, 0).Scaled(0.6f),
            static back => MeadowDressing.DrawTuft(back, Pose.Identity));

    private static void DrawHead(ModelBuilder model)
    {
        // At the mouth's height the flattened ball's front lies near z = 0.27, so the mouth sits
        // on its surface.
        model.Ball(Pose.Identity.Scaled(1.1f, 0.85f, 1), 0.32f, MonsterPaint.Mud.Shaded(1.05f), roughness: 0.15f, seed: 45)
            .Box(Pose.At(0, -0.15f, 0.26f), new(0.28f, 0.07f, 0.06f), MonsterPaint.Mouth);
        MonsterShapes.Eyes(model, new(0, 0.04f, 0.27f), apart: 0.28f, radius: 0.095f, MonsterPaint.EyeGreen);
    }

    /// <summary>
    /// The shoulder rests at 0.8 + 0.55 = 1.35 and the fist reaches 1.2 below it, about 0.15 above
    /// the ground before any lean.
    /// </summary>
    private static void DrawArm(ModelBuilder model) =>
        MonsterShapes.Limb(model, 0.9f, 0.14f, 0.18f, MonsterPaint.Mud)
            .Ball(Pose.At(0, -0.95f, 0.02f), 0.25f, MonsterPaint.MudDark, roughness: 0.2f, seed: 46);

    /// <summary>
    /// The limb stops 0.1 above the ground, inside the foot, which is placed at ground level.
    /// </summary>
    private static void DrawLeg(ModelBuilder model) =>
        MonsterShapes.Limb(model, HipHeight - 0.1f, 0.19f, 0.16f, MonsterPaint.MudDark)
            .Box(Pose.At(0, -HipHeight, 0.06f), new(0.34f, 0.16f, 0.46f), MonsterPaint.MudDark, bevel: 0.05f);
}
