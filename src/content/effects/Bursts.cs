using Duskhold.Content.Models;
using Duskhold.Gameplay.Defence;

namespace Duskhold.Content.Effects;

/// <summary>
/// The game's particle effects, each a small object with one particle system. A burst that the catalogue hands out
/// removes itself once its particles have gone; the effect service removes its own.
/// </summary>
public static class Bursts
{
    private static readonly Color Portal = Color.Hex(0xB56BFF);
    private static readonly Color PortalLight = Color.Hex(0xE2C4FF);
    private static readonly Color Wisp = Color.Hex(0x8FE0FF);
    private static readonly Color Smoke = Color.Hex(0xCFC8D8);
    private static readonly Color SmokeDark = Color.Hex(0x7C7488);
    private static readonly Color Dust = Color.Hex(0xD9C49A);
    private static readonly Color Fire = Color.Hex(0xFFB347);
    private static readonly Color FireDeep = Color.Hex(0xE5564E);
    private static readonly Color Spark = Color.Hex(0xFFF1B8);
    private static readonly Color Gold = Color.Hex(0xF2B84B);
    private static readonly Color Sap = Color.Hex(0x9BE05A);
    private static readonly Color Spore = Color.Hex(0xFF8A5C);
    private static readonly Color Lightning = Color.Hex(0xDDE8FF);

    /// <summary>A blink of violet and blue stars round a flash, where a monster leaves and arrives.</summary>
    public static SceneObject Teleport() => Effect("Teleport",
        new() { Look = ParticleLook.Star, Glows = true, Burst = 18, Area = new(0.6f, 0.9f, 0.6f), Speed = (1.5f, 4), Drag = 2, Size = (0.3f, 0.6f), Life = (0.4f, 0.8f), Color = Portal, OtherColor = Wisp },
        new() { Look = ParticleLook.Puff, Glows = true, Burst = 3, Size = (1.6f, 2.4f), Life = 0.35f, Color = PortalLight, SizeOverLife = Grow },
        new() { Look = ParticleLook.Ring, Glows = true, Burst = 1, Offset = new(0, -0.9f, 0), Size = 3.2f, Life = 0.5f, Color = Portal, SizeOverLife = Grow });

    /// <summary>A toy puff of grey-lilac smoke, where a monster falls.</summary>
    public static SceneObject DeathPuff() => Effect("Death puff",
        new() { Look = ParticleLook.Chunk, Burst = 9, Area = new(0.4f, 0.3f, 0.4f), Offset = new(0, 0.5f, 0), Speed = (1, 2.5f), Drag = 2.5f, Gravity = -1.5f, Size = (0.45f, 0.8f), Life = (0.5f, 0.9f), Color = Smoke, OtherColor = SmokeDark },
        new() { Look = ParticleLook.Star, Glows = true, Burst = 4, Offset = new(0, 0.6f, 0), Speed = (2, 3.5f), Drag = 3, Size = 0.35f, Life = 0.4f, Color = Spark });

    /// <summary>Gold twinkles round a coin that pops out.</summary>
    public static SceneObject CoinDrop() => Effect("Coin drop",
        new ParticleEmitter { Look = ParticleLook.Star, Glows = true, Burst = 8, Offset = new(0, 0.8f, 0), Angle = (0, 70), Speed = (1.5f, 3.5f), Gravity = 5, Drag = 1, Size = (0.25f, 0.45f), Life = (0.4f, 0.7f), Color = Gold, OtherColor = Spark });

    /// <summary>A short white spray of sparks where a blow lands.</summary>
    public static SceneObject HitFlash() => Effect("Hit flash",
        new() { Look = ParticleLook.Spark, Glows = true, Burst = 7, Speed = (4, 7), Drag = 6, Size = (0.15f, 0.25f), Life = (0.15f, 0.25f), Color = Spark },
        new() { Look = ParticleLook.Puff, Glows = true, Burst = 1, Size = 0.9f, Life = 0.12f, Color = Color.White });

    /// <summary>A ring of dust and a few clods, where a building lands.</summary>
    public static SceneObject PlacingPuff() => Effect("Placing puff",
        new() { Look = ParticleLook.Puff, Burst = 14, Area = new(1.6f, 0, 1.6f), Offset = new(0, 0.2f, 0), Angle = 90, Direction = Vector3.UnitY, Speed = (1.5f, 3), Drag = 3, Size = (0.7f, 1.2f), Life = (0.4f, 0.7f), Color = Dust },
        new() { Look = ParticleLook.Chunk, Burst = 6, Area = new(1.2f, 0, 1.2f), Angle = (0, 50), Speed = (2, 4), Gravity = 14, Size = (0.15f, 0.3f), Life = 0.5f, Color = Palette.Earth });

    /// <summary>Dust and rubble where a building falls to the monsters.</summary>
    public static SceneObject BuildingFalls() => Effect("Building falls",
        new() { Look = ParticleLook.Puff, Burst = 18, Area = new(1.8f, 0.8f, 1.8f), Offset = new(0, 0.8f, 0), Speed = (0.5f, 2), Drag = 1.5f, Gravity = -0.6f, Size = (1.4f, 2.4f), Life = (0.8f, 1.3f), Color = Dust, OtherColor = Smoke },
        new() { Look = ParticleLook.Chunk, Burst = 12, Area = new(1.2f, 1, 1.2f), Offset = new(0, 1, 0), Angle = (0, 60), Speed = (3, 6), Gravity = 16, Size = (0.25f, 0.5f), Life = (0.6f, 0.9f), Color = Palette.Stone, OtherColor = Palette.Timber });

    /// <summary>The small puff "Exposen", where a monster is taken away.</summary>
    public static SceneObject Vanish() => Effect("Vanish",
        new ParticleEmitter { Look = ParticleLook.Puff, Glows = true, Burst = 8, Area = new(0.4f, 0.4f, 0.4f), Offset = new(0, 0.6f, 0), Speed = (0.5f, 1.5f), Drag = 2, Gravity = -1, Size = (0.8f, 1.2f), Life = (0.5f, 0.8f), Color = Portal, OtherColor = PortalLight });

    /// <summary>Splinters and a spark where a crossbow bolt strikes.</summary>
    public static SceneObject BoltHit() => Effect("Bolt hit",
        new() { Look = ParticleLook.Chunk, Burst = 5, Offset = new(0, 0.7f, 0), Speed = (2, 4), Gravity = 12, Size = (0.1f, 0.2f), Life = 0.35f, Color = Palette.TimberLight },
        new() { Look = ParticleLook.Spark, Glows = true, Burst = 6, Offset = new(0, 0.7f, 0), Speed = (3, 6), Drag = 6, Size = 0.15f, Life = 0.2f, Color = Spark });

    /// <summary>A green splash of sap where a thorn strikes.</summary>
    public static SceneObject ThornHit() => Effect("Thorn hit",
        new() { Look = ParticleLook.Chunk, Burst = 7, Offset = new(0, 0.6f, 0), Angle = (0, 70), Speed = (1.5f, 3.5f), Gravity = 10, Size = (0.12f, 0.25f), Life = 0.45f, Color = Sap },
        new() { Look = ParticleLook.Patch, Burst = 1, Offset = new(0, 0.05f, 0), Size = 1.4f, Life = 0.6f, Color = Sap.WithAlpha(0.6f) });

    /// <summary>The lightning: a column of white light from the sky, a flash, a shock ring and a scorch on the ground.</summary>
    public static SceneObject Thunder() => Effect("Thunder",
        new() { Look = ParticleLook.Puff, Glows = true, Burst = 26, Area = new(0.25f, 9, 0.25f), Offset = new(0, 9, 0), Size = (0.7f, 1.1f), Life = (0.25f, 0.4f), Color = Lightning },
        new() { Look = ParticleLook.Spark, Glows = true, Burst = 24, Delay = 0.28f, Offset = new(0, 0.3f, 0), Angle = (0, 80), Speed = (8, 14), Drag = 4, Size = 0.25f, Life = (0.3f, 0.5f), Color = Lightning, OtherColor = Wisp },
        new() { Look = ParticleLook.Ring, Glows = true, Burst = 1, Delay = 0.28f, Size = 20, Life = 0.5f, Color = Wisp, SizeOverLife = Grow },
        new() { Look = ParticleLook.Patch, Burst = 1, Delay = 0.28f, Offset = new(0, 0.04f, 0), Size = 5, Life = 1.2f, Color = SmokeDark.WithAlpha(0.7f) });

    /// <summary>A mine going off: a fireball, flying clods, a shock ring and smoke.</summary>
    public static SceneObject MineBlast() => Blast("Mine blast", size: 1, Palette.Earth);

    /// <summary>The one that blows up: a bigger, redder fireball with a cloud of spores.</summary>
    public static SceneObject BoomcapBlast()
    {
        var blast = Blast("Boomcap blast", size: 1.4f, Spore);
        var spores = new ParticleEmitter
        {
            Look = ParticleLook.Star,
            Glows = true,
            Burst = 16,
            Offset = new(0, 1, 0),
            Speed = (3, 6),
            Drag = 2,
            Gravity = 2,
            Size = (0.25f, 0.45f),
            Life = (0.6f, 1),
            Color = Spore,
            OtherColor = Fire,
        };
        return blast.Holding(Effect("Spores", spores));
    }

    /// <summary>Where a rocket lands.</summary>
    public static SceneObject RocketBlast() => Blast("Rocket blast", size: 1.2f, Palette.Stone);

    /// <summary>Violet motes rising out of a portal, for as long as it stands.</summary>
    public static SceneObject PortalMotes() => new SceneObject("Motes").With(new ParticleSystem(new ParticleEmitter
    {
        Look = ParticleLook.Star,
        Glows = true,
        Rate = 7,
        Area = new(1.1f, 1.3f, 0.2f),
        Offset = new(0, 1.5f, 0),
        Speed = (0.3f, 0.8f),
        Gravity = -0.8f,
        Size = (0.2f, 0.4f),
        Life = (1.2f, 2),
        Color = Portal,
        OtherColor = PortalLight,
    })
    { Loops = true });

    /// <summary>A trail of small glints behind a flying shot.</summary>
    public static SceneObject Trail(Color color) => new SceneObject("Trail").With(new ParticleSystem(new ParticleEmitter
    {
        Look = ParticleLook.Puff,
        Glows = true,
        Rate = 90,
        Size = (0.25f, 0.4f),
        Life = 0.25f,
        Color = color,
        SizeOverLife = Shrink,
    })
    { Loops = true });

    /// <summary>Grows from nothing to full size over its life, as a shock wave does.</summary>
    private static readonly Curve Grow = new((0, 0.2f), (0.6f, 0.9f), (1, 1));

    private static readonly Curve Shrink = new((0, 1), (1, 0.1f));

    private static SceneObject Blast(string name, float size, Color debris) => Effect(name,
        new() { Look = ParticleLook.Puff, Glows = true, Burst = 10, Area = new Vector3(0.6f, 0.4f, 0.6f) * size, Offset = new Vector3(0, 0.7f, 0) * size, Speed = (1, 3), Drag = 3, Size = (1.4f * size, 2.2f * size), Life = (0.3f, 0.5f), Color = Fire, OtherColor = FireDeep, EndColor = SmokeDark },
        new() { Look = ParticleLook.Chunk, Burst = 10, Offset = new(0, 0.4f, 0), Angle = (0, 60), Speed = (4 * size, 8 * size), Gravity = 16, Size = (0.2f, 0.4f), Life = (0.5f, 0.8f), Color = debris, OtherColor = SmokeDark },
        new() { Look = ParticleLook.Ring, Glows = true, Burst = 1, Offset = new(0, 0.1f, 0), Size = 6 * size, Life = 0.35f, Color = Fire, SizeOverLife = Grow },
        new() { Look = ParticleLook.Chunk, Burst = 6, Delay = 0.12f, Area = new Vector3(0.5f, 0.3f, 0.5f) * size, Offset = new Vector3(0, 1, 0) * size, Speed = (0.5f, 1.5f), Gravity = -2, Size = (0.6f * size, size), Life = (0.8f, 1.1f), Color = Smoke, OtherColor = SmokeDark },
        new() { Look = ParticleLook.Patch, Burst = 1, Offset = new(0, 0.04f, 0), Size = 3.5f * size, Life = 1.4f, Color = SmokeDark.WithAlpha(0.6f) });

    private static SceneObject Effect(string name, params ParticleEmitter[] emitters) =>
        new SceneObject(name).With(new ParticleSystem(emitters));

    /// <summary>The burst as the catalogue hands it out: it destroys itself once its particles have gone.</summary>
    public static SceneObject SelfRemoving(SceneObject effect)
    {
        var lasts = effect.GetAllInChildren<ParticleSystem>(includeInactive: true).Max(static system => Lifetime(system));
        return effect.With(new DestroyAfterTime { DestroyTime = lasts });
    }

    private static float Lifetime(ParticleSystem system) =>
        system.Emitters.Max(emitter => Math.Max(emitter.Delay, emitter.Rate > 0 ? system.Duration : 0) + emitter.Life.Max);
}
