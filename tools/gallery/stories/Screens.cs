using Duskhold.Content;
using Duskhold.Content.Screens;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gallery.Stories;

/// <summary>Every screen, window and pop-up of the interface over the meadow.</summary>
public static class Screens
{
    public static void Account(Studio studio)
    {
        Open(studio, withAccount: false);
        studio.Shot("screen-account");
    }

    public static void Menu(Studio studio)
    {
        var stage = Open(studio);
        TData.HaveGame = true;
        studio.Shot("screen-menu");
        badgesmgr.newBadgeAct("kill", 10);
        stage.Seconds(0.5f);
        studio.Shot("screen-menu-badge");
        stage.Click("Badge earned/Fine");
        stage.Seconds(0.5f);
        stage.Click("New game");
        stage.Seconds(0.5f);
        studio.Shot("screen-confirm-new-game");
    }

    public static void Loading(Studio studio)
    {
        var stage = Open(studio);
        ViewGraph.Send(TUI.LoadingEvent);
        stage.Seconds(0.5f);
        studio.Shot("screen-loading");
    }

    public static void PlayByDay(Studio studio)
    {
        var stage = Play(studio, DayTuyp.Day);
        studio.Shot("screen-play-day");

        // A bought chest: the top bar counts its real hours beside the game's day.
        BonusCoin.Buy(4);
        stage.Seconds(0.5f);
        studio.Shot("screen-play-chests");
        BonusCoin.Bons4 = new BoxBonus(stage.Date, 4);
        stage.Seconds(0.5f);

        // A rock is chosen: its removal costs diamonds.
        var builder = new SceneObject("Builder").Add(new RK_Object_Controller());
        builder.OnSellectObject = new SceneObject("Rock").Add(new RK_Objects());
        TUI.GamePlay.Sellected(new(false, true, CoinType.Coin0, 5, false));
        stage.Seconds(0.5f);
        studio.Shot("screen-selection-rock");
        TUI.GamePlay.Sellected(new(true, true, CoinType.Coin0, 0, true));
        stage.Frames();
        studio.Shot("screen-selection-placing");
        builder.OnSellectObject = null;

        TUI.GamePlay.Sellected(new(true, true, CoinType.Coin0, 12, true));
        ViewGraph.Send("Pause");
        stage.Seconds(0.5f);
        studio.Shot("screen-pause");
        stage.Click("Pause/Settings");
        stage.Seconds(0.5f);
        studio.Shot("screen-settings");
    }

    public static void PlayByNight(Studio studio)
    {
        var stage = Play(studio, DayTuyp.Night);
        stage.Seconds(1);
        studio.Shot("screen-night-start");
        stage.Click("To arms");
        stage.Seconds(0.5f);
        studio.Shot("screen-play-night");
        TUI.GamePlay.UIBusters.SetPause(Buster_Tuyp.thunder);
        ViewGraph.Send("Pause_Bosster");
        stage.Seconds(0.5f);
        studio.Shot("screen-booster-target");
        ViewGraph.Send("GameOver");
        stage.Seconds(0.5f);
        studio.Shot("screen-game-over");
    }

    /// <summary>The pause over the day's last seconds: the bar stays beneath it, its night button with nothing left to cut.</summary>
    public static void PauseInTheDaysLastSeconds(Studio studio)
    {
        var stage = Play(studio, DayTuyp.Day);
        TController.clock = 5;
        ViewGraph.Send("Pause");
        stage.Seconds(0.5f);
        studio.Shot("screen-pause-last-seconds");
    }

    /// <summary>The night start of cycle 7, which sends four kinds.</summary>
    public static void NightStartWithFourKinds(Studio studio) => NightStart(studio, cycle: 7, "screen-night-start-four");

    /// <summary>The night start of cycle 21, which sends all eight kinds.</summary>
    public static void NightStartWithEightKinds(Studio studio) => NightStart(studio, cycle: 21, "screen-night-start-eight");

    private static void NightStart(Studio studio, int cycle, string shot)
    {
        var stage = Play(studio, DayTuyp.Night, 2 * cycle);
        stage.Seconds(1);
        studio.Shot(shot);
    }

    public static void Store(Studio studio)
    {
        var stage = Play(studio, DayTuyp.Day);
        TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
        stage.Seconds(0.5f);
        studio.Shot("screen-store-defences");
        foreach (var tab in new[] { "Boosters", "Treasure", "Home" })
        {
            stage.Click($"Store/{tab}");
            stage.Seconds(0.3f);
            studio.Shot($"screen-store-{tab.ToLowerInvariant()}");
        }

        // The home tab's first page, the home's own level, with no level before it.
        stage.Click("Previous level");
        stage.Seconds(0.3f);
        studio.Shot("screen-store-home-first");

        // A card's "i" opens the help book over the store at that entry.
        stage.Click("Store/Defences");
        stage.Seconds(0.3f);
        stage.Click("Entry/Info");
        stage.Seconds(0.5f);
        studio.Shot("screen-store-help");
    }

    public static void NewDay(Studio studio)
    {
        var stage = Play(studio, DayTuyp.Day, level: 20);

        // The reward at its longest, with every bonus box running.
        for (var slot = 0; slot < BonusCoin.SlotCount; slot++)
            BonusCoin.Buy(slot);
        TUI.UIEvents.Evevents_ToShow += static () => TUI.UIEvents.ShowEventAfterNight(false);
        TUI.UIEvents.Evevents_ToShow += TUI.UIEvents.NewObjects_Store;
        TUI.UIEvents.Evevents_ToShow += TUI.UIEvents.Event_Update_Home;
        stage.Seconds(0.5f);
        studio.Shot("screen-reward");
        stage.Click("Collect");
        stage.Seconds(0.5f);
        studio.Shot("screen-new-items");
        stage.Click("Great");
        stage.Seconds(0.5f);
        // The night count at which the table opens the home's next level, when the card comes up in play.
        const int SecondNightLevel = 4;
        TData.Levl = SecondNightLevel;
        TUI.UIEvents.Event_Update_Home();
        stage.Seconds(0.5f);
        studio.Shot("screen-home-upgrade");
        stage.Click("Later");
        ui_helper.Give("YouWonView")!.Require<View>().Show();
        stage.Seconds(0.5f);
        studio.Shot("screen-night-won");
    }

    private static Stage Open(Studio studio, bool withAccount = true)
    {
        var stage = studio.Set();
        if (withAccount)
        {
            Preferences.SetInt("IsHaveAcaunt", 1);
            Preferences.SetString("AcauntName", "Mira");
        }

        GameContent.Install();
        GameInterface.Build();
        stage.Seconds(1);
        return stage;
    }

    private static Stage Play(Studio studio, DayTuyp phase, int level = 0)
    {
        var stage = Open(studio);
        (TData.Coin0, TData.Coin1) = (240, 95);
        foreach (var booster in new[] { Buster_Tuyp.thunder, Buster_Tuyp.potion, Buster_Tuyp.laserWall, Buster_Tuyp.potion })
            tools.ToAdd(booster);
        TData.Levl = level + (phase == DayTuyp.Night ? 1 : 0);
        TController.OnDay = phase;
        TController.clock = 95;
        TUI.AfterLodingTUI();
        stage.Seconds(0.5f);
        return stage;
    }
}
