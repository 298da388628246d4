namespace Duskhold.Platform.Rendering;

/// <summary>A picture for the interface or the world. The host turns it into pixels once for each size it is shown at.</summary>
public abstract class Sprite : DataAsset
{
    /// <summary>A plain rectangle that takes the colour of whatever shows it.</summary>
    public static Sprite White { get; } = new PlainSprite { Name = "White" };

    /// <param name="loadText">Asked for the SVG text when the sprite is first drawn.</param>
    public static Sprite FromSvg(string name, Func<string> loadText) => new SvgSprite(loadText) { Name = name };

    /// <summary>A square picture of a template's active meshes, framed to fit.</summary>
    /// <param name="turn">Degrees about the vertical. At 0 the model is seen from its +x, -z corner, as in play.</param>
    /// <param name="pitch">Degrees that the view looks down by.</param>
    public static Sprite OfModel(Template model, float turn = 0, float pitch = 30) =>
        new ModelSprite(model, turn, pitch) { Name = model.Name };
}

public sealed class PlainSprite : Sprite;

public sealed class SvgSprite(Func<string> loadText) : Sprite
{
    public string LoadText() => loadText();
}

public sealed class ModelSprite(Template model, float turn, float pitch) : Sprite
{
    public Template Model => model;

    public float Turn => turn;

    public float Pitch => pitch;
}
