using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>
/// The ranged one: a thorny bud on a stalk that shuffles on its roots and spits thorns from the spout of its mouth. Its
/// "Muzzle" marks where a shot leaves from.
/// </summary>
public static class Thornspitter
{
    private const float RootHeight = 0.35f;

    /// <summary>The bud's own height above its stalk, in units.</summary>
    private const float BudHeight = 0.95f;

    public static MonsterModel Model => field ??= new(Monsters.Thornspitter, footprint: 2,
        [
            new("Body", new(0, RootHeight, 0), DrawStalk,
            [
                new("Head", new(0, BudHeight, 0), DrawBud, [new MonsterPart("Muzzle", new(0, -0.02f, 0.78f))]),
                .. MonsterShapes.Pair("Leaf", new(0.14f, 0.45f, 0), static side => leaf => DrawLeaf(leaf, side)),
            ]),
            .. MonsterShapes.Pair("Root", new(0.2f, RootHeight, 0), static _ => DrawRoot),
        ],
        new Motion(1.0f,
        [
            Gaits.Sway("Body", rise: 0.05f, rock: 8),
            .. Gaits.Stride("LeftRoot", "RightRoot", 18),
            new("Body/LeftLeaf") { Turn = static share => Beat.Roll(12 * Beat.Wave(share)) },
            new("Body/RightLeaf") { Turn = static share => Beat.Roll(12 * Beat.Wave(share)) },
        ]),
        Attack);

    /// <summary>The bud swells as it draws breath, rears back, and spits with a jerk forward.</summary>
    private static Motion Attack(float seconds)
    {
        var swell = Beat.Keys((0, 1), (0.55f, 1.18f), (0.62f, 0.9f), (1, 1));
        var lean = Beat.Keys((0, 0), (0.55f, -14), (0.62f, 12), (1, 0));
        var leaves = Beat.Keys((0, 0), (0.55f, 35), (0.62f, -10), (1, 0));
        return new(seconds,
            new Move(MonsterModel.HeadPath) { Size = share => new(swell(share)) },
            new Move("Body") { Turn = share => Beat.Pitch(lean(share)) },
            new Move("Body/LeftLeaf") { Turn = share => Beat.Roll(-leaves(share)) },
            new Move("Body/RightLeaf") { Turn = share => Beat.Roll(leaves(share)) });
    }

    private static void DrawStalk(ModelBuilder model) =>
        model.Column(Pose.Identity, 0.2f, BudHeight, 6, MonsterPaint.Vine, topRadius: 0.13f);

    /// <summary>The bud: a wine-red ball ringed with thorns, a crown of sepals and a spout that points ahead.</summary>
    private static void DrawBud(ModelBuilder model)
    {
        model.Ball(Pose.At(0, 0.05f, 0).Scaled(1, 1.08f, 1), 0.42f, MonsterPaint.Wine, detail: 1, roughness: 0.06f, seed: 71)
            .Column(Pose.At(0, -0.02f, 0.32f).Turned(90, 0, 0), 0.14f, 0.4f, 6, MonsterPaint.Wine.Shaded(1.15f), topRadius: 0.19f)
            .Column(Pose.At(0, -0.02f, 0.71f).Turned(90, 0, 0), 0.12f, 0.02f, 6, MonsterPaint.Mouth);
        for (var i = 0; i < 6; i++)
        {
            var turn = 30 + i * 60;
            model.Cone(Pose.At(0, 0.05f, 0).Turned(90, turn, 0), 0.07f, 0.62f, 4, MonsterPaint.Thorn);
        }

        for (var i = 0; i < 3; i++)
            model.Cone(Pose.At(0, 0.38f, 0).Turned(-30, i * 120, 0), 0.12f, 0.38f, 4, MonsterPaint.Vine);
        MonsterShapes.Eyes(model, new(0, 0.24f, 0.32f), apart: 0.3f, radius: 0.09f, MonsterPaint.EyeGold);
    }

    /// <summary>A broad leaf held out to the side.</summary>
    private static void DrawLeaf(ModelBuilder model, float side) =>
        model.Ball(Pose.At(side * 0.38f, 0, 0.05f).Turned(0, 0, side * -20).Scaled(1, 0.14f, 0.5f), 0.4f,
            MonsterPaint.Vine.Shaded(1.2f));

    private static void DrawRoot(ModelBuilder model) =>
        MonsterShapes.Limb(model, RootHeight, 0.13f, 0.05f, MonsterPaint.Vine.Shaded(0.8f), sides: 5)
            .Ball(Pose.At(0, -RootHeight + 0.05f, 0.05f).Scaled(1.3f, 0.4f, 1.6f), 0.16f, MonsterPaint.Vine.Shaded(0.8f));
}
