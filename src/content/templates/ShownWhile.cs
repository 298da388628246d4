namespace Duskhold.Content.Templates;

/// <summary>Shows its target exactly while the condition holds, asked once a frame after the rules have had their turn.</summary>
public sealed class ShownWhile : Component
{
    public required SceneObject Target { get; init; }

    public required Func<bool> Condition { get; init; }

    protected override void OnLateFrame() => Target.SetActive(Condition());
}
