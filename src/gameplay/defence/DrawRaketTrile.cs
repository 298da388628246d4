namespace Duskhold.Gameplay.Defence;

/// <summary>Draws its rocket's trail with the line renderer on the same object.</summary>
public sealed class DrawRaketTrile : Component
{
    public LineRenderer? lineRenderer;

    public Flyer? Flyer;

    protected override void OnStart() => (lineRenderer, Flyer) = (Get<LineRenderer>(), Get<Flyer>());

    protected override void OnFrame()
    {
        if (lineRenderer is not null && Flyer is not null)
            lineRenderer.SetPoints(Flyer.Trile());
    }
}
