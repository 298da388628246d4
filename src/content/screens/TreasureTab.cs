using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Content.Screens.MetaParts;

namespace Duskhold.Content.Screens;

/// <summary>The store's treasure: coins for an intermission, and the six bonus boxes for the game's own currencies.</summary>
public static class TreasureTab
{
    private const float BoxSize = 56;

    /// <summary>What each bonus box costs, in emeralds (Coin1) for the diamond boxes and diamonds (Coin0) for the other.</summary>
    public static readonly (CoinType Coin, int Price)[] BoxPrices =
    [
        (CoinType.Coin1, 30),
        (CoinType.Coin0, 60),
        (CoinType.Coin1, 80),
        (CoinType.Coin1, 200),
        (CoinType.Coin1, 420),
        (CoinType.Coin1, 1200),
    ];

    private static readonly (int Coin0, int Coin1, int Days)[] Boxes =
        [(20, 0, 1), (0, 20, 1), (50, 25, 1), (50, 25, 3), (50, 25, 7), (150, 75, 7)];

    /// <summary>The tab's content, and the coin button with its resting form, for the mobile services to run.</summary>
    public static (SceneObject Content, SceneObject CoinButton, SceneObject Resting) Build()
    {
        var coins = NamedButton("Treasure coins", MetaPhrases.WatchForCoins, static () => { }, Tone.Go);
        var resting = new SceneObject("Treasure coins resting")
            .With(new Widget { Height = Theme.ButtonHeight, AlignX = Align.Fill, Layout = new LineLayout(Axis.Horizontal, Theme.Space(1)) })
            .Holding(Label(MetaPhrases.ComeBackIn), Label("02:30").Renamed("Countdown"))
            .StartHidden();
        var content = Column([coins, resting, .. Enumerable.Range(0, BonusCoin.SlotCount).Select(BoxRow)]).Renamed("Treasure");
        return (content, coins, resting);
    }

    /// <summary>Buys the box when the purse holds its price.</summary>
    public static void Buy(int slot)
    {
        var (coin, price) = BoxPrices[slot];
        if ((coin == CoinType.Coin0 ? TData.Coin0 : TData.Coin1) < price)
            return;

        TController.Spend_Money(price, coin);
        BonusCoin.Buy(slot);
    }

    private static SceneObject BoxRow(int slot)
    {
        var (coin0, coin1, days) = Boxes[slot];
        var (coin, price) = BoxPrices[slot];
        var gain = coin0 > 0 && coin1 > 0 ? $"+{coin0} / +{coin1}" : $"+{coin0 + coin1}";
        var buy = NamedButton($"Buy box {slot + 1}", MetaPhrases.BuyFor.With(price), () => Buy(slot));
        return Row(
                Picture("Box", Icons.Box(slot), BoxSize),
                Label(MetaPhrases.BoxDays.With(gain, days)),
                Picture("Price", coin == CoinType.Coin0 ? Icons.Diamond : Icons.Emerald, Theme.BodySize),
                buy)
            .Renamed($"Box {slot + 1}");
    }
}
