using Duskhold.Content.Sounds;
using Duskhold.Content.Table;
using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using Kestrum;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Content.Screens.MetaParts;

namespace Duskhold.Content.Screens;

/// <summary>The store's treasure: gems for an intermission, and the six bonus boxes for the game's own currencies.</summary>
public static class TreasureTab
{
    /// <summary>The height of every row, so that the coins and the six boxes fit the store's page.</summary>
    private const float RowHeight = 48;

    private const float BoxSize = RowHeight;
    private const float PriceIconSize = 28;

    /// <summary>Room for both of a box's amounts, so that the rows line up whether a box gives one currency or two.</summary>
    private const float GainsWidth = 190;

    private const float BuyWidth = 180;

    /// <summary>About one space of body text, between the words before the countdown and the countdown itself.</summary>
    private const float WordSpace = Theme.BodySize * 0.28f;

    /// <summary>The tab's content, and the coin button with its resting form, for the mobile services to run.</summary>
    public static (SceneObject Content, SceneObject CoinButton, SceneObject Resting) Build()
    {
        var coins = NamedButton("Treasure coins", MetaPhrases.WatchForCoins, static () => { }, Tone.Go).Sized(null, RowHeight);
        var resting = new SceneObject("Treasure coins resting")
            .With(new Widget { Height = RowHeight, AlignX = Align.Fill, Layout = new LineLayout(Axis.Horizontal, WordSpace) })
            .Holding(Label(MetaPhrases.ComeBackIn), Label("02:30").Named("Countdown"))
            .Inactive();
        var content = Column([coins, resting, .. Enumerable.Range(0, BonusCoin.SlotCount).Select(BoxRow)]).Named("Treasure");
        content.Require<Widget>().Layout = new LineLayout(Axis.Vertical, Theme.Space(1));
        return (content, coins, resting);
    }

    private static SceneObject Gains(List<SceneObject> amounts)
    {
        var gains = Row([.. amounts]).Named("Gains").Sized(GainsWidth, null);
        gains.Require<Widget>().Layout = new LineLayout(Axis.Horizontal, Theme.Space(2), Align.Start);
        return gains;
    }

    // A table row: the box, what it adds to each night's reward, for how long, and its price.
    private static SceneObject BoxRow(int slot)
    {
        var (coin0, coin1, days) = BonusCoin.TermsOf(slot);
        var (coin, price) = BonusBoxPrices.Prices[slot];
        List<SceneObject> gains = [];
        if (coin0 > 0)
            gains.Add(Amount("Diamonds", Icons.Diamond, "+" + coin0));
        if (coin1 > 0)
            gains.Add(Amount("Emeralds", Icons.Emerald, "+" + coin1));
        var terms = Label(MetaPhrases.BoxDays.With(MetaPhrases.BoxTerm(days)));
        terms.Require<Widget>().Grow = 1;
        terms.Require<Text>().AlignX = Align.Start;
        return Row(
                Icon(Icons.Box(slot), BoxSize, "Box"),
                Gains(gains),
                terms,
                Icon(coin == CoinType.Coin0 ? Icons.Diamond : Icons.Emerald, PriceIconSize, "Price"),
                BuyButton(slot, price))
            .Named($"Box {slot + 1}");
    }

    // Pressable only with the price in the purse; a press then buys, and sounds and shows it in the counters.
    private static SceneObject BuyButton(int slot, int price)
    {
        var buy = NamedButton($"Buy box {slot + 1}", MetaPhrases.BuyFor.With(price), () => BonusBoxPrices.Buy(slot)).Sized(BuyWidth, RowHeight);
        buy.Require<Button>().Feedback = static () => AudioPlayer.PlayAudio(SoundIds.Buy);
        return buy.With(new UsableWhen { Condition = () => BonusBoxPrices.CanBuy(slot) });
    }
}
