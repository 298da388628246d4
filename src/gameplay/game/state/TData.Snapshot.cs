using Duskhold.Gameplay.Game.Build;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

public static partial class TData
{
    public const string MapSceneKey = "MapScene";
    public const string LastDayMapKey = "LastDayMap";

    private static SaveAll? mapScene;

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
    /// </summary>
    public static SaveAll? ReadStoredMap(string key)
    {
        var text = Data.String(key);
        if (string.IsNullOrWhiteSpace(text))
            return null;

        var problem = Json.TryRead<SaveAll>(text, out var map) ? map.Unusable() : "it is not readable";
        if (problem is null)
            return map;

        Log.Error($"The saved map under \"{key}\" cannot be used: {problem}.");
        return null;
    }

    /// <summary>Takes the live objects into the snapshot and stores it under both keys.</summary>
    public static void SaveMoment()
    {
        if (TController.GameOver || TController.isLoding || TController.OnDay == DayTuyp.None)
            return;

        if (RK_Object_Controller.W is { } builder && TakeSnapshot(builder.ALL_RK_objects) is { } taken)
            MapScene = new SaveAll(taken);
        if (TController.OnDay == DayTuyp.Day)
            HaveGame = true;

        var text = Json.Write(MapScene);
        Data.String(LastDayMapKey, text);
        Data.String(MapSceneKey, text);
    }

    // A list without the home is a map being cleared or rebuilt: the snapshot then stays as it is.
    private static SaveAll? TakeSnapshot(List<RK_Objects> placed)
    {
        var taken = new SaveAll(true);
        foreach (var placedObject in placed)
        {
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
