namespace Duskhold.Gameplay.Game.State;

/// <summary>Finds the game's packed assets by folder and name, and logs the given text for one that is missing.</summary>
internal static class Catalogue
{
    /// <summary>The asset of that name among all of the folder; when several carry it, the last one loaded.</summary>
    public static T? Named<T>(string folder, string name, string? missing = null) where T : PlatformObject
    {
        var found = Array.FindLast(Resources.LoadAll<T>(folder), asset => asset.Name == name);
        if (found is null && missing is not null)
            Log.Error(missing);
        return found;
    }

    /// <summary>The asset at the path.</summary>
    public static T? At<T>(string path) where T : PlatformObject
    {
        var found = Resources.Load<T>(path);
        if (found is null)
            Log.Error(path + " is missing");
        return found;
    }
}
