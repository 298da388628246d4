using Duskhold.Gameplay.Game.Build;

namespace Duskhold.Content.Templates;

/// <summary>
/// Fades the badge or button over a placed object while another object is being bought, so that the cursor round the
/// piece in hand stands clear of the badges of everything near it.
/// </summary>
public sealed class FadedBesidePurchase : Component
{
    /// <summary>How much of its opacity a faded layer keeps.</summary>
    private const float FadedOpacity = 0.3f;

    public required RK_Objects Owner { get; init; }

    private (FlatRenderer Layer, Color Color)[]? layers;

    private bool isFaded;

    protected override void OnLateFrame()
    {
        var fades = RK_Object_Controller.W is { Buying_Object: true, OnSellectObject: { } held } && held != Owner;
        if (fades == isFaded)
            return;

        isFaded = fades;
        layers ??= [.. Object.GetAllInChildren<FlatRenderer>(includeInactive: true).Select(static layer => (layer, layer.Color))];
        foreach (var (layer, color) in layers)
            layer.Color = fades ? color.WithAlpha(color.A * FadedOpacity) : color;
    }
}
