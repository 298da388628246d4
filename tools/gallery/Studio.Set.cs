using Duskhold.Desktop.Drawing;
using SkiaSharp;

namespace Duskhold.Gallery;

// Staged scenes: models and effects on a bare lawn, without the game.
public sealed partial class Studio
{
    private static readonly Quaternion PlayView = Rotations.Euler(45, -45, 0);

    private SceneObject? light;

    /// <summary>An empty stage in daylight with the camera of play, and a lawn unless the story brings its own land.</summary>
    public Stage Set(bool withLawn = true)
    {
        if (stage is not null)
            return stage;

        stage = new(Adapt(new()));
        new SceneObject("Camera").With(new Camera()).Transform.Rotation = PlayView;
        if (withLawn)
            LayLawn();

        LookAt(Vector3.Zero, 12);
        return stage;
    }

    /// <summary>
    /// A lawn far wider than any view, in tiles: the pixels of one huge triangle, mostly off the screen, look up
    /// shadows and lantern light so imprecisely that they smear into streaks.
    /// </summary>
    private static void LayLawn()
    {
        const int Tiles = 30;
        const float TileWidth = 30;
        var lawn = new SceneObject("Lawn");
        for (var x = 0; x < Tiles; x++)
        {
            for (var z = 0; z < Tiles; z++)
            {
                var tile = new MeshRenderer { Mesh = Mesh.Cube, Tint = Color.Hex(0x8CC152), CastsShadows = false };
                var middle = (new Vector2(x, z) - new Vector2((Tiles - 1) / 2f)) * TileWidth;
                lawn.Holding(new SceneObject("Tile").With(tile).At(middle.X, -0.5f, middle.Y).Scaled(TileWidth, 1, TileWidth));
            }
        }
    }

    /// <summary>Lights the set by the moon, or by the sun again.</summary>
    public void SetNight(bool isNight = true)
    {
        light?.DestroyNow();
        light = isNight ? new SceneObject("Moon").With(Lighting.Moonlight()) : null;
    }

    /// <summary>Puts a point in the middle of the screen, on a set or in the game.</summary>
    /// <param name="size">Half the height of the view, in cells.</param>
    public void LookAt(Vector3 point, float size)
    {
        const float Distance = 85;
        var camera = Camera.Main!;
        camera.Transform.Position = point - camera.Transform.Forward * Distance;
        camera.OrthographicSize = size;
    }

    /// <summary>Stands models in labelled rows and saves them by day and, as "name-night", by night.</summary>
    /// <param name="spacing">Cells from one model to the next.</param>
    public void Sheet(string name, float spacing, params IEnumerable<Template> models)
    {
        var sheet = Arrange(spacing, models);
        Shot(name);
        SetNight();
        Shot($"{name}-night");
        SetNight(false);
        sheet.DestroyNow();
    }

    /// <summary>Stands models in labelled rows that fill the view. Destroy the returned object to clear the set.</summary>
    public SceneObject Arrange(float spacing, params IEnumerable<Template> models)
    {
        Set();
        var all = models.ToList();
        var camera = Camera.Main!;
        var columns = Math.Min(all.Count, (int)MathF.Ceiling(MathF.Sqrt(all.Count * camera.Aspect)));
        var rows = (all.Count + columns - 1) / columns;
        var (across, down) = (Vector3.Normalize(new(1, 0, 1)) * spacing, new Vector3(1, 0, -1) * spacing);
        var sheet = new SceneObject("Sheet");
        foreach (var (index, model) in all.Index())
        {
            var place = across * (index % columns - (columns - 1) / 2f) + down * (index / columns - (rows - 1) / 2f);
            var label = new WorldText { Value = model.Name, Size = spacing * 0.08f, OnTop = true };
            model.Instantiate(sheet.Transform).Transform.LocalPosition = place;
            sheet.Holding(new SceneObject("Label").With(label).At(place + down * 0.34f));
        }

        LookAt(Vector3.UnitY * spacing * 0.15f, Math.Max(rows + 0.1f, columns / camera.Aspect) * spacing / 2);
        return sheet;
    }

    /// <summary>Saves sprites side by side on the interface's card colour.</summary>
    public void Pictures(string name, int size, params IEnumerable<Sprite> sprites)
    {
        var all = sprites.ToList();
        var columns = Math.Max(1, options.Size.Width / size);
        using var sheet = new SKBitmap(columns * size, (all.Count + columns - 1) / columns * size);
        using var canvas = new SKCanvas(sheet);
        var images = new SpriteImages(static () => { });
        canvas.Clear(new(0xFF3D3870));
        foreach (var (index, sprite) in all.Index())
        {
            if (images.Get(sprite, size, size) is { } image)
                canvas.DrawImage(image, index % columns * size, index / columns * size, SKSamplingOptions.Default);
        }

        Save(sheet, name);
    }
}
