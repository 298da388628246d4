using Kestrum;

namespace Duskhold.Gameplay.Game.State;

/// <summary>
/// The stored progress a damaged or edited file may hold below zero: the level counter, the purse and the booster
/// stock. Each such value is reported and put back to zero at launch, before play reads it, so the rules never meet it.
/// </summary>
public static class StoredRanges
{
    private static readonly string[] CountedKeys = [TData.LevelKey, TData.Coin0Key, TData.Coin1Key, .. Boosters()];

    public static void Mend()
    {
        foreach (var key in CountedKeys)
        {
            var stored = Preferences.GetInt(key);
            if (stored >= 0)
                continue;

            Report(stored, key, 0);
            Data.Int(key, 0);
        }
    }

    /// <summary>
    /// Tells what was refused and what is taken in its place; also for the stored values read as an index (language,
    /// avatar, badge tiers), which are put in range where they are read and stored back, so each is told once.
    /// </summary>
    public static void Report(int stored, string key, int taken) =>
        Log.Warning($"The stored value {stored} under \"{key}\" is out of range; {taken} is taken instead.");

    private static IEnumerable<string> Boosters() =>
        Enum.GetValues<Buster_Tuyp>().Where(static kind => kind != Buster_Tuyp.None).Select(tools.Key);
}
