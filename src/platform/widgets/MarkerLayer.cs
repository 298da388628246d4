namespace Duskhold.Platform.Widgets;

/// <summary>The widget along whose edge off-screen markers stand. Its margin keeps them clear of the bars.</summary>
public sealed class MarkerLayer : Component
{
    /// <summary>A centred widget of fixed size. Its first child points right and is turned towards the marked object.</summary>
    public required Template Marker { get; init; }
}
