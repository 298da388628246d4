namespace Duskhold.Content.Screens;

/// <summary>Gives the button on its object the rim of a chosen option while the condition holds, as the difficulties wear it.</summary>
public sealed class ChosenWhile : Component
{
    private (PanelShape Plain, PanelShape Chosen)? looks;

    public required Func<bool> Condition { get; init; }

    protected override void OnLateFrame()
    {
        var image = Require<Image>();
        var (plain, chosen) = looks ??= (image.Shape!, Kit.Chosen(image.Shape!));
        image.Shape = Condition() ? chosen : plain;
    }
}
