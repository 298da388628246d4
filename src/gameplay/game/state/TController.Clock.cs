using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Kestrum;
using Kestrum.Engine;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.State;

public static partial class TController
{
    /// <summary>Seconds the running day clock may move before the map is saved again.</summary>
    private const float AutosaveStepSeconds = 2;

    /// <summary>The stored booster key of the first-run gift, and its size.</summary>
    private const string GiftBooster = nameof(Buster_Tuyp.shield);
    private const int GiftCount = 3;

    /// <summary>The once-guard of the first-run gift, kept across launches.</summary>
    public const string FirstGiftGuard = "pFirstAddBosster";

    /// <summary>The launch step: stored values put in range, menu phase, the per-frame step on its host, the first-run gift, the save on closing.</summary>
    public static void Start()
    {
        StoredRanges.Mend();
        OnDay = DayTuyp.None;
        Engine.Update_Engins(HostId, EUpdate);
        if (!Comand.IsColled_Player_Prefes(FirstGiftGuard, 0))
            Data.Int(GiftBooster, GiftCount);

        FrameLoop.Quitting -= OnApplicationQuit;
        FrameLoop.Quitting += OnApplicationQuit;
    }

    /// <summary>The per-frame step: the clock, the day's autosave and the end of the day.</summary>
    public static void EUpdate()
    {
        var isPaused = !RK_Comands.Active_Stopers.IsEnpty();
        if (!isPaused && clockisPlaing && RK_Object_Controller.W is { Buying_Object: false })
            Tick();

        // Less than one whole second left ends the day.
        if (clockisPlaing && (int)clock == 0 && OnDay == DayTuyp.Day && !isLoding)
            ChangeMetod(TData.Levl + 1, false);

        clockisPlaing = RK_Comands.Active_Stopers.IsEnpty();
    }

    /// <summary>Seconds of day the night button leaves.</summary>
    private const float NightButtonSeconds = 6;

    /// <summary>The night button would shorten the day: it is day and more than 6 s of it are left.</summary>
    public static bool NightButtonCanAct => OnDay == DayTuyp.Day && clock > NightButtonSeconds;

    /// <summary>By day, if the clock is above 6 s, cuts it to 6 s; the day then ends as usual.</summary>
    public static void OnNightButton()
    {
        if (NightButtonCanAct)
            clock = NightButtonSeconds;
    }

    private static void Tick()
    {
        clock -= DeltaTime.GameDeltaTime;
        if (OnDay == DayTuyp.Day && Math.Abs(TData.LastDayTime - clock) > AutosaveStepSeconds)
        {
            TData.LastDayTime = clock;
            TData.SaveMoment();
        }
    }

    // Closing the window by day keeps what was bought since the last autosave, together with the money it cost. Closing
    // leaves build mode too, and before the save, which no scene object hears in time: the rules end it themselves.
    private static void OnApplicationQuit()
    {
        if (Comand.IsColled("OnApplicationQuit") || OnDay != DayTuyp.Day || isLoding)
            return;

        RK_Object_Controller.W?.OnModeChanget(false);
        TData.SaveMoment();
    }
}
