namespace Duskhold.Gameplay.Meta;

/// <summary>
/// What the game asks of an ad service: set-up, then loading, readiness and showing of one interstitial and one
/// rewarded unit. Every callback arrives on the main thread.
/// </summary>
public interface IAdMediation
{
    void SetSdkKey(string key);

    /// <summary>Starts the service; <paramref name="initialized"/> runs once it is ready to load.</summary>
    void Initialize(Action initialized);

    void SetInterstitialCallbacks(AdCallbacks callbacks);

    void SetRewardedCallbacks(AdCallbacks callbacks);

    void LoadInterstitial(string unitId);

    void LoadRewarded(string unitId);

    /// <summary>A show of the unit can start now.</summary>
    bool IsInterstitialReady(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowInterstitial(string unitId);

    void ShowRewarded(string unitId);

    void OpenDebugger();
}
