using Duskhold.Gameplay.Game.Build;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

public static partial class TData
{
    public const string MapSceneKey = "MapScene";
    public const string LastDayMapKey = "LastDayMap";

    private static SaveAll? mapScene;

    /// <summary>The record the autosave takes the live objects into; it becomes the map only when they have changed.</summary>
    private static SaveAll snapshot = new(true);

    /// <summary>The record last written under both keys, and its text.</summary>
    private static SaveAll? storedMap;
    private static string? storedText;

    /// <summary>
    /// The current map snapshot. The first read takes the stored one; a record without the home is replaced by the
    /// default record when it is set.
    /// </summary>
    public static SaveAll MapScene
    {
        get
        {
            if (!Comand.IsColled(MapSceneKey))
                mapScene = ReadStoredMap(MapSceneKey) ?? ReadStoredMap(LastDayMapKey);
            return mapScene ??= new SaveAll();
        }
        set
        {
            Comand.IsColled(MapSceneKey);
            mapScene = value is { HasHome: true } ? value : new SaveAll();
        }
    }

    /// <summary>
    /// The stored snapshot under the key, or none when the text is empty or cannot be rebuilt; the latter is logged.
    /// Entries that could not stand as stored are reported and left out, and the map without them is stored back.
    /// </summary>
    public static SaveAll? ReadStoredMap(string key)
    {
        var text = Data.String(key);
        if (string.IsNullOrWhiteSpace(text))
            return null;

        var problem = Json.TryRead<SaveAll>(text, out var map) ? map.Unusable() : "it is not readable";
        if (problem is null && map is not null)
        {
            if (map.LeaveOutWhatCannotStand() is { Count: > 0 } refused)
                StoredRanges.Replace(key, refused, Json.Write(map));
            return map;
        }

        Log.Error($"The saved map under \"{key}\" cannot be used: {problem}.");
        return null;
    }

    /// <summary>Takes the live objects into the snapshot and stores it under both keys.</summary>
    public static void SaveMoment()
    {
        if (TController.GameOver || TController.isLoding || TController.OnDay == DayTuyp.None)
            return;

        if (RK_Object_Controller.W is { } builder && TakeSnapshot(builder.ALL_RK_objects) is { } taken && !IsStored(taken))
        {
            MapScene = new SaveAll(taken);
            snapshot = new SaveAll(true);
        }

        if (TController.OnDay == DayTuyp.Day)
            HaveGame = true;

        // The day's autosave comes every few seconds; an unchanged big map is not written out again each time.
        if (IsStored(MapScene))
            return;

        var text = Json.Write(MapScene);
        Data.String(LastDayMapKey, text);
        Data.String(MapSceneKey, text);
        (storedMap, storedText) = (MapScene, text);
    }

    /// <summary>The record is the one last stored, unchanged, and both keys still hold its text.</summary>
    private static bool IsStored(SaveAll map) =>
        storedMap is { } stored && storedText is { } text
        && string.Equals(Data.String(MapSceneKey), text, StringComparison.Ordinal)
        && string.Equals(Data.String(LastDayMapKey), text, StringComparison.Ordinal)
        && map.Mode == stored.Mode && map.ID.SequenceEqual(stored.ID) && map.POS.SequenceEqual(stored.POS)
        && map.LEVL.SequenceEqual(stored.LEVL) && map.DayLEVL.SequenceEqual(stored.DayLEVL);

    // A list without the home is a map being cleared or rebuilt: the snapshot then stays as it is.
    private static SaveAll? TakeSnapshot(TList<RK_Objects> placed)
    {
        var taken = snapshot;
        taken.Mode = TController.On_Mode_Indexs;
        taken.ID.Clear();
        taken.POS.Clear();
        taken.LEVL.Clear();
        taken.DayLEVL.Clear();
        for (var i = 0; i < placed.Count; i++)
        {
            var placedObject = placed[i];
            if (!placedObject.Exists() || placedObject.Done)
                continue;

            taken.ID.Add(placedObject.Id_Item);
            taken.POS.Add(StandingPoint(placedObject));
            taken.LEVL.Add(placedObject.Levle);
            taken.DayLEVL.Add(placedObject.CreatedDayLevle);
        }

        return taken.HasHome ? taken : null;
    }

    // An object held away from its firm cell, over a forbidden one for instance, is kept where it last stood firmly.
    private static Vector3 StandingPoint(RK_Objects placedObject) =>
        placedObject.FirstPos is { } firm && placedObject.block?.ID != firm.ID
            ? firm.Block_Pos
            : placedObject.Transform.Position;
}
