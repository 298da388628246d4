namespace Duskhold.Gameplay.Meta;

/// <summary>A map of items kept in stored preferences under its name, each item under keys of its own id.</summary>
public sealed class zuMap
{
    /// <summary>Begins every key of every stored map.</summary>
    public const string prefix = "zumapreffix____";

    internal const string IdListKey = "_listOfIds";
    internal const string TypeKey = "_itemType";
    internal const string LevelKey = "_itemLevel";
    internal const string ColumnKey = "_itemCor_x";
    internal const string RowKey = "_itemCor_y";

    private const char IdSeparator = '$';
    private const string HomeId = "Home";
    private static readonly Vector2Int HomeCell = new(53, 64);

    /// <summary>The maps read so far, by name.</summary>
    public static Dictionary<string, zuMap> loadedMaps = [];

    public string mapName = "";
    public List<savedOneItem> savedItems = [];

    /// <summary>The map as read before, else as stored.</summary>
    public static zuMap loadMap(string name) => loadedMaps.TryGetValue(name, out var map) ? map : forceLoadMap(name);

    /// <summary>Reads the map from stored preferences and keeps it.</summary>
    public static zuMap forceLoadMap(string name)
    {
        var map = new zuMap { mapName = name };
        var ids = Preferences.GetString(KeyOf(name, IdListKey));
        if (ids.Length > 0)
        {
            foreach (var id in ids.Split(IdSeparator))
                map.savedItems.Add(savedOneItem.Read(name, id));
        }

        loadedMaps[name] = map;
        return map;
    }

    /// <summary>A new map holding the home alone; neither kept nor stored (shablon: template). The difficulty is not read.</summary>
    public static zuMap shablon(string id, int difficulty)
    {
        _ = difficulty;
        var map = new zuMap { mapName = id };
        map.addNewItem(HomeId, HomeCell, 0);
        return map;
    }

    /// <summary>A fresh unique id: 32 hexadecimal digits.</summary>
    public static string generateID() => Guid.NewGuid().ToString("N").Replace("$", "", StringComparison.Ordinal);

    internal static string KeyOf(string mapName, string id) => prefix + mapName + id;

    public savedOneItem addNewItem(string itemType, Vector2Int cordinates, int itemLevel)
    {
        var item = new savedOneItem { mapName = mapName, id = generateID(), itemType = itemType, cordinates = cordinates, itemLevel = itemLevel };
        savedItems.Add(item);
        return item;
    }

    /// <summary>As <see cref="addNewItem"/>, storing the item's own keys; the id list waits for <see cref="SaveMap"/>.</summary>
    public savedOneItem addNewItemAndSave(string itemType, Vector2Int cordinates, int itemLevel)
    {
        var item = addNewItem(itemType, cordinates, itemLevel);
        item.saveSelf();
        return item;
    }

    public void SaveMap()
    {
        StoreIdList();
        foreach (var item in savedItems)
            item.saveSelf();
    }

    public savedOneItem? getItemById(string id) => savedItems.Find(item => item.id == id);

    public savedOneItem? getItemByCordinate(Vector2Int cordinates) => savedItems.Find(item => item.cordinates == cordinates);

    public List<savedOneItem> getItemsByType(string type) => savedItems.FindAll(item => item.itemType == type);

    /// <summary>
    /// Removes the item and its stored keys. The stored id list loses it at once too, so that reading the map again
    /// brings back no blank item in its place.
    /// </summary>
    public void deleteItem(string id)
    {
        if (getItemById(id) is not { } item)
            return;

        savedItems.Remove(item);
        item.DeleteSelf();
        var key = KeyOf(mapName, IdListKey);
        if (Preferences.Has(key))
            StoreIdList();
    }

    private void StoreIdList() =>
        Preferences.SetString(KeyOf(mapName, IdListKey), string.Join(IdSeparator, savedItems.Select(static item => item.id)));
}
