namespace Duskhold.Platform.Rendering;

/// <summary>One layer of an effect. It holds no state, so keep it in a static and vary it using <c>with</c>.</summary>
public sealed record ParticleEmitter
{
    public ParticleLook Look { get; init; }

    /// <summary>Shines: it is added as light (a chunk is drawn unlit) and does not darken at night.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles let out at once, when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from the end of the delay to the end of the system's duration.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after the system starts.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds.</summary>
    public Spread Life { get; init; } = 1;

    /// <summary>The middle of where particles are born, in the object's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The half-axes of the ball that particles are born in; (r, 0, r) is a disc.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of the cone they fly in, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction: (0, 180) is every way, (0, 90) a dome, 90 a flat ring.</summary>
    public Spread Angle { get; init; } = (0, 180);

    /// <summary>Units a second.</summary>
    public Spread Speed { get; init; }

    /// <summary>Units a second squared, downwards; negative makes smoke rise. Nothing sinks below height 0.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Units across.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size, over a life from 0 to 1. Without one, chunks shrink away and the rest stay as they are.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the alpha, over a life from 0 to 1. Without one, particles fade in quickly and out slowly.</summary>
    public Curve? AlphaOverLife { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When given, each particle is born with a colour between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>When given, the colour turns into this over the life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; } = (60, 300);
}
