using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>
/// The one that teleports: a hovering wisp with a head of blue flame, a body that tapers to a point above the ground and
/// two glowing hands that float beside it.
/// </summary>
public static class Blinkwisp
{
    private const float HoverHeight = 0.85f;

    private static readonly Paint Flame = MonsterPaint.Lit(MonsterPaint.WispDeep, 0.15f);
    private static readonly Paint Heart = MonsterPaint.Lit(MonsterPaint.Wisp, 0.6f);

    public static MonsterModel Model => field ??= new(Monsters.Blinkwisp, footprint: 2,
        [
            new("Body", new(0, HoverHeight, 0), DrawTail,
            [
                new("Head", new(0, 0.45f, 0), DrawHead),
                .. MonsterShapes.Pair("Hand", new(0.62f, 0.2f, 0.15f), static _ => DrawHand),
            ]),
        ],
        new Motion(1.4f,
        [
            new("Body")
            {
                Shift = static share => Beat.Lift(0.12f * Beat.Wave(share)),
                Turn = static share => Beat.Roll(5 * Beat.Wave(share, 0.25f)),
            },
            new("Body/LeftHand") { Shift = static share => Beat.Lift(0.08f * Beat.Wave(share, 0.3f)) },
            new("Body/RightHand") { Shift = static share => Beat.Lift(0.08f * Beat.Wave(share, 0.8f)) },
        ]),
        Attack);

    /// <summary>The hands draw back, then dart forward and meet in front of it.</summary>
    private static Motion Attack(float seconds)
    {
        var reach = Beat.Keys((0, 0), (0.4f, -0.25f), (0.55f, 0.55f), (1, 0));
        var meet = Beat.Keys((0, 0), (0.4f, 0.05f), (0.55f, -0.35f), (1, 0));
        var lean = Beat.Keys((0, 0), (0.4f, -6), (0.55f, 14), (1, 0));
        return new(seconds,
            new Move("Body/LeftHand") { Shift = share => new(-meet(share), 0, reach(share)) },
            new Move("Body/RightHand") { Shift = share => new(meet(share), 0, reach(share)) },
            new Move("Body") { Turn = share => Beat.Pitch(lean(share)) });
    }

    /// <summary>The body, tapering down to a point.</summary>
    private static void DrawTail(ModelBuilder model) => model
        .Cone(Pose.At(0, 0.3f, 0).Turned(180, 0, 0), 0.4f, 0.85f, 6, Flame)
        .Cone(Pose.At(0.08f, 0.05f, -0.14f).Turned(150, 0, 15), 0.2f, 0.55f, 5, Flame);

    /// <summary>A round head with a crest of flames licking back, and white eyes.</summary>
    private static void DrawHead(ModelBuilder model)
    {
        model.Ball(Pose.Identity, 0.44f, Flame, detail: 1, roughness: 0.06f, seed: 91);
        ReadOnlySpan<(float X, float Z, float Tilt, float Height)> flames =
            [(0, 0, -25, 0.7f), (-0.2f, -0.08f, -45, 0.5f), (0.2f, -0.08f, -45, 0.5f)];
        foreach (var (x, z, tilt, height) in flames)
            model.Cone(Pose.At(x, 0.25f, z).Turned(tilt, 0, -x * 60), 0.2f, height, 5, Heart);
        MonsterShapes.Eyes(model, new(0, 0.05f, 0.38f), apart: 0.26f, radius: 0.085f, MonsterPaint.EyeWhite);
    }

    private static void DrawHand(ModelBuilder model) => model
        .Ball(Pose.Identity, 0.16f, Heart)
        .Cone(Pose.At(0, 0, 0.08f).Turned(80, 0, 0), 0.08f, 0.22f, 4, Heart);
}
