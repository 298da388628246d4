namespace Duskhold.Platform.Widgets;

/// <summary>Something drawn in the frame of the widget on its object, for as long as it is live.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whatever the host's painter keeps for this graphic between frames. It is disposed of with the graphic.</summary>
    public IDisposable? PaintCache { get; set; }

    protected override void OnDestroyed() => PaintCache?.Dispose();
}
