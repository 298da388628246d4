using Duskhold.Content.Table;

namespace Duskhold.Content.Models;

/// <summary>The small swarmer: a hopping ball that is mostly mouth, with big ears and two little feet.</summary>
public static class Nibbler
{
    private const float FootHeight = 0.14f;

    public static MonsterModel Model => field ??= new(Monsters.Nibbler, footprint: 2,
        [
            new("Body", new(0, 0.2f, 0), DrawJaw, [new("Head", new(0, 0.2f, 0), DrawHead)]),
            .. MonsterShapes.Pair("Foot", new(0.2f, FootHeight, 0.02f), static _ => DrawFoot),
        ],
        new Motion(0.36f,
        [
            new("Body") { Shift = static share => Beat.Lift(0.16f * Beat.Step(share)) },
            .. Gaits.Stride("LeftFoot", "RightFoot", 40),
        ]),
        Attack);

    /// <summary>A gape and a snap, leaning into the bite.</summary>
    private static Motion Attack(float seconds)
    {
        var gape = Beat.Keys((0, 0), (0.35f, 0.2f), (0.5f, -0.02f), (1, 0));
        var lean = Beat.Keys((0, 0), (0.35f, -8), (0.5f, 16), (1, 0));
        return new(seconds,
            new Move(MonsterModel.HeadPath) { Shift = share => Beat.Lift(gape(share)) },
            new Move("Body") { Turn = share => Beat.Pitch(lean(share)) });
    }

    /// <summary>The lower jaw, a bowl with a row of teeth along its front.</summary>
    private static void DrawJaw(ModelBuilder model)
    {
        model.Ball(Pose.At(0, 0.12f, 0).Scaled(1, 0.55f, 1), 0.4f, MonsterPaint.PlumDark, roughness: 0.05f, seed: 61)
            .Column(Pose.At(0, 0.16f, 0.02f), 0.34f, 0.04f, 7, MonsterPaint.Mouth);
        for (var i = -1; i <= 1; i += 2)
            model.Cone(Pose.At(i * 0.14f, 0.16f, 0.3f), 0.06f, 0.12f, 4, MonsterPaint.Tooth);
    }

    /// <summary>The round top of the head: eyes, ears and a row of fangs under its rim.</summary>
    private static void DrawHead(ModelBuilder model)
    {
        model.Ball(Pose.At(0, 0.12f, 0).Scaled(1, 0.85f, 1), 0.42f, MonsterPaint.Plum, detail: 1, roughness: 0.04f, seed: 62)
            .Column(Pose.At(0, -0.02f, 0.02f), 0.36f, 0.04f, 7, MonsterPaint.Mouth);
        for (var i = -1.5f; i <= 1.5f; i++)
        {
            var fang = Pose.At(i * 0.1f, 0.02f, 0.32f - Math.Abs(i) * 0.04f).Turned(180, 0, 0);
            model.Cone(fang, 0.05f, 0.14f, 4, MonsterPaint.Tooth);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var ear = Pose.At(side * 0.26f, 0.36f, -0.05f).Turned(-15, 0, -side * 35).Scaled(1, 1, 0.45f);
            model.Cone(ear, 0.2f, 0.5f, 5, MonsterPaint.Plum);
        }

        MonsterShapes.Eyes(model, new(0, 0.3f, 0.3f), apart: 0.28f, radius: 0.09f, MonsterPaint.EyeGold);
    }

    private static void DrawFoot(ModelBuilder model) =>
        model.Box(Pose.At(0, -FootHeight, 0.05f), new(0.2f, 0.14f, 0.3f), MonsterPaint.PlumDark, bevel: 0.04f);
}
