using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The mobile services (zuMobSystem): paces interstitial ads after won and lost nights, forwards rewarded-ad requests
/// to its ad wrapper, and asks the player to rate the game.
/// </summary>
public sealed partial class zuMobSystem : Component
{
    /// <summary>1 once the player has rated the game or written feedback.</summary>
    public const string RatedKey = "AppIsRated";

    private const int WinsPerInterstitial = 2;
    private const int LossesPerInterstitial = 4;
    private const int WinsBeforeRatePrompt = 2;

    /// <summary>The debugger opens from this many presses on.</summary>
    private const int DebuggerPresses = 10;

    public SceneObject? daytimeAdButton;
    public SceneObject? shopAdButton;
    public SceneObject? closedShopButton;
    public SceneObject? x2RewardButton;
    public SceneObject? contButton;

    public string android_interstatialId = "";
    public string android_rewardId = "";
    public string ios_interstatialId = "";
    public string ios_rewardId = "";

    /// <summary>The rate prompt.</summary>
    public View? rateAppView;

    /// <summary>The game's store page per platform; filled from the store-page setting when left empty.</summary>
    public string AndroidRatePageAddress = "";

    public string IOSRatePageAddress = "";

    /// <summary>The ad wrapper, added when this component is created.</summary>
    public zu_add? ad;

    public TList<zuNotification> notifications = new();

    public int debugershowCounter;
    public int currentRatingScore;
    public int rate_askcounter;
    public int ad_wincounter;
    public int ad_losecounter;

    private static bool IsAndroid => Host.Platform == HostPlatform.Android;

    /// <summary>After a won night: every second win shows an interstitial, and the second win asks for a rating.</summary>
    public void LevelWin()
    {
        if (++ad_wincounter >= WinsPerInterstitial)
        {
            ad_wincounter = 0;
            ad?.ShowInterstatial();
        }

        if (++rate_askcounter == WinsBeforeRatePrompt)
            ShowRateWindow();
    }

    /// <summary>After a lost game: every fourth loss shows an interstitial.</summary>
    public void LevelLosed()
    {
        if (++ad_losecounter < LossesPerInterstitial)
            return;

        ad_losecounter = 0;
        ad?.ShowInterstatial();
    }

    /// <summary>Shows a rewarded ad; the success action runs when the player has watched it to the end.</summary>
    public void showRewarded(Action success, Action fail, RewardedFor promised = RewardedFor.Coins) => ad?.ShowReward(success, fail, promised);

    /// <summary>Shows the interstitial whatever the pacing says.</summary>
    public void forceShowInterstatioan() => ad?.ForceShowInterstatial();

    /// <summary>From the tenth press on, each press opens the ad service's debugger.</summary>
    public void showDebuger()
    {
        if (debugershowCounter++ >= DebuggerPresses - 1)
            zu_add.Mediation.OpenDebugger();
    }

    /// <summary>Kept for a leaderboard of nights won by difficulty ("easy", "normal", "hard"); there is none.</summary>
    public void score_newLevel(string difficulty) => _ = difficulty;

    /// <summary>Kept for a leaderboard of kills by difficulty; there is none.</summary>
    public void score_newKill(string difficulty) => _ = difficulty;

    /// <summary>Kept for the scene's leaderboard button; there is no leaderboard.</summary>
    public void ShowLeaderboard()
    {
    }

    /// <summary>Kept for planned notifications; none are sent.</summary>
    public void Setup_Notifications()
    {
    }

    protected override void OnCreated()
    {
        Log.Info("STARTED MOB SYS");
        FillStorePages();
        ad = Object.Add(new zu_add());
        if (IsAndroid)
            ad.InitializeAds(android_interstatialId, android_rewardId, false);
        else
            ad.InitializeAds(ios_interstatialId, ios_rewardId, false);
        ad.SetButtons(daytimeAdButton, shopAdButton, x2RewardButton, contButton, closedShopButton);
    }

    private void FillStorePages()
    {
        var page = Host.Setting(MetaSettings.StorePage);
        if (AndroidRatePageAddress.Length == 0)
            AndroidRatePageAddress = page;
        if (IOSRatePageAddress.Length == 0)
            IOSRatePageAddress = page;
    }
}
