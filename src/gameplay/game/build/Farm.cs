using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gameplay.Game.Build;

/// <summary>The flower's farm: a coin for every minute of game time, every ten seconds with the potion, collected by a tap.</summary>
public sealed class Farm : Component
{
    /// <summary>Seconds of game time per coin.</summary>
    public const float CoinPeriod = 60;

    /// <summary>Seconds of game time per coin while the potion works.</summary>
    public const float FastCoinPeriod = 10;

    /// <summary>Seconds of game time towards the next coin.</summary>
    public float clock;

    /// <summary>Coins waiting to be collected.</summary>
    public int OnCoin;

    /// <summary>Shown while coins wait.</summary>
    public SceneObject? CoinViver;

    /// <summary>The progress bar, shown while the potion works.</summary>
    public SceneObject? FestProgresser;

    /// <summary>Its fill shows the progress towards the next coin.</summary>
    public Image? FestProgresserSlider;

    /// <summary>Runs when a tap collects coins.</summary>
    public CallbackList OnGotMoney = new();

    /// <summary>The first collider below the farm; it takes taps only while coins wait.</summary>
    public ColliderBase? collider;

    /// <summary>Collects the waiting coins. Bound to a tap on the farm's coin.</summary>
    public void Get()
    {
        var world = BuildWorld.Current;
        world.Add_Money(OnCoin, CoinType.Coin0);
        if (OnCoin > 0)
            OnGotMoney.Invoke();
        world.EcEvent(income: true, GA_QN.Diamonds, OnCoin, "farm", "Flower");
        OnCoin = 0;
    }

    protected override void OnStart() => collider = Object.GetInChildren<ColliderBase>(includeInactive: true);

    protected override void OnFrame()
    {
        var world = BuildWorld.Current;
        if (world.Controller is not { Buying_Object: true } and not { _isSomething_Sellected: true })
            clock += DeltaTime.GameDeltaTime;

        // A farm template carries a collider; without one this fails every frame, as it should be seen.
        collider!.Enabled = OnCoin > 0;
        var period = world.Using_Fest_Farm ? FastCoinPeriod : CoinPeriod;
        if (clock >= period)
            (clock, OnCoin) = (0, OnCoin + 1);

        FestProgresser?.SetActive(world.Using_Fest_Farm);
        if (FestProgresserSlider is not null)
            FestProgresserSlider.FillAmount = clock / period;
        CoinViver?.SetActive(OnCoin > 0);
    }
}
