namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The ad service of this game: no network and no advertisement, only the scene's intermission card. A unit is
/// ready once loaded while the card is there; each show uses it up until it is loaded again.
/// </summary>
public sealed class IntermissionAds : IAdMediation
{
    private AdCallbacks interstitial = new();
    private AdCallbacks rewarded = new();
    private bool isInterstitialLoaded;
    private bool isRewardedLoaded;

    private static IntermissionCard? Card => Scenes.Find<IntermissionCard>(includeInactive: true);

    /// <summary>The card needs no key, so none is kept.</summary>
    public void SetSdkKey(string key)
    {
    }

    public void Initialize(Action initialized) => initialized();

    public void SetInterstitialCallbacks(AdCallbacks callbacks) => interstitial = callbacks;

    public void SetRewardedCallbacks(AdCallbacks callbacks) => rewarded = callbacks;

    public void LoadInterstitial(string unitId) => isInterstitialLoaded = Load(interstitial);

    public void LoadRewarded(string unitId) => isRewardedLoaded = Load(rewarded);

    public bool IsInterstitialReady(string unitId) => isInterstitialLoaded && Card is { IsOpen: false };

    public bool IsRewardedReady(string unitId) => isRewardedLoaded && Card is { IsOpen: false };

    public void ShowInterstitial(string unitId)
    {
        isInterstitialLoaded = false;
        Show(interstitial, isRewarded: false);
    }

    public void ShowRewarded(string unitId)
    {
        isRewardedLoaded = false;
        Show(rewarded, isRewarded: true);
    }

    /// <summary>There is no outside service to inspect.</summary>
    public void OpenDebugger()
    {
    }

    private static bool Load(AdCallbacks unit)
    {
        var isThere = Card is not null;
        (isThere ? unit.Loaded : unit.LoadFailed)?.Invoke();
        return isThere;
    }

    private static void Show(AdCallbacks unit, bool isRewarded)
    {
        if (Card is not { IsOpen: false } card)
        {
            unit.DisplayFailed?.Invoke();
            return;
        }

        card.Open(isRewarded, unit.RewardReceived, () => unit.Hidden?.Invoke());
        unit.Displayed?.Invoke();
    }
}
