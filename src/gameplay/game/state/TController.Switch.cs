using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using Kestrum;
using Kestrum.Engine;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

public static partial class TController
{
    /// <summary>The pause between the steps of a switch, in seconds of the engine's clock.</summary>
    private const float SwitchStepSeconds = 0.1f;

    private const string FirstSceneGuard = "FirstSceneLoded";

    /// <summary>The night is won: on to the next day.</summary>
    public static void ChangeMetod() => ChangeMetod(TData.Levl + 1, false);

    /// <summary>Saves, then switches to the scene of the level; <paramref name="fromButton"/> is not read.</summary>
    public static void ChangeMetod(int level, bool fromButton)
    {
        _ = fromButton;
        TUI.BiforLodingTUI();
        BiforLoding();
        TData.LastDayTime = genTable.data.dayNight.giveDayLength(TData.Levl / 2, On_Mode_Indexs);
        TData.Levl = level;
        OnDay = (DayTuyp)(level & 1);
        if (OnDay == DayTuyp.Night)
            RK_Comands.OnNightFallen();
        Loding = Engine.Get_Engine(HostId).StartRoutine(LodingScene());
    }

    private static void BiforLoding()
    {
        clock = 0;
        clockisPlaing = false;
        TData.SaveMoment();
    }

    private static IEnumerator<Wait> LodingScene()
    {
        yield return Wait.Seconds(SwitchStepSeconds);
        Guarded("Problem_1", static () => RK_Scene_Controller.W?.Start_Un_Load());
        yield return Wait.Seconds(SwitchStepSeconds);
        Guarded("Problem_2", LoadPhaseScene);
        yield return Wait.Seconds(SwitchStepSeconds);
        while (RK_Scene_Controller.W is null)
            yield return Wait.EndOfFrame;

        var map = RK_Scene_Controller.W;
        Guarded("Problem_3", map.StartLoad);
        while (!map.IsEndLoded())
            yield return Wait.EndOfFrame;

        Loding = default;
        Guarded("Problem_5", static () =>
        {
            AfterLode();
            TUI.AfterLodingTUI();
        });
    }

    private static void LoadPhaseScene()
    {
        if (SceneManagement2.c is not { } loader)
            throw new InvalidOperationException("There is no scene loader.");

        if (OnDay != DayTuyp.Day)
            loader.LoadNight();
        else
            loader.LoadDay();
    }

    /// <summary>Sets the clock from the table and queues the new day's pop-ups.</summary>
    private static void AfterLode()
    {
        if (OnDay == DayTuyp.None)
        {
            Comand.Reset_IsColled(FirstSceneGuard);
            GameOver = false;
            return;
        }

        TData.SaveMoment();
        if (OnDay == DayTuyp.Night)
            AfterNightLoaded();
        else
            AfterDayLoaded();
    }

    private static void AfterNightLoaded()
    {
        clock = genTable.data.dayNight.giveNightLength(Night_Levl, On_Mode_Indexs);
        GA_QN.rk?.NightStarted(Night_Levl, On_Mode_Indexs);
        if (Comand.IsColled(FirstSceneGuard))
            badgesmgr.newBadgeAct("level", Night_Levl);
    }

    private static void AfterDayLoaded()
    {
        clock = genTable.data.dayNight.giveDayLength(Night_Levl, On_Mode_Indexs);
        RK_Boster_System.On_LoadToDay();
        if (!Comand.IsColled(FirstSceneGuard))
        {
            // The switch has just stored this cycle's full day length there.
            clock = TData.LastDayTime;
            return;
        }

        if (GameOver)
        {
            GameOver = false;
        }
        else
        {
            TUI.UIEvents.Evevents_ToShow += static () => TUI.UIEvents.ShowEventAfterNight(false);
            TUI.UIEvents.Evevents_ToShow += TUI.UIEvents.NewObjects_Store;
        }

        TUI.UIEvents.Evevents_ToShow += TUI.UIEvents.Event_Update_Home;
    }

    // Each step of a switch is guarded on its own, so that a switch always reaches its end.
    private static void Guarded(string problem, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error($"{problem}: {failure}");
        }
    }
}
