namespace Duskhold.Content.Templates;

/// <summary>
/// The two layers of a bar that stands in the world over a model: a rounded dark back and the fill on it, both drawn
/// over every model.
/// </summary>
internal static class BarLayers
{
    /// <summary>The back and the fill, as children for the bar's object, and the fill's renderer for whatever fills it.</summary>
    /// <param name="size">Units of the fill at its fullest.</param>
    /// <param name="backSize">Units of the back, a little bigger than the fill.</param>
    public static (SceneObject[] Layers, SpriteRenderer Fill) Of(Vector2 size, Vector2 backSize, Color back, Color fill)
    {
        var fillLayer = Layer(size, fill, order: 2);
        return ([new SceneObject("Back").With(Layer(backSize, back, order: 1)), new SceneObject("Fill").With(fillLayer)], fillLayer);
    }

    private static SpriteRenderer Layer(Vector2 size, Color color, int order) =>
        new() { Sprite = Sprite.White, Size = size, Color = color, Roundness = 1, OnTop = true, Order = order };
}
