namespace Duskhold.Platform.Rendering;

/// <summary>A particle as it was born. All the rest follows from its age, so one that nobody draws costs nothing.</summary>
/// <param name="Born">On its system's clock, in seconds.</param>
/// <param name="Spin">Radians a second.</param>
public readonly record struct Particle(
    ParticleEmitter Emitter, float Born, float Life, Vector3 Origin, Vector3 Velocity, float Size, Color Color, float Spin)
{
    private static readonly Curve ShrinkAway = new((0, 0.6f), (0.12f, 1), (0.6f, 0.9f), (1, 0));
    private static readonly Curve FadeAway = new((0, 0.3f), (0.08f, 1), (0.45f, 0.8f), (1, 0));

    public Vector3 PositionAt(float age)
    {
        const float GroundClearance = 0.05f;
        var drag = Emitter.Drag;
        var coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var fallen = Emitter.Gravity * (drag > 0 ? (age - coasted) / drag : age * age / 2);
        var position = Origin + Velocity * coasted;
        return position with { Y = Math.Max(position.Y - fallen, Math.Min(Origin.Y, 0) + GroundClearance) };
    }

    public float SizeAt(float age) =>
        Size * ((Emitter.SizeOverLife ?? (Emitter.Look == ParticleLook.Chunk ? ShrinkAway : null))?.Evaluate(age / Life) ?? 1);

    public Color ColorAt(float age)
    {
        var color = Emitter.EndColor is { } end ? Color.Lerp(Color, end, age / Life) : Color;
        return color.WithAlpha(color.A * (Emitter.AlphaOverLife ?? FadeAway).Evaluate(age / Life));
    }
}
