using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Engine;

namespace Duskhold.Gameplay.Game.State;

public static partial class TController
{
    /// <summary>Each currency at the start of a new game.</summary>
    private const int StartPurse = 50;

    /// <summary>The hard difficulty, and the night record (a level counter) that opens it: the night of cycle 20.</summary>
    private const int HardMode = 2;
    private const int HardOpensAtNightRecord = 40;

    /// <summary>
    /// The night that opens hard, numbered as the top bar numbers it (<see cref="Night_Levl"/>): the first night level
    /// (an odd level counter) at or past the record.
    /// </summary>
    public static int HardOpensAtNight => (HardOpensAtNightRecord | 1) / 2;

    /// <summary>The start map: the home and the trees and rocks around it.</summary>
    private static readonly (string Id, float X, float Z)[] StartMap =
    [
        ("Home", 53, 64), ("Tree_0", 75, 97), ("Rock_0", 49, 21), ("Tree_0", 83, 13), ("Rock_2", 52, 103),
        ("Tree_1", 110, 102), ("Tree_0", 20, 17), ("Rock_0", 110, 20), ("Tree_1", 17, 58), ("Tree_0", 91, 27),
        ("Rock_0", 101, 71), ("Tree_1", 24, 48), ("Tree_0", 108, 42), ("Rock_2", 24, 98),
    ];

    /// <summary>A new game: fresh purse, level 0 and the start map, then the first day.</summary>
    public static void StartGamePlay()
    {
        TData.Coin0 = StartPurse;
        GA_QN.rk?.EcEvent(1, GA_QN.Diamonds, StartPurse, "reward", "StartGame");
        TData.Coin1 = StartPurse;
        GA_QN.rk?.EcEvent(1, GA_QN.Emeralds, StartPurse, "reward", "StartGame");
        foreach (var counter in Scenes.FindAll<test2>(includeInactive: true))
            counter.setValueInstantly(TData.CoinOf(counter.coinType));

        TData.Levl = 0;
        RK_Boster_System.Using_Fest_Farm = false;
        var map = NewGameMap();
        var text = Json.Write(map);
        Data.String(TData.LastDayMapKey, text);
        Data.String(TData.MapSceneKey, text);
        TData.MapScene = map;
        TData.LastDayTime = genTable.data.dayNight.giveDayLength(0, On_Mode_Indexs);
        ChangeMetod(TData.Levl, true);
    }

    /// <summary>Reloads the scene of the stored level with the saved map and difficulty.</summary>
    public static void ContinumGamePlay()
    {
        OnDay = (DayTuyp)(TData.Levl & 1);
        On_Mode_Indexs = TData.MapScene.Mode;
        ChangeMetod(TData.Levl, true);
    }

    /// <summary>After a rewarded ad, replays the day before the lost night from its snapshot.</summary>
    public static void LastDayGamePlay()
    {
        try
        {
            MobSystem!.showRewarded(ReplayLastDay, static () => { }, RewardedFor.Replay);
        }
        catch (Exception failure)
        {
            Log.Info(failure.ToString());
        }
    }

    /// <summary>Leaves to the menu: saves, empties the scene of its placed objects and shows the menu.</summary>
    public static void UnLodeToMineMenu()
    {
        TUI.BiforLodingTUI();
        BiforLoding();
        Loding = Engine.Get_Engine(HostId).StartRoutine(cUnLodeOthers());
        OnDay = DayTuyp.None;
    }

    /// <summary>The home has fallen: no continue is offered, and no snapshot is saved until a replay or the menu.</summary>
    public static void On_Home_Destroyed()
    {
        TData.HaveGame = false;
        GameOver = true;
        GA_QN.rk?.LevelLose(Night_Levl, On_Mode_Indexs);
    }

    /// <summary>Chooses the difficulty; hard is refused silently until it is open.</summary>
    public static void _On_Start_ModeChanged(int mode)
    {
        if (mode == HardMode && TData.Night_Record < HardOpensAtNightRecord)
            return;

        On_Mode_Indexs = mode;
    }

    public static bool _IsOPenMode(int mode) => mode != HardMode || TData.Night_Record >= HardOpensAtNightRecord;

    private static SaveAll NewGameMap()
    {
        var map = new SaveAll(true);
        foreach (var (id, x, z) in StartMap)
        {
            map.ID.Add(id);
            map.POS.Add(new Vector3(x, 0, z));
            map.LEVL.Add(0);
            map.DayLEVL.Add(0);
        }

        return map;
    }

    private static void ReplayLastDay()
    {
        TData.MapScene = TData.ReadStoredMap(TData.LastDayMapKey) ?? new SaveAll();
        ChangeMetod(Math.Max(TData.Levl - 1, 0), false);
    }

    private static IEnumerator<Wait> cUnLodeOthers()
    {
        try
        {
            RK_Scene_Controller.W?.Start_Un_Load();
        }
        catch (Exception failure)
        {
            Log.Error($"Problem_55: {failure}");
        }

        yield return Wait.EndOfFrame;
        Loding = default;
        TUI.AfterLodingTUI();
        AfterLode();
    }
}
