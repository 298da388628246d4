namespace Duskhold.Gameplay.Meta;

/// <summary>One item of a stored map: its id, type, level and cell.</summary>
public sealed class savedOneItem
{
    public string mapName = "";
    public string id = "";
    public string itemType = "";
    public int itemLevel;
    public Vector2Int cordinates;

    /// <summary>Stores the item's four keys.</summary>
    public void saveSelf()
    {
        var key = zuMap.KeyOf(mapName, id);
        Preferences.SetString(key + zuMap.TypeKey, itemType);
        Preferences.SetInt(key + zuMap.LevelKey, itemLevel);
        Preferences.SetInt(key + zuMap.ColumnKey, cordinates.X);
        Preferences.SetInt(key + zuMap.RowKey, cordinates.Y);
    }

    /// <summary>Reads an item from its four keys; absent keys read as empty or 0.</summary>
    internal static savedOneItem Read(string mapName, string id)
    {
        var key = zuMap.KeyOf(mapName, id);
        return new savedOneItem
        {
            mapName = mapName,
            id = id,
            itemType = Preferences.GetString(key + zuMap.TypeKey),
            itemLevel = Preferences.GetInt(key + zuMap.LevelKey),
            cordinates = new Vector2Int(Preferences.GetInt(key + zuMap.ColumnKey), Preferences.GetInt(key + zuMap.RowKey)),
        };
    }

    internal void DeleteSelf()
    {
        var key = zuMap.KeyOf(mapName, id);
        foreach (var part in new[] { zuMap.TypeKey, zuMap.LevelKey, zuMap.ColumnKey, zuMap.RowKey })
            Preferences.Delete(key + part);
    }
}
