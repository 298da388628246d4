using System.Buffers;

namespace Duskhold.Platform.Rendering;

/// <summary>
/// An effect made of emitters. Particles live in the world, so a moving system leaves a trail. How long it plays
/// depends on its settings alone, never on chance or on being drawn, because rules wait for effects to end.
/// </summary>
public sealed class ParticleSystem(params ParticleEmitter[] emitters) : Renderer
{
    private Particle[] particles = [];
    private int count;
    private float startedAt;
    private float endsAt;
    private bool emitting;

    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    /// <summary>The seconds for which emitters with a rate keep emitting, unless the system loops.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Emitters with a rate go on until <see cref="Stop"/>; bursts come again after every duration.</summary>
    public bool Loops { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>True from <see cref="Play"/> until the longest-lived particle possible has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds this system has played; a particle's age is this less its birth.</summary>
    public float Clock { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts from the beginning. Particles still in the air stay.</summary>
    public void Play()
    {
        IsPlaying = emitting = true;
        startedAt = Clock;
        endsAt = Loops ? float.PositiveInfinity : Clock + PlayingTime();
    }

    /// <summary>Lets out no more particles; those in the air live on.</summary>
    public void Stop()
    {
        emitting = false;
        var longestLife = 0f;
        foreach (var emitter in emitters)
            longestLife = Math.Max(longestLife, emitter.Life.Max);
        endsAt = Math.Min(endsAt, Clock + longestLife);
    }

    protected override void OnEnabled()
    {
        Roster<ParticleSystem>.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Roster<ParticleSystem>.Remove(this);
        End();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var before = Clock - startedAt;
        Clock += Time.Delta;
        RemoveDead();
        for (var i = 0; emitting && i < emitters.Length; i++)
        {
            for (var due = DueBy(emitters[i], Clock - startedAt) - DueBy(emitters[i], before); due > 0; due--)
                Emit(emitters[i]);
        }

        if (Clock >= endsAt)
            End();
    }

    private static float Chance() => RandomGenerator.Decor.NextSingle();

    /// <summary>A direction, evenly spread between two angles from +z.</summary>
    private static Vector3 Scatter(Spread degrees)
    {
        var z = float.Lerp(float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180), Chance());
        var (sin, cos) = float.SinCosPi(2 * Chance());
        return new(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(0, 1 - z * z)), z);
    }

    private float PlayingTime()
    {
        var time = 0f;
        foreach (var emitter in emitters)
            time = Math.Max(time, Math.Max(emitter.Delay, emitter.Rate > 0 ? Duration : 0) + emitter.Life.Max);
        return time;
    }

    /// <summary>How many particles the emitter lets out in the first seconds of play.</summary>
    private int DueBy(ParticleEmitter emitter, float seconds)
    {
        var running = seconds - emitter.Delay;
        if (running <= 0)
            return 0;

        var bursts = Loops ? (int)MathF.Ceiling(running / Duration) : 1;
        var streaming = Loops ? running : Math.Clamp(Duration - emitter.Delay, 0, running);
        return emitter.Burst * bursts + (int)(emitter.Rate * streaming);
    }

    private void Emit(ParticleEmitter emitter)
    {
        if (count == particles.Length)
            MoveTo(ArrayPool<Particle>.Shared.Rent(Math.Max(32, 2 * count)));

        var scale = Transform.WorldScale.X;
        var place = emitter.Offset + emitter.Area * Scatter((0, 180)) * MathF.Cbrt(Chance());
        var heading = Vector3.Transform(Scatter(emitter.Angle), Transform.Rotation * Rotations.Look(emitter.Direction));
        particles[count++] = new(
            emitter,
            Born: Clock,
            emitter.Life.Draw(),
            Transform.TransformPoint(place),
            heading * emitter.Speed.Draw() * scale,
            emitter.Size.Draw() * scale,
            emitter.OtherColor is { } other ? Color.Lerp(emitter.Color, other, Chance()) : emitter.Color,
            float.DegreesToRadians(emitter.Spin.Draw()) * (Chance() < 0.5f ? -1 : 1));
    }

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (Clock - particles[i].Born < particles[i].Life && kept++ != i)
                particles[kept - 1] = particles[i];
        }

        count = kept;
    }

    private void End()
    {
        IsPlaying = emitting = false;
        count = 0;
        MoveTo([]);
    }

    private void MoveTo(Particle[] storage)
    {
        Particles.CopyTo(storage);
        if (particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(particles);
        particles = storage;
    }
}
