using System.Globalization;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

// The rewarded buttons: they follow the ad's readiness, the shop one cools down after its reward, the daytime one
// gives two rewards a scene, and the double one rests for a scene after it was pressed.
public sealed partial class zu_add
{
    /// <summary>Seconds of the engine's clock that the shop button rests after its reward.</summary>
    private const float ShopCooldownSeconds = 150;

    /// <summary>Frames between two looks at the ad's readiness.</summary>
    private const int FramesBetweenChecks = 200;

    private const int DaytimeRewardsPerScene = 2;

    /// <summary>Where a scene change puts the shop button's last reward: long enough ago to end any cooldown.</summary>
    private const float LongAgo = -1000;

    /// <summary>The shop button's countdown text is the text of this child of its closed form.</summary>
    private const int CountdownChild = 1;

    /// <summary>The coin rewards of the shop and daytime buttons, by band 0 to 4, in Coin0 and Coin1.</summary>
    private static readonly int[] ShopCoin0 = [20, 25, 30, 35, 50];
    private static readonly int[] ShopCoin1 = [10, 15, 20, 25, 35];
    private static readonly int[] DaytimeCoin0 = [10, 15, 20, 25, 40];
    private static readonly int[] DaytimeCoin1 = [5, 10, 15, 20, 30];

    private int shownCountdown = -1;

    private bool tutorialWasActive;

    public Button? DayTimeButton;
    public Button? ShopButton;
    public Button? x2Button;
    public Button? contButton;

    /// <summary>The shop button's closed form; its child 1 holds the countdown text.</summary>
    public SceneObject? closedbutton;

    /// <summary>The engine time of the last shop-button reward.</summary>
    public float lastTimeShowed = -100;

    /// <summary>Daytime-button rewards left in this scene.</summary>
    public int dayttimecounter = DaytimeRewardsPerScene;

    /// <summary>The double button: 0 offered, 1 pressed, 2 one scene change after that.</summary>
    public int doublercounter;

    /// <summary>Frames until the buttons next look at the ad's readiness.</summary>
    public int checkCounter;

    /// <summary>The reward band of the level counter: 4 above 40, 3 above 20, 2 above 10, 1 above 5, else 0.</summary>
    public static int Band(int level) => level switch
    {
        > 40 => 4,
        > 20 => 3,
        > 10 => 2,
        > 5 => 1,
        _ => 0,
    };

    /// <summary>The countdown of the shop button's rest: minutes and seconds, two digits each.</summary>
    public static string CountdownText(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Takes the four buttons and the shop button's closed form, and listens for scene changes.</summary>
    public void SetButtons(SceneObject? daytime, SceneObject? shop, SceneObject? doubler, SceneObject? proceed, SceneObject? closedShop)
    {
        closedbutton = closedShop;
        (DayTimeButton, ShopButton, x2Button, contButton) = (daytime?.Get<Button>(), shop?.Get<Button>(), doubler?.Get<Button>(), proceed?.Get<Button>());
        ShopButton?.Clicked.Add(AskForShopReward);
        DayTimeButton?.Clicked.Add(AskForDaytimeReward);
        x2Button?.Clicked.Add(CountDoubling);
        Scenes.ActiveSceneChanged += ResetForScene;
    }

    /// <summary>Counts a press of the double button, so that it rests for a scene once used.</summary>
    public void CountDoubling() => doublercounter++;

    protected override void OnFrame()
    {
        // The daytime button never shows while the tutorial runs: its start and end are looked at without waiting.
        if (ui_tutorial_helper.tutorial_active != tutorialWasActive)
            (tutorialWasActive, checkCounter) = (ui_tutorial_helper.tutorial_active, 0);

        checkCounter--;
        ShowShopCooldown();
        if (checkCounter > 0)
            return;

        checkCounter = FramesBetweenChecks;
        RefreshButtons(Mediation.IsRewardedReady(rewardAd));
    }

    protected override void OnDestroyed() => Scenes.ActiveSceneChanged -= ResetForScene;

    private bool IsCoolingDown => Time.Now < lastTimeShowed + ShopCooldownSeconds;

    private void AskForShopReward() => ShowReward(GiveShopReward, null);

    private void AskForDaytimeReward() => ShowReward(GiveDaytimeReward, null);

    private void GiveShopReward()
    {
        GiveCoins(ShopCoin0, ShopCoin1);
        lastTimeShowed = Time.Now;
        checkCounter = 0;
    }

    private void GiveDaytimeReward()
    {
        GiveCoins(DaytimeCoin0, DaytimeCoin1);
        dayttimecounter--;
    }

    private static void GiveCoins(int[] coin0, int[] coin1)
    {
        var band = Band(TData.Levl);
        var coin = RandomGenerator.Int(0, 2) == 0 ? CoinType.Coin0 : CoinType.Coin1;
        var amount = coin == CoinType.Coin0 ? coin0[band] : coin1[band];
        TController.Add_Money(amount, coin);
        GA_QN.rk?.EcEvent(1, GA_QN.CurrencyName((int)coin), amount, "reward", "videoAd");
    }

    private void ResetForScene(Scene? previous, Scene next)
    {
        lastTimeShowed = LongAgo;
        dayttimecounter = DaytimeRewardsPerScene;
        doublercounter = doublercounter == 1 ? 2 : 0;
        checkCounter = 0;
    }

    private void ShowShopCooldown()
    {
        var isCoolingDown = IsCoolingDown;
        closedbutton?.SetActive(isCoolingDown);
        if (!isCoolingDown)
            return;

        ShopButton?.Object.SetActive(false);
        var remaining = (int)MathF.Floor(lastTimeShowed + ShopCooldownSeconds) - (int)MathF.Floor(Time.Now);
        if (remaining == shownCountdown)
            return;

        // Once a second, not once a frame: the line and the text change no faster.
        shownCountdown = remaining;
        Log.Info("LC " + remaining.ToString(CultureInfo.InvariantCulture));
        if (closedbutton is { Transform.ChildCount: > CountdownChild } closed)
            closed.Transform.Child(CountdownChild).Object.GetInChildren<Text>(includeInactive: true)?.Value = CountdownText(remaining);
    }

    private void RefreshButtons(bool isReady)
    {
        if (DayTimeButton is { } daytime)
        {
            daytime.Object.SetActive(isReady && dayttimecounter > 0 && !ui_tutorial_helper.tutorial_active);
            SetChild(daytime.Object, 1, dayttimecounter == 1);
            SetChild(daytime.Object, 2, dayttimecounter != 1);
        }

        ShopButton?.Object.SetActive(isReady && !IsCoolingDown);
        x2Button?.Object.SetActive(isReady && doublercounter == 0);
        contButton?.Object.SetActive(isReady);
    }

    private static void SetChild(SceneObject parent, int index, bool active)
    {
        if (parent.Transform.ChildCount > index)
            parent.Transform.Child(index).Object.SetActive(active);
    }
}
