namespace Duskhold.Content.Screens;

/// <summary>Lets the button on its object be pressed only while the condition holds, so that one that cannot act looks it.</summary>
public sealed class UsableWhen : Component
{
    public required Func<bool> Condition { get; init; }

    protected override void OnFrame() => Require<Button>().Interactable = Condition();
}
