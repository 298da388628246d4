/*
 * Photographs the windows around the game in one long story on a single stage, with the sample
 * meadow behind them. The services and windows are built and put on a page first, then started;
 * after that each window is brought up by its own service or by Show, photographed, and mostly
 * dismissed before the next. Since the stage is shared, a step left out or moved can change later
 * pictures.
 */
using Duskhold.Content;
using Duskhold.Content.Screens;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gallery.Stories;

/// <summary>The badge card and wall, the calendar, the treasure, the intermission and the rate prompt over the meadow.</summary>
public static class MetaWindows
{
    private const float OverviewSize = 30;
    private const float StoreWidth = 940;

    public static void Meta(Studio studio)
    {
        var stage = studio.Set();
        SampleMeadow.Build();
        studio.LookAt(SampleMeadow.HomePlace, OverviewSize);
        var screens = MetaServices.Build();
        // The treasure is handed over apart from the other windows, so it gets its own card and
        // width here before joining them on the page.
        var store = Kit.Card("Store", MetaPhrases.Treasure, screens.Treasure);
        store.Require<Widget>().Width = StoreWidth;
        Kit.Page("Interface", [store, .. screens.Windows]);
        screens.StartServices();
        stage.Frames();
        studio.Shot("meta-treasure");

        badgesmgr.newBadgeAct("kill", 10);
        stage.Seconds(0.5f);
        studio.Shot("meta-badge-card");

        stage.Click("Badge earned/Fine");
        Show(stage, "Badge wall");
        studio.Shot("meta-badge-wall");
        Hide(stage, "Badge wall");

        // The calendar's history is stored before it opens: first day nine days back, last day
        // yesterday. On day 200 of the year that is 191 and 199.
        Preferences.SetInt(zuDailyRewardSys.FirstDayKey, stage.Date.DayOfYear - 9);
        Preferences.SetInt(zuDailyRewardSys.LastDayKey, stage.Date.DayOfYear - 1);
        Preferences.SetInt("Day_0_reward", 1);
        Scenes.Find<zuDailyRewardSys>()!.ShowDailyReward();
        stage.Seconds(0.5f);
        studio.Shot("meta-calendar");
        Hide(stage, "Calendar");

        // The free coins: a countdown to what comes, then what came, until the player goes back.
        Scenes.Find<zuMobSystem>()!.showRewarded(static () => TController.Add_Money(25, CoinType.Coin0), static () => { });
        stage.Seconds(1.5f);
        studio.Shot("meta-intermission");
        // With the 1.5 seconds already played this makes 6.5, enough for the countdown to end and
        // the coins to show.
        stage.Seconds(5);
        studio.Shot("meta-intermission-paid");
        stage.Click("Intermission/Resume");
        stage.Seconds(0.5f);

        Scenes.Find<zuMobSystem>()!.showRewarded(static () => { }, static () => { }, RewardedFor.Replay);
        stage.Seconds(1.5f);
        studio.Shot("meta-intermission-replay");
        stage.Seconds(5);

        Scenes.Find<zuMobSystem>()!.forceShowInterstatioan();
        stage.Seconds(0.5f);
        studio.Shot("meta-intermission-short");
        stage.Click("Intermission/Resume");
        stage.Seconds(0.5f);

        Scenes.Find<zuMobSystem>()!.ShowRateWindow();
        Scenes.Find<zuMobSystem>()!.SetRateScore(4);
        stage.Seconds(0.5f);
        studio.Shot("meta-rate");
    }

    private static void Show(Stage stage, string name)
    {
        stage.Find(name).Object.Require<View>().Show();
        stage.Seconds(0.5f);
    }

    /// <summary>
    /// The half second lets the window go before the next one is photographed.
    /// </summary>
    private static void Hide(Stage stage, string name)
    {
        stage.Find(name).Object.Require<View>().Hide();
        stage.Seconds(0.5f);
    }
}
