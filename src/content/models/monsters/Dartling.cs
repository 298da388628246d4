/*
 * Builds one monster kind, a two-legged runner, as a tree of parts with a walk and an attack
 * motion. Each part has a resting place and a method that draws it around its own pivot, while the
 * motions find parts by path, so renaming a part means changing its path in them too. The legs
 * stand beside the body in the tree, not under it, so the body can rock and lean without carrying
 * the feet along.
 */
using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>The runner: a lean, long-legged sprinter that holds its body level, with a pointed snout and a tail.</summary>
public static class Dartling
{
    /// <summary>
    /// Height of the leg pivots. DrawLeg sets the foot the same distance below, so the sole rests
    /// at 0.8 - 0.8 = 0.
    /// </summary>
    private const float HipHeight = 0.8f;

    /// <summary>
    /// Built on first use, then kept. Attack is passed uncalled because the MonsterModel
    /// constructor derives its seconds from the kind's hits per second.
    /// </summary>
    public static MonsterModel Model => field ??= new(Monsters.Dartling, footprint: 2,
        [
            new("Body", new(0, 1.0f, 0), DrawBody,
            [
                new("Head", new(0, 0.32f, 0.45f), DrawHead),
                new("Tail", new(0, 0.05f, -0.4f), DrawTail),
            ]),
            .. MonsterShapes.Pair("Leg", new(0.24f, HipHeight, -0.05f), static _ => DrawLeg),
        ],
        new Motion(0.5f,
        [
            Gaits.Sway("Body", rise: 0.1f, rock: 3, lean: 4),
            .. Gaits.Stride("LeftLeg", "RightLeg", 38),
            new("Body/Tail") { Turn = static share => new(-6 * Beat.Step(share), 14 * Beat.Wave(share), 0) },
        ]),
        Attack);

    /// <summary>A crouch and a lunge of the snout.</summary>
    private static Motion Attack(float seconds)
    {
        // The three curves share key times, so wind-up (0.35) and strike (0.55) coincide, and they
        // start and end at 0, the resting pose.
        var lean = Beat.Keys((0, 0), (0.35f, -10), (0.55f, 22), (1, 0));
        var lunge = Beat.Keys((0, 0), (0.35f, -0.1f), (0.55f, 0.3f), (1, 0));
        var crouch = Beat.Keys((0, 0), (0.35f, -0.15f), (0.55f, 0), (1, 0));
        // The tail inherits the body's turn, so the opposite pitch keeps it level: 22 - 22 = 0 at
        // the strike.
        return new(seconds,
            new Move("Body") { Turn = share => Beat.Pitch(lean(share)), Shift = share => Beat.Lift(crouch(share)) },
            new Move(MonsterModel.HeadPath) { Shift = share => new(0, 0, lunge(share)) },
            new Move("Body/Tail") { Turn = share => Beat.Pitch(-lean(share)) });
    }

    private static void DrawBody(ModelBuilder model) => model
        .Ball(Pose.Identity.Scaled(0.75f, 0.62f, 1.25f), 0.5f, MonsterPaint.Ember, detail: 1, roughness: 0.05f, seed: 51)
        .Ball(Pose.At(0, -0.12f, 0.12f).Scaled(0.6f, 0.45f, 0.9f), 0.45f, MonsterPaint.Cream, roughness: 0.05f, seed: 52)
        .Cone(Pose.At(0, 0.26f, 0.15f).Turned(-40, 0, 0), 0.1f, 0.35f, 4, MonsterPaint.Ember.Shaded(0.75f))
        .Cone(Pose.At(0, 0.28f, -0.12f).Turned(-50, 0, 0), 0.09f, 0.3f, 4, MonsterPaint.Ember.Shaded(0.75f));

    private static void DrawHead(ModelBuilder model)
    {
        model.Ball(Pose.Identity.Scaled(0.85f, 0.8f, 1.1f), 0.27f, MonsterPaint.Ember, seed: 53)
            .Cone(Pose.At(0, -0.05f, 0.15f).Turned(90, 0, 0), 0.16f, 0.36f, 5, MonsterPaint.Cream)
            .Cone(Pose.At(-0.12f, 0.14f, -0.1f).Turned(-60, 0, 20), 0.07f, 0.38f, 4, MonsterPaint.Ember.Shaded(0.75f))
            .Cone(Pose.At(0.12f, 0.14f, -0.1f).Turned(-60, 0, -20), 0.07f, 0.38f, 4, MonsterPaint.Ember.Shaded(0.75f));
        MonsterShapes.Eyes(model, new(0, 0.07f, 0.15f), apart: 0.32f, radius: 0.085f, MonsterPaint.EyeGold);
    }

    /// <summary>A tail that tapers back along −z.</summary>
    private static void DrawTail(ModelBuilder model) =>
        model.Cone(Pose.Identity.Turned(-100, 0, 0), 0.2f, 0.6f, 5, MonsterPaint.Ember.Shaded(0.9f));

    /// <summary>
    /// The limb ends 0.08 above the ground, inside the 0.12 high foot, which leaves no gap at the
    /// ankle.
    /// </summary>
    private static void DrawLeg(ModelBuilder model) =>
        MonsterShapes.Limb(model, HipHeight - 0.08f, 0.14f, 0.06f, MonsterPaint.Ember.Shaded(0.8f))
            .Wedge(Pose.At(0, -HipHeight, 0.1f), new(0.22f, 0.12f, 0.36f), MonsterPaint.Cream);
}
