using Kestrum.ObjectCretor;

namespace Duskhold.Content.Effects;

/// <summary>Washes its object white for a moment and throws a few sparks, whenever a blow lands on it.</summary>
public sealed class HitFlash : Component
{
    /// <summary>Seconds the white takes to fade.</summary>
    private const float FadeSeconds = 0.18f;

    private List<MeshRenderer> renderers = [];
    private float left;

    /// <summary>Where the sparks fly from; the object itself when none is given.</summary>
    public Transform? Spot { get; init; }

    /// <summary>How far white the blow washes it at first, from 0 to 1.</summary>
    public float Strength { get; init; } = 1;

    public void Flash()
    {
        left = 1;
        ParticolCretor.PlayParticol(EffectIds.HitFlash, (Spot ?? Transform).Position);
    }

    protected override void OnStart() => renderers = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnFrame()
    {
        if (left <= 0)
            return;

        left = Math.Max(0, left - (Time.Delta / FadeSeconds));
        foreach (var renderer in renderers)
            renderer.Flash = left * Strength;
    }
}
