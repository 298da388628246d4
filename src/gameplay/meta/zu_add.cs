namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The ad wrapper (zu_add), added by the mobile services at run time: it sets the ad service up, keeps one
/// interstitial and one rewarded unit loaded, shows them on request and runs the rewarded coin buttons.
/// </summary>
public sealed partial class zu_add : Component
{
    /// <summary>Seconds before a failed load is tried again.</summary>
    private const float ReloadDelaySeconds = 4;

    /// <summary>The ad service the game talks to: the local intermission card, as no outside service is built in.</summary>
    public static IAdMediation Mediation { get; set; } = new IntermissionAds();

    public bool testmode;

    /// <summary>The unit ids in use.</summary>
    public string interstitialAd = "";

    public string rewardAd = "";

    /// <summary>Guards the one-time set-up.</summary>
    public int interstatialCounter;

    /// <summary>The success and failure actions of the last rewarded request; the failure one is kept but never run.</summary>
    public Action? su;

    public Action? fa;

    /// <summary>Sets the ad service up once and starts loading both units when it is ready.</summary>
    public void InitializeAds(string interstitialUnitId, string rewardedUnitId, bool testMode)
    {
        if (interstatialCounter++ > 0)
            return;

        (testmode, interstitialAd, rewardAd) = (testMode, interstitialUnitId, rewardedUnitId);
        Mediation.SetSdkKey(Host.Setting(MetaSettings.AdKey));
        Mediation.SetInterstitialCallbacks(new AdCallbacks
        {
            Loaded = OnInterstitialLoadedEvent,
            LoadFailed = OnInterstitialLoadFailedEvent,
            Displayed = OnInterstitialDisplayedEvent,
            Clicked = OnInterstitialClickedEvent,
            Hidden = OnInterstitialHiddenEvent,
            DisplayFailed = OnInterstitialAdFailedToDisplayEvent,
        });
        Mediation.SetRewardedCallbacks(new AdCallbacks
        {
            Loaded = OnRewardedAdLoadedEvent,
            LoadFailed = OnRewardedAdLoadFailedEvent,
            Displayed = OnRewardedAdDisplayedEvent,
            Clicked = OnRewardedAdClickedEvent,
            RevenuePaid = OnRewardedAdRevenuePaidEvent,
            Hidden = OnRewardedAdHiddenEvent,
            DisplayFailed = OnRewardedAdFailedToDisplayEvent,
            RewardReceived = OnRewardedAdReceivedRewardEvent,
        });
        Mediation.Initialize(OnInitialized);
    }

    /// <summary>Shows the interstitial when one is ready.</summary>
    public void ShowInterstatial()
    {
        if (Mediation.IsInterstitialReady(interstitialAd))
            Mediation.ShowInterstitial(interstitialAd);
    }

    public void ForceShowInterstatial() => Mediation.ShowInterstitial(interstitialAd);

    /// <summary>Shows a rewarded unit when one is ready; the success action runs when its reward arrives.</summary>
    public void ShowReward(Action success, Action? fail, RewardedFor promised = RewardedFor.Coins)
    {
        (su, fa) = (success, fail);
        IntermissionCard.Promised = promised;
        if (Mediation.IsRewardedReady(rewardAd))
            Mediation.ShowRewarded(rewardAd);
    }

    public void LoadInterstitial() => Mediation.LoadInterstitial(interstitialAd);

    public void LoadRewardedAd() => Mediation.LoadRewarded(rewardAd);

    /// <summary>Runs the action after that many seconds of the engine's clock.</summary>
    public IEnumerator<Wait> doItAfterSecond(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void OnInitialized()
    {
        Log.Info("initilized");
        LoadInterstitial();
        LoadRewardedAd();
    }

    private void OnInterstitialLoadedEvent()
    {
    }

    private void OnInterstitialLoadFailedEvent() => StartRoutine(doItAfterSecond(ReloadDelaySeconds, LoadInterstitial));

    private void OnInterstitialDisplayedEvent()
    {
    }

    private void OnInterstitialClickedEvent()
    {
    }

    private void OnInterstitialHiddenEvent() => LoadInterstitial();

    private void OnInterstitialAdFailedToDisplayEvent() => LoadInterstitial();

    private void OnRewardedAdLoadedEvent()
    {
    }

    private void OnRewardedAdLoadFailedEvent() => StartRoutine(doItAfterSecond(ReloadDelaySeconds, LoadRewardedAd));

    private void OnRewardedAdDisplayedEvent() => checkCounter = 0;

    private void OnRewardedAdClickedEvent()
    {
    }

    private void OnRewardedAdRevenuePaidEvent()
    {
    }

    private void OnRewardedAdHiddenEvent() => LoadRewardedAd();

    private void OnRewardedAdFailedToDisplayEvent() => LoadRewardedAd();

    private void OnRewardedAdReceivedRewardEvent() => su?.Invoke();
}
