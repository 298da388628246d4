using Duskhold.Content.Screens;
using Duskhold.Gameplay.Defence;

namespace Duskhold.Content.Effects;

/// <summary>
/// How the effect service's placement cube looks in both play scenes: a see-through tile over the handled building's
/// square, tinted the go colour where it may stay and the stop colour where not. The cursor's marks lie on it and
/// tell the two apart by shape as well: ticks, or hatching and a cross.
/// </summary>
public static class PlacementCube
{
    /// <summary>How much of the tint shows over the meadow.</summary>
    private const float TintAlpha = 0.35f;

    /// <summary>Gives the service the cube's own material and tints; each service changes its material's colour alone.</summary>
    public static WorkerSystem On(WorkerSystem service)
    {
        service.Controll_Mat = new Material { Blend = Blend.SeeThrough, IsLit = false };
        service.GreenCollor = Theme.Go with { A = TintAlpha };
        service.RedCollor = Theme.Stop with { A = TintAlpha };
        return service;
    }
}
