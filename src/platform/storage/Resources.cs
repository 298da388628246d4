namespace Duskhold.Platform.Storage;

/// <summary>The game's packed assets by path. Content adds them; the rules load them.</summary>
public static class Resources
{
    private static readonly List<Entry> Entries = [];

    /// <summary>Files the asset in the folder under its own name.</summary>
    public static void Add(string folder, PlatformObject asset) =>
        Entries.Add(new(AsFolder(folder) + asset.Name, asset.GetType(), new(asset)));

    /// <summary>Files an asset that is made when it is first loaded.</summary>
    public static void Add<T>(string path, Func<T> make) where T : PlatformObject => Entries.Add(new(path, typeof(T), new(make)));

    /// <summary>The first asset of the type at the path, or none.</summary>
    public static T? Load<T>(string path) where T : PlatformObject
    {
        foreach (var entry in Entries)
        {
            if (entry.Path == path && entry.Type.IsAssignableTo(typeof(T)))
                return (T)entry.Asset.Value;
        }

        return null;
    }

    /// <summary>Every asset of the type in the folder and below it, in the order they were added.</summary>
    public static T[] LoadAll<T>(string folder) where T : PlatformObject
    {
        var prefix = AsFolder(folder);
        List<T> found = [];
        foreach (var entry in Entries)
        {
            if (entry.Path.StartsWith(prefix, StringComparison.Ordinal) && entry.Type.IsAssignableTo(typeof(T)))
                found.Add((T)entry.Asset.Value);
        }

        return [.. found];
    }

    /// <summary>Hands over the asset, or none when there is no such path, in the next frame.</summary>
    public static void LoadAsync(string path, Action<PlatformObject?> completed) =>
        Scheduler.CallAfter(null, 0, () => completed(Load<PlatformObject>(path)));

    private static string AsFolder(string folder) => folder is "" or [.., '/'] ? folder : folder + "/";

    private sealed record Entry(string Path, Type Type, Lazy<PlatformObject> Asset);
}
