namespace Duskhold.Platform.Widgets;

/// <summary>A rounded rectangle that fills a widget. Lengths are canvas units.</summary>
public sealed record PanelShape(Color Fill, float Radius = 0)
{
    /// <summary>The colour the fill fades to at the bottom; none keeps it flat.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The fill while the button on the same object cannot be used; none keeps the fill.</summary>
    public Color? DisabledFill { get; init; }

    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>The height of the darker lower edge that makes the shape look raised. A pressed button sinks into it.</summary>
    public float Lip { get; init; }

    /// <summary>How far the soft shadow spreads.</summary>
    public float Shadow { get; init; }

    /// <summary>Adds a sheen to the upper half.</summary>
    public bool Glossy { get; init; }
}
