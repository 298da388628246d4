namespace Duskhold.Gameplay.Game.Build;

/// <summary>Shows the model variant of its placed object's tier; a tier beyond the variants shows the last one.</summary>
public sealed class ItemLevelModel : Component
{
    /// <summary>One model variant per tier, lowest first; at least one.</summary>
    public List<SceneObject> Levls = [];

    public RK_Objects RK_Objects => field ??= Require<RK_Objects>();

    // Each variant is set once a frame, so the shown one is never switched off and on again.
    protected override void OnFrame()
    {
        var shown = Levls[Math.Min(RK_Objects.Levle, Levls.Count - 1)];
        foreach (var variant in Levls)
            variant.SetActive(variant == shown);
    }
}
