using Duskhold.Desktop.Drawing.Meshes;

namespace Duskhold.Desktop.Drawing.Flats;

/// <summary>Turns the particles in view into quads and, for chunks, mesh instances.</summary>
public sealed class ParticlePainter(Atlas atlas)
{
    /// <summary>Share of a glowing particle's opacity with which it also covers what lies behind it.</summary>
    private const float GlowCover = 0.45f;

    /// <summary>Seconds of its spin a particle has turned at birth, so that those born together do not start alike.</summary>
    private const float SpunAtBirthSeconds = 7;

    /// <summary>A spark that stands still on screen still needs a heading: it points up.</summary>
    private static readonly Vector2 StillSparkFlight = new(0, 1e-4f);

    private static readonly Mesh Chunk = Faceted(BasicShapes.Ball(rings: 3, segments: 5));
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new(1, 0.6f, 0.4f));

    public void Gather(in ViewBox view, Lighting lighting, MeshPainter meshes, QuadBatch quads)
    {
        var daylight = Color.From(Vector4.Min(lighting.Sky.Rgba + lighting.Sun.Rgba, Vector4.One));
        foreach (var system in Roster<ParticleSystem>.Items)
        {
            foreach (ref readonly var particle in system.Particles)
            {
                var age = system.Clock - particle.Born;
                var (position, size) = (particle.PositionAt(age), particle.SizeAt(age));
                if (size <= 0 || !view.Touches(position, size))
                    continue;

                var color = particle.ColorAt(age);
                var glows = particle.Emitter.Glows;
                if (particle.Emitter.Look == ParticleLook.Chunk)
                    meshes.Add(Chunk, new(Tumble(particle, age, position, size), color, glows ? Shading.Unlit : Shading.Unshadowed), Blend.Solid);
                else
                    AddFlat(particle, age, position, size / 2, glows ? Shining(color) : QuadBatch.Premultiply(color * daylight), view, quads);
            }
        }
    }

    /// <summary>Pure added light would wash out over a sunny meadow, so it covers a little too.</summary>
    private static Vector4 Shining(Color color) => new(color.Rgb * color.A, color.A * GlowCover);

    private static float AngleOf(in Particle particle, float age) => particle.Spin * (age + SpunAtBirthSeconds);

    private static Matrix4x4 Tumble(in Particle particle, float age, Vector3 position, float size) =>
        (Matrix4x4.CreateFromAxisAngle(TumbleAxis, AngleOf(particle, age)) * Matrix4x4.CreateScale(size)) with { Translation = position };

    private static Mesh Faceted(Mesh smooth)
    {
        var vertices = smooth.Vertices.ToArray();
        for (var first = 0; first < vertices.Length; first += 3)
        {
            var normal = Vector3.Normalize(vertices[first].Normal + vertices[first + 1].Normal + vertices[first + 2].Normal);
            for (var i = first; i < first + 3; i++)
                vertices[i] = vertices[i] with { Normal = normal };
        }

        return new("Chunk", vertices);
    }

    private void AddFlat(in Particle particle, float age, Vector3 position, float radius, Vector4 color, in ViewBox view, QuadBatch quads)
    {
        const float StreakSeconds = 0.04f;

        // Drawn nearer than it is, an upright picture does not cut into the ground.
        var raised = position - view.Forward * radius;
        switch (particle.Emitter.Look)
        {
            case ParticleLook.Ring or ParticleLook.Patch:
                var picture = particle.Emitter.Look == ParticleLook.Ring ? atlas.Ring : atlas.Puff;
                quads.Add(position, Vector3.UnitX * radius, Vector3.UnitZ * radius, picture, color);
                break;
            case ParticleLook.Spark:
                var flight = view.Flatten(particle.PositionAt(age + StreakSeconds) - position) + StillSparkFlight;
                var heading = Vector2.Normalize(flight);
                var along = view.Right * heading.X + view.Up * heading.Y;
                quads.Add(raised, Vector3.Cross(along, view.Forward) * radius, along * (radius + flight.Length()), atlas.Puff, color);
                break;
            case ParticleLook.Star:
                var (sin, cos) = MathF.SinCos(AngleOf(particle, age));
                quads.Add(raised, (view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius, atlas.Star, color);
                break;
            default:
                quads.Add(raised, view.Right * radius, view.Up * radius, atlas.Puff, color);
                break;
        }
    }
}
