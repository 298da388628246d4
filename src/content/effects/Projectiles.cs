using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using Duskhold.Gameplay.Defence;
using Kestrum;

namespace Duskhold.Content.Effects;

/// <summary>
/// What flies at night: the crossbow's bolt and the thornspitter's thorn, which the effect service flies, and the
/// rocket tower's rocket, which flies itself. A shot's first child is the part its height curve lifts; the shot faces
/// along +z, where it flies.
/// </summary>
public static class Projectiles
{
    /// <summary>The rocket's flight: fractions of it a second, and the trail's length in flight fractions.</summary>
    private const float RocketSpeed = 1.1f;
    private const float RocketTrail = 0.7f;

    /// <summary>Seconds a landed rocket lingers while its trail catches up.</summary>
    private const float RocketLinger = 0.8f;

    /// <summary>Units from a rocket's blast within which monsters are struck.</summary>
    private const float RocketBlastRadius = 4.5f;

    /// <summary>Seconds a rocket's blast object stays before it is removed.</summary>
    private const float RocketBlastSeconds = 1.6f;

    private static readonly Color Steel = Color.Hex(0xC9CED8);
    private static readonly Color Fletching = Color.Hex(0xE5564E);
    private static readonly Color TrailGlow = Color.Hex(0xFFF1B8);
    private static readonly Color Sap = Color.Hex(0x9BE05A);
    private static readonly Color Flame = Color.Hex(0xFFB347);

    /// <summary>
    /// The shots' height over their flight. A flight reads its curve at twice its progress, so the arc is done halfway
    /// and holds its last value, a little above the ground, where the shot sticks in its target.
    /// </summary>
    public static Curve Arc { get; } = new((0, 0), (0.45f, 1.1f), (1, 0.7f));

    /// <summary>The bolt, heard as it leaves the crossbow: its landing is heard as the blow on the monster it strikes.</summary>
    public static Template Bolt { get; } = new("Bolt", static () => Shot("Bolt", BoltMesh, TrailGlow).With(new Sounding(SoundIds.Bolt)));

    public static Template Thorn { get; } = new("Thorn", static () => Shot("Thorn", ThornMesh, Sap));

    public static Template Rocket { get; } = new("Rocket", BuildRocket);

    public static Template RocketBlast { get; } = new("Rocket blast", static () =>
    {
        var blast = Bursts.RocketBlast().With(
            new Explosion { DemageDistation = RocketBlastRadius },
            new DestroyAfterTime { DestroyTime = RocketBlastSeconds });
        return blast.With(new Sounding(SoundIds.Explosion));
    });

    private static Mesh BoltMesh => field ??= Draw("Bolt", static model => model
        .Column(Pose.Identity.Turned(90, 0, 0).Scaled(1), 0.05f, 1.1f, 5, Palette.TimberLight)
        .Cone(Pose.At(0, 0, 1.1f).Turned(90, 0, 0), 0.1f, 0.3f, 5, Steel)
        .Box(Pose.At(0, 0, 0.12f), new(0.28f, 0.03f, 0.25f), Fletching)
        .Box(Pose.At(0, 0, 0.12f), new(0.03f, 0.28f, 0.25f), Fletching));

    private static Mesh ThornMesh => field ??= Draw("Thorn", static model => model
        .Cone(Pose.At(0, 0, -0.25f).Turned(90, 0, 0), 0.14f, 0.75f, 5, MonsterPaint.Thorn)
        .Ball(Pose.At(0, 0, -0.25f).Scaled(1, 1, 0.6f), 0.15f, MonsterPaint.Vine));

    private static Mesh RocketMesh => field ??= Draw("Rocket", static model => model
        .Column(Pose.At(0, 0, -0.5f).Turned(90, 0, 0), 0.16f, 0.85f, 6, Palette.Petal)
        .Cone(Pose.At(0, 0, 0.35f).Turned(90, 0, 0), 0.16f, 0.4f, 6, Palette.Roof)
        .Box(Pose.At(0, 0, -0.42f), new(0.6f, 0.05f, 0.25f), Palette.RoofDark)
        .Box(Pose.At(0, 0, -0.42f), new(0.05f, 0.6f, 0.25f), Palette.RoofDark)
        .Ball(Pose.At(0, 0, -0.58f), 0.13f, new Paint(Flame, Glow: 1)));

    private static SceneObject Shot(string name, Mesh mesh, Color trail) =>
        new SceneObject(name).Holding(new SceneObject("Lift").Holding(
            new SceneObject("Body").With(new MeshRenderer { Mesh = mesh, CastsShadows = false }),
            Bursts.Trail(trail)));

    private static SceneObject BuildRocket()
    {
        var trail = new LineRenderer
        {
            StartWidth = 0.45f,
            EndWidth = 0.05f,
            StartColor = Flame,
            EndColor = Color.Hex(0xCFC8D8, 0),
            IsAdditive = true,
        };
        var body = new SceneObject("Body").With(new MeshRenderer { Mesh = RocketMesh, CastsShadows = false });
        return new SceneObject("Rocket")
            .With(
                new Raket { explosion = RocketBlast, FlySpeed = RocketSpeed, TrileDis = RocketTrail, DestrofOnFinshTime = RocketLinger },
                trail,
                new DrawRaketTrile(),
                new HiddenOnLanding { Body = body },
                new Sounding(SoundIds.Rocket))
            .Holding(body, Bursts.Trail(Flame));
    }

    private static Mesh Draw(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder();
        draw(model);
        return model.ToMesh(name, groundHeight: null);
    }

    /// <summary>Hides a rocket's body and sparks once it has landed, while its trail still fades behind it.</summary>
    private sealed class HiddenOnLanding : Component
    {
        public required SceneObject Body { get; init; }

        private Flyer? flyer;

        protected override void OnStart() => flyer = Get<Flyer>();

        protected override void OnFrame()
        {
            if (flyer is { isPlaying: false } && Body.ActiveSelf)
            {
                Body.SetActive(false);
                Object.GetInChildren<ParticleSystem>()?.Stop();
            }
        }
    }
}
