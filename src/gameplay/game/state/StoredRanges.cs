using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Interface;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

/// <summary>
/// The stored progress a damaged or edited file may hold out of range: the level counter, the purse, the booster
/// stock and the counters of the once-guards kept across launches below zero, and a stored flag that is neither 0 nor 1.
/// Each such value is reported and put back in range at launch, before play reads it, so the rules never meet it.
/// </summary>
public static class StoredRanges
{
    private static readonly string[] CountedKeys = [TData.LevelKey, TData.Coin0Key, TData.Coin1Key, .. Boosters().Select(tools.Key)];

    /// <summary>
    /// A once-guard's counter is stored only when the guard has answered, so one that is stored at all has answered at
    /// least once: a counter below zero counts as that one answer, and the first-run gift is not given again.
    /// </summary>
    private static readonly string[] GuardKeys =
    [
        Comand.StoredCounterKey(TController.FirstGiftGuard),
        .. Boosters().Select(static kind => Comand.StoredCounterKey(TUI.GamePlay.UIBusters.BusterButton.FirstPressGuard + kind)),
    ];

    private const int AnsweredOnce = 1;

    private static readonly string[] FlagKeys = [RK_Boster_System.PotionKey];

    public static void Mend()
    {
        foreach (var (keys, taken) in (ReadOnlySpan<(string[], int)>)[(CountedKeys, 0), (GuardKeys, AnsweredOnce)])
        {
            foreach (var key in keys)
            {
                var stored = Preferences.GetInt(key);
                if (stored < 0)
                    Replace(key, stored, taken);
            }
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
    /// once; also for the values read as an index or a day (avatar, badge tiers, the calendar's first day), put in
    /// range where they are read.
    /// </summary>
    public static int Replace(string key, int stored, int taken)
    {
        Report(stored, key, taken);
        return Data.Int(key, taken);
    }

    /// <summary>
    /// Reports each refused part of a stored text, a map's entry for instance, and stores the text without them, so
    /// that each is told once.
    /// </summary>
    public static string Replace(string key, IEnumerable<string> refused, string taken)
    {
        ArgumentNullException.ThrowIfNull(refused);
        foreach (var part in refused)
            Log.Warning($"The stored {part} under \"{key}\" is out of range; it is left out.");
        return Data.String(key, taken);
    }

    /// <summary>Tells what was refused and what is taken in its place.</summary>
    public static void Report(int stored, string key, int taken) =>
        Log.Warning($"The stored value {stored} under \"{key}\" is out of range; {taken} is taken instead.");

    private static IEnumerable<Buster_Tuyp> Boosters() => Enum.GetValues<Buster_Tuyp>().Where(static kind => kind != Buster_Tuyp.None);
}
