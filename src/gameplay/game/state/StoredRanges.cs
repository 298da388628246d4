using Duskhold.Gameplay.Defence;
using Kestrum;

namespace Duskhold.Gameplay.Game.State;

/// <summary>
/// The stored progress a damaged or edited file may hold out of range: the level counter, the purse and the booster
/// stock below zero, and a stored flag that is neither 0 nor 1. Each such value is reported and put back to zero at
/// launch, before play reads it, so the rules never meet it.
/// </summary>
public static class StoredRanges
{
    private static readonly string[] CountedKeys = [TData.LevelKey, TData.Coin0Key, TData.Coin1Key, .. Boosters()];

    private static readonly string[] FlagKeys = [RK_Boster_System.PotionKey];

    public static void Mend()
    {
        foreach (var key in CountedKeys)
        {
            var stored = Preferences.GetInt(key);
            if (stored < 0)
                Replace(key, stored, 0);
        }

        foreach (var key in FlagKeys)
        {
            var stored = Preferences.GetInt(key);
            if (stored is not (0 or 1))
                Replace(key, stored, 0);
        }
    }

    /// <summary>
    /// Reports the stored value as out of range and stores <paramref name="taken"/> in its place, so that it is told
    /// once; also for the values read as an index (avatar, badge tiers), put in range where they are read.
    /// </summary>
    public static int Replace(string key, int stored, int taken)
    {
        Report(stored, key, taken);
        return Data.Int(key, taken);
    }

    /// <summary>Tells what was refused and what is taken in its place.</summary>
    public static void Report(int stored, string key, int taken) =>
        Log.Warning($"The stored value {stored} under \"{key}\" is out of range; {taken} is taken instead.");

    private static IEnumerable<string> Boosters() =>
        Enum.GetValues<Buster_Tuyp>().Where(static kind => kind != Buster_Tuyp.None).Select(tools.Key);
}
