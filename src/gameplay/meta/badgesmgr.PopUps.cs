using Duskhold.Gameplay.Game.State;
using Kestrum;
using Kestrum.Engine;

namespace Duskhold.Gameplay.Meta;

// The pop-ups show one at a time: the next waits until the player closes the one on screen.
public sealed partial class badgesmgr
{
    /// <summary>The engine host of the pop-up queue; it exists only while the queue has work.</summary>
    public const string QueueHostId = "badgesOpening";

    private static Routine queueRoutine;

    /// <summary>A badge pop-up is on screen.</summary>
    public static bool popupIsOpen;

    /// <summary>The pop-ups still to show, oldest first.</summary>
    public static TList<Action> needCallActs = new();

    /// <summary>The pop-up queue is at work.</summary>
    public static bool IsQueueRunning => queueRoutine.IsRunning;

    private static void Queue(Action popUp)
    {
        needCallActs.Add(popUp);
        if (!queueRoutine.IsRunning)
            queueRoutine = Engine.Get_Engine(QueueHostId).StartRoutine(waitToCallAllCalls());
    }

    private static IEnumerator<Wait> waitToCallAllCalls()
    {
        while (!needCallActs.IsEnpty())
        {
            needCallActs.RemoveFirst()();

            // Without a manager there is nothing to close, so nothing to wait for.
            popupIsOpen = c is not null;
            while (popupIsOpen)
                yield return Wait.NextFrame;
        }

        queueRoutine = default;
        Engine.Destroy_Engine(QueueHostId);
    }

    /// <summary>Grants a coin reward and announces the tier.</summary>
    private static void ShowPopUp(int kind, int tier)
    {
        GrantCoins(kind, tier);
        c?.Announce(kind, tier);
    }

    private static void GrantCoins(int kind, int tier)
    {
        var coin = BadgeRules.Kinds[kind] switch
        {
            BadgeRules.Level => CoinType.Coin0,
            BadgeRules.Login => CoinType.Coin1,
            _ => (CoinType?)null,
        };
        if (coin is not { } paid)
            return;

        var reward = BadgeRules.RewardOf(kind, tier);
        TController.Add_Money(reward, paid);
        GA_QN.rk?.EcEvent(1, GA_QN.CurrencyName((int)paid), reward, "reward", "BadgesReward");
    }

    private void Announce(int kind, int tier)
    {
        popUpView?.Show();
        image?.Sprite = SpritesOf(kind)[tier - 1];
        for (var k = 0; k < popupTexts.Count; k++)
            popupTexts[k].SetActive(k == kind);

        var rewardIcon = RewardIconIndex(BadgeRules.Kinds[kind]);
        rewardCount?.Object.SetActive(rewardIcon >= 0);
        rewardImage?.Object.SetActive(rewardIcon >= 0);
        if (rewardIcon < 0)
            return;

        rewardCount?.Value = "+" + BadgeRules.RewardOf(kind, tier).ToString(System.Globalization.CultureInfo.InvariantCulture);
        rewardImage?.Sprite = needRewardSprites[rewardIcon];
    }

    /// <summary>The place of the kind's reward icon in <see cref="needRewardSprites"/>; -1 for a kind without reward.</summary>
    private static int RewardIconIndex(string kind) => kind switch
    {
        BadgeRules.Level => 0,
        BadgeRules.Login => 1,
        BadgeRules.Booster => 2,
        BadgeRules.Build => 3,
        _ => -1,
    };
}
