namespace Duskhold.Gameplay.Game.State;

/// <summary>Item pictures by item name, one for each tier in load order.</summary>
public sealed class ImageDictionary
{
    private readonly Dictionary<string, Sprite[]> images = new(StringComparer.Ordinal);

    /// <summary>For each name, the sprites under the folder followed by that name.</summary>
    public static ImageDictionary FromFolder(string folder, IEnumerable<string> names)
    {
        var table = new ImageDictionary();
        foreach (var name in names)
            table.images[name] = Resources.LoadAll<Sprite>(folder + name);
        return table;
    }

    /// <summary>The picture of the tier; a tier past the last picture gets the last one; none for an unknown item.</summary>
    public Sprite? Get(string name, int level) =>
        images.TryGetValue(name, out var sprites) && sprites.Length > 0 ? sprites[Math.Min(level, sprites.Length - 1)] : null;
}
