namespace Duskhold.Gameplay.Meta;

/// <summary>
/// A debug shooter for trying the tutorial's scene: each press of Q sends a particle flying at one of its targets,
/// chosen at random, where it stops just above the target.
/// </summary>
public sealed class tutorial_shooter : Component
{
    /// <summary>How far above its target's position a particle aims, in world units.</summary>
    private const float AimAbove = 3;

    /// <summary>A particle this close to its aim, as a squared distance in world units, has arrived.</summary>
    private const float ArrivedSquared = 9.9999994e-11f;

    private readonly List<(Transform Particle, Transform Target)> flying = [];

    /// <summary>The particle sent at each press (Orginal: original).</summary>
    public Template? ParticleOrginal;

    /// <summary>The objects a particle may be sent at.</summary>
    public List<Transform> needShootElements = [];

    /// <summary>How fast a particle flies, in world units a second.</summary>
    public float speed = 10;

    /// <summary>The particles still on their way.</summary>
    public int FlyingCount => flying.Count;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Q))
            Shoot();

        var step = speed * Time.Delta;
        for (var i = flying.Count - 1; i >= 0; i--)
        {
            var (particle, target) = flying[i];
            if (!particle.Exists() || !target.Exists())
            {
                flying.RemoveAt(i);
                continue;
            }

            var aim = target.Position + new Vector3(0, AimAbove, 0);
            particle.Position = Platform.Maths.Step.Towards(particle.Position, aim, step);
            if (Vector3.DistanceSquared(particle.Position, aim) < ArrivedSquared)
                flying.RemoveAt(i);
        }
    }

    private void Shoot()
    {
        if (ParticleOrginal is null || needShootElements.Count == 0)
            return;

        var target = needShootElements[RandomGenerator.Int(0, needShootElements.Count)];
        flying.Add((ParticleOrginal.Instantiate().Transform, target));
    }
}
