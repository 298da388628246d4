namespace Duskhold.Content.Screens;

/// <summary>Gives the button on its object the rim of a chosen option while the condition holds, as the difficulties wear it.</summary>
public sealed class ChosenWhile : Component
{
    /// <summary>Units of the rim round a chosen option.</summary>
    public const float RimWidth = 4;

    private (PanelShape Plain, PanelShape Chosen)? looks;

    public required Func<bool> Condition { get; init; }

    protected override void OnLateFrame()
    {
        var image = Require<Image>();
        var (plain, chosen) = looks ??= (image.Shape!, image.Shape! with { Rim = Theme.Rim, RimWidth = RimWidth });
        image.Shape = Condition() ? chosen : plain;
    }
}
