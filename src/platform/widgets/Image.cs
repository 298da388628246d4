namespace Duskhold.Platform.Widgets;

/// <summary>A panel shape, a picture over it, or both, tinted by the colour. With neither, nothing is drawn.</summary>
public sealed class Image : Graphic
{
    /// <summary>Drawn as large as fits inside the widget's padding, in its own proportions.</summary>
    public Sprite? Sprite { get; set; }

    public PanelShape? Shape { get; set; }

    /// <summary>The part of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
