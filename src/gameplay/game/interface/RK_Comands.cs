using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Simpls;

namespace Duskhold.Gameplay.Game.Interface;

/// <summary>
/// The hub through which scenes wire the interface to the game. Each instance may serve as a pause holder, as the
/// entry points that buttons call, and as per-frame watchers and updaters, each list switched on by its flag.
/// </summary>
public sealed partial class RK_Comands : Component
{
    /// <summary>This instance pauses the game while it is enabled.</summary>
    public bool stop_On_Active;

    /// <summary>Kept for the scene data; nothing reads it.</summary>
    public string stop_On_Active_ID = "";

    // Each flag below switches on, every frame, the watchers, updaters or callbacks declared after it.
    public bool Mode_Events;
    public List<HEN_Svicher> hs_HEN_Svicher = [];

    public bool DayEvent;
    public List<DayEventRK> dayEventRKs = [];

    public bool Mode_Events_Isopen;
    public List<HEN_Svicher_isOpen> hEN_Svicher_isOpen = [];

    public bool IsLangvage;
    public List<IsLangvageRK> IsLangvageRKff = [];

    public bool IsLeve;
    public List<IsLeveRK> IsLeveRKDDD = [];

    public bool IsHaveGame;
    public CallbackList OnGameHave = [];
    public CallbackList OnGameNotHave = [];

    public bool UpdateMoney;
    public List<UpdateMoneyRK> UpdateMoneyRKff = [];

    public bool UpdateLeve;
    public List<UpdateLeverk> UpdateLevedd = [];

    public bool UpdateTime;
    public List<UpdateTimeRK> UpdateTimeRKff = [];

    public bool AvatarUpdate;
    public List<AvatarUpdateRK> AvatarUpdateff = [];

    protected override void OnFrame()
    {
        RaiseAll(Mode_Events, hs_HEN_Svicher);
        RaiseAll(DayEvent, dayEventRKs);
        RaiseAll(Mode_Events_Isopen, hEN_Svicher_isOpen);
        RaiseAll(IsLeve, IsLeveRKDDD);
        if (IsHaveGame)
            (TData.HaveGame ? OnGameHave : OnGameNotHave).Invoke();
        RefreshAll(UpdateMoney, UpdateMoneyRKff);
        RefreshAll(UpdateTime, UpdateTimeRKff);
        RefreshAll(UpdateLeve, UpdateLevedd);
        RefreshAll(AvatarUpdate, AvatarUpdateff);
        RaiseAll(IsLangvage, IsLangvageRKff);
    }

    // The application is closing: the hub takes its quit guard.
    protected override void OnQuit() => Comand.IsColled("OnApplicationQuit");

    private static void RaiseAll<T>(bool isOn, List<T> watchers) where T : RK_Watcher
    {
        if (!isOn)
            return;

        foreach (var watcher in watchers)
            watcher.Raise();
    }

    private static void RefreshAll<T>(bool isOn, List<T> updaters) where T : RK_Updater
    {
        if (!isOn)
            return;

        foreach (var updater in updaters)
            updater.Refresh();
    }
}
