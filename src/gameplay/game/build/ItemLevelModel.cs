namespace Duskhold.Gameplay.Game.Build;

/// <summary>Shows the model variant of its placed object's tier; a tier beyond the variants shows the last one.</summary>
public sealed class ItemLevelModel : Component
{
    /// <summary>One model variant per tier, lowest first; at least one.</summary>
    public List<SceneObject> Levls = [];

    /// <summary>The variants as last set, and which of them was shown; nothing else switches them.</summary>
    private (List<SceneObject>? Variants, SceneObject? Shown) lastSet;

    public RK_Objects RK_Objects => field ??= Require<RK_Objects>();

    // Each variant is set once, so the shown one is never switched off and on again; a tier that stays the same
    // leaves them as they are.
    protected override void OnFrame()
    {
        var shown = Levls[Math.Min(RK_Objects.Levle, Levls.Count - 1)];
        if (lastSet == (Levls, shown))
            return;

        foreach (var variant in Levls)
            variant.SetActive(variant == shown);
        lastSet = (Levls, shown);
    }
}
