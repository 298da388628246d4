namespace Duskhold.Platform.Rendering;

/// <summary>Hairlines between the cells of a level square that starts at this object and runs along +x and +z.</summary>
public sealed class GroundGrid : Renderer
{
    private const float FadePerSecond = 5;

    public int Cells { get; init; } = 128;

    public Color Color { get; init; } = new(1, 1, 1, 0.2f);

    /// <summary>Asked every frame; the grid fades in while it holds. Without one the grid always shows.</summary>
    public Func<bool>? ShownWhile { get; init; }

    public float Opacity { get; private set; }

    protected override void OnEnabled() => Roster<GroundGrid>.Add(this);

    protected override void OnDisabled()
    {
        Opacity = 0;
        Roster<GroundGrid>.Remove(this);
    }

    protected override void OnAnimate() =>
        Opacity = Step.Towards(Opacity, ShownWhile?.Invoke() ?? true ? 1 : 0, FadePerSecond * Time.Delta);
}
