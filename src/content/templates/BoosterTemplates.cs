using Duskhold.Content.Models;
using Duskhold.Gameplay.Game.Interface;

namespace Duskhold.Content.Templates;

/// <summary>The boosters' objects in the world: the lightning's target marker, the shield dome and the laser-wall pillar.</summary>
public static class BoosterTemplates
{
    public const string Folder = "BossterResurses/";

    /// <summary>Height of a pillar, in world units.</summary>
    private const float PillarHeight = 3;

    /// <summary>The beams run at this height above the ground.</summary>
    private const float BeamHeight = 1.2f;

    private const float BeamThickness = 0.35f;

    /// <summary>The named part that only the wall's start keeps; the end pillar hides it.</summary>
    private const string StartOnlyPart = "STRL";

    /// <summary>The dome's width over the home's 14 cells, in world units.</summary>
    private const float DomeWidth = 18;

    private static readonly Color Beam = Color.Hex(0xFF4F7B);
    private static readonly Color Metal = Color.Hex(0x9AA6B8);

    public static void Install()
    {
        Resources.Add(Folder, new Template("SelecterPlacePrefab", Marker));
        Resources.Add(Folder, new Template("Home_Shit_Prefab", Dome));
        Resources.Add(Folder, new Template("STB_Prefab", Pillar));
    }

    /// <summary>
    /// A glowing target on the ground, one unit across at rest: a ring with four ticks round a bright centre, which the
    /// strike scales up to its own reach.
    /// </summary>
    private static SceneObject Marker() =>
        new SceneObject("SelecterPlace").Holding(
            new SceneObject("Reticle").At(0, -0.09f, 0).With(new MeshRenderer { Mesh = ReticleMesh, CastsShadows = false, ReceivesShadows = false }),
            new SceneObject("Glow").With(new LightPool { Color = Palette.Lantern, Radius = 1.4f, Strength = 0.9f }));

    /// <summary>A see-through bubble over the home, centred on its middle, with a glowing ring where it meets the ground.</summary>
    private static SceneObject Dome() =>
        new SceneObject("HomeShield").Holding(
            new SceneObject("Bubble").At(7, 0, 7).Scaled(DomeWidth, DomeWidth * 0.7f, DomeWidth)
                .With(new MeshRenderer
                {
                    Mesh = BasicShapes.Ball(12, 24),
                    Material = new Material { Color = Palette.Crystal with { A = 0.45f }, Blend = Blend.SeeThrough, IsLit = false, Bubble = 0.8f },
                    Tint = Palette.Crystal,
                    CastsShadows = false,
                }),
            new SceneObject("Rim").At(7, 0, 7).With(new MeshRenderer { Mesh = DomeRimMesh, CastsShadows = false }),
            new SceneObject("Glow").At(7, 3, 7).With(new LightPool { Color = Palette.Crystal, Radius = DomeWidth * 0.7f, Strength = 0.6f }));

    /// <summary>
    /// A steel post on a stone foot that takes taps, crowned with a glowing lens, with its four beams named for the laser
    /// wall's directions. The lens's glow is the start's own part, so the wall's end stands unlit and the start is told.
    /// </summary>
    private static SceneObject Pillar()
    {
        var beams = new[] { ("FF", 180f), ("BB", 0f), ("LL", -90f), ("RR", 90f) }
            .Select(static beam => BeamPart(beam.Item1, beam.Item2)).ToArray();
        var glow = new SceneObject("Glow").At(0, BeamHeight, 0).With(new LightPool { Color = Beam, Radius = 3, Strength = 0.8f });
        var parts = new RK_Setup_Object();
        foreach (var beam in beams)
            parts.rK_Setup_s.Add(new RK_Setup_Object.RK_Setup_Object_Item { ID = beam.Name, transform = beam.Transform });
        parts.rK_Setup_s.Add(new RK_Setup_Object.RK_Setup_Object_Item { ID = StartOnlyPart, transform = glow.Transform });

        return new SceneObject("LaserPillar")
            .With(parts, new BoxCollider { Center = new(0, PillarHeight / 2, 0), Size = new(1, PillarHeight, 1), TakesPointer = true })
            .Holding([
                new SceneObject("Post").With(new MeshRenderer { Mesh = PillarMesh }),
                glow,
                .. beams,
            ]);
    }

    /// <summary>A beam one unit long along its own +z, so that its z scale is its length; it takes taps and touches.</summary>
    private static SceneObject BeamPart(string id, float yaw) =>
        new SceneObject(id).At(0, BeamHeight, 0).Turned(0, yaw, 0)
            .With(new BoxCollider { Center = new(0, 0, 0.5f), Size = new(BeamThickness * 2, 1, 1), IsTrigger = true, TakesPointer = true })
            .Holding(new SceneObject("Ray").With(new MeshRenderer { Mesh = BeamMesh, CastsShadows = false }));

    private static Mesh ReticleMesh => field ??= StillModel.Build("Target", static model =>
    {
        var glow = new Paint(Palette.Lantern, Glow: 1);
        for (var i = 0; i < 16; i++)
            model.Box(Pose.At(MathF.Cos(i * float.Pi / 8) * 0.5f, 0, MathF.Sin(i * float.Pi / 8) * 0.5f).Turned(0, -i * 22.5f + 90, 0), new(0.21f, 0.02f, 0.05f), glow);
        for (var i = 0; i < 4; i++)
            model.Box(Pose.At(MathF.Cos(i * float.Pi / 2) * 0.34f, 0, MathF.Sin(i * float.Pi / 2) * 0.34f).Turned(0, -i * 90, 0), new(0.16f, 0.02f, 0.04f), glow);
        model.Column(Pose.Identity, 0.06f, 0.02f, 8, new Paint(Palette.Petal, Glow: 1));
    });

    private static Mesh DomeRimMesh => field ??= StillModel.Build("Dome rim", static model =>
    {
        var glow = new Paint(Palette.Crystal, Glow: 0.9f, NightGlow: 1);
        const int Pieces = 28;
        for (var i = 0; i < Pieces; i++)
        {
            var angle = i * 2 * float.Pi / Pieces;
            model.Box(Pose.At(MathF.Cos(angle) * DomeWidth / 2, 0, MathF.Sin(angle) * DomeWidth / 2).Turned(-float.RadiansToDegrees(angle) + 90), new(2.1f, 0.25f, 0.3f), glow);
        }
    });

    /// <summary>The post stands on the middle of its cell: a stone foot, a steel shaft with bands, and the lens the beams leave from.</summary>
    private static Mesh PillarMesh => field ??= StillModel.Build("Laser pillar", static model => model
        .Box(Pose.Identity, new(1.1f, 0.35f, 1.1f), Palette.StoneDark, bevel: 0.08f)
        .Column(Pose.At(0, 0.35f, 0), 0.3f, PillarHeight - 0.8f, 8, Metal, topRadius: 0.24f)
        .Column(Pose.At(0, 0.8f, 0), 0.34f, 0.12f, 8, Beam.Shaded(0.7f))
        .Column(Pose.At(0, PillarHeight - 0.55f, 0), 0.36f, 0.2f, 8, Metal.Shaded(0.8f))
        .Ball(Pose.At(0, BeamHeight, 0), 0.3f, new Paint(Beam, Glow: 1))
        .Ball(Pose.At(0, PillarHeight - 0.2f, 0), 0.28f, new Paint(Beam, Glow: 0.9f, NightGlow: 1), detail: 1));

    /// <summary>The beam's core and haze, one unit long along +z.</summary>
    private static Mesh BeamMesh => field ??= StillModel.Build("Laser beam", static model => model
        .Box(Pose.At(0, -BeamThickness * 0.225f, 0.5f), new(BeamThickness * 0.45f, BeamThickness * 0.45f, 1), new Paint(Palette.Petal, Glow: 1))
        .Box(Pose.At(0, -BeamThickness * 0.5f, 0.5f), new(BeamThickness, BeamThickness, 1), new Paint(Beam, Glow: 1)));
}
