using Duskhold.Content.Texts;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using static Duskhold.Content.Screens.MetaParts;

namespace Duskhold.Content.Screens;

/// <summary>The daily calendar: thirty day cells, each with its gift, a take button and a mark once taken.</summary>
public static class CalendarWindow
{
    /// <summary>Two rows of fifteen days: a week's box, with its two amounts and its days, needs a tall cell.</summary>
    private const int Columns = 15;
    private const float CellWidth = 70;
    private const float CellHeight = 196;
    private const float TakeHeight = 36;
    private const float MarkSize = 32;
    private const float AmountIconSize = 20;

    /// <summary>A row of cells and the window's padding on both sides.</summary>
    private static readonly float WindowWidth = (Columns * (CellWidth + Theme.Space(1))) - Theme.Space(1) + (2 * Theme.Space(4));
    private const int DaysPerWeek = 7;

    /// <summary>The take button and the mark keep this much room below them.</summary>
    private static readonly Insets AtTheFoot = new(0, 0, 0, Theme.Space(1));

    /// <summary>The bonus box that the last day of each week starts, by week.</summary>
    private static readonly int[] WeeklyBoxes = [0, 1, 2, 3];

    /// <summary>The window, and the calendar that shows it, set up to pay each day's gift.</summary>
    public static (SceneObject Window, zuDailyRewardSys Calendar) Build()
    {
        var calendar = new zuDailyRewardSys { CellRewards = [.. Enumerable.Range(0, zuDailyRewardSys.CellCount).Select(GiftOf)] };
        var cells = new SceneObject("Days")
            .With(new Widget { Layout = new GridLayout(Columns, Theme.Space(1)), AlignX = Align.Fill })
            .Holding(Enumerable.Range(0, zuDailyRewardSys.CellCount).Select(Cell));
        var claimAll = NamedButton("Take all", MetaPhrases.ClaimAll, static () => { }, Tone.Go);
        var window = Window("Calendar", MetaPhrases.Calendar, Column(
            Label(MetaPhrases.CalendarText),
            cells,
            Row(claimAll, NamedButton("Close", MetaPhrases.Close, () => calendar.mainObject?.Get<View>()?.Hide())))).PausesGame().Inactive();
        (calendar.mainObject, calendar.parentOfItems, calendar.ClaimAllButton) = (window, cells.Transform, claimAll.Get<Button>());
        window.Transform.Child(0).Object.Require<Widget>().Width = WindowWidth;

        // The calendar fills these buttons' listeners with the open days' claims.
        claimAll.Require<Button>().Clicked.Clear();
        foreach (var cell in cells.Transform.Children)
            cell.Child(1).Object.Require<Button>().Clicked.Clear();
        return (window, calendar);
    }

    /// <summary>Each week's last day starts a bonus box; the other days pay a few coins, more as the weeks go by.</summary>
    public static (CoinType Coin, int Amount, int Box) Gift(int day)
    {
        var week = day / DaysPerWeek;
        if (day % DaysPerWeek == DaysPerWeek - 1 && week < WeeklyBoxes.Length)
            return (CoinType.Coin0, 0, WeeklyBoxes[week]);
        return day % 2 == 0 ? (CoinType.Coin0, 10 + (5 * week), -1) : (CoinType.Coin1, 5 + (5 * week), -1);
    }

    private static Action GiftOf(int day)
    {
        var (coin, amount, box) = Gift(day);
        return box >= 0 ? () => BonusCoin.Buy(box) : () => TController.Add_Money(amount, coin);
    }

    // At the cell's foot, so that the day above it stands where it does in a cell without one.
    private static SceneObject Take()
    {
        var take = NamedButton("Take", MetaPhrases.Claim, static () => { }, Tone.Go).Floating(Align.Center, Align.End, AtTheFoot).Inactive();
        var place = take.Require<Widget>();
        (place.Width, place.Height, place.Padding) = (CellWidth - Theme.Space(1), TakeHeight, Theme.Space(1) / 2);
        take.Require<Text>().FontSize = Theme.SmallSize;
        return take;
    }

    // The children's order is the calendar's contract: the day's label, then its take button, then its mark.
    private static SceneObject Cell(int day) =>
        new SceneObject($"Day {day + 1}")
            .With(
                new Widget
                {
                    Width = CellWidth,
                    Height = CellHeight,
                    Padding = new(0, Theme.Space(1)),
                    Layout = new LineLayout(Axis.Vertical, Theme.Space(1), Align.Start),
                },
                new Image { Shape = new(Theme.Panel, Theme.Corner / 2) })
            .Holding(
                new SceneObject("Gift")
                    .With(new Widget { AlignX = Align.Fill, Layout = new LineLayout(Axis.Vertical, Theme.Space(1)) })
                    .Holding([Label(MetaPhrases.DayNumber.With(day + 1), Theme.SmallSize), .. GiftParts(day)]),
                Take(),
                Icon(Icons.Check, MarkSize, "Taken").Floating(Align.Center, Align.End, AtTheFoot).Inactive());

    /// <summary>The day's coins, or the week's box with what it adds to each night's reward and for how many days.</summary>
    private static IEnumerable<SceneObject> GiftParts(int day)
    {
        var (coin, amount, box) = Gift(day);
        if (box < 0)
        {
            yield return Icon(coin == CoinType.Coin0 ? Icons.Diamond : Icons.Emerald, MarkSize, "Gift");
            yield return Label("+" + amount, Theme.SmallSize).Named("Amount");
            yield break;
        }

        yield return Icon(Icons.Box(box), MarkSize, "Gift");
        var (coin0, coin1, days) = BonusCoin.TermsOf(box);
        List<SceneObject> terms = [];
        if (coin0 > 0)
            terms.Add(BoxAmount(Icons.Diamond, coin0));
        if (coin1 > 0)
            terms.Add(BoxAmount(Icons.Emerald, coin1));
        terms.Add(Label(MetaPhrases.BoxTermShort(days), Theme.SmallSize).Named("Days"));
        yield return new SceneObject("Box gives").With(new Widget { Layout = new LineLayout(Axis.Vertical, Theme.Space(1) / 4) }).Holding(terms);
    }

    private static SceneObject BoxAmount(Sprite coin, int amount)
    {
        var row = new SceneObject("Amount").With(new Widget { Layout = new LineLayout(Axis.Horizontal, Theme.Space(1) / 2) });
        return row.Holding(Label("+" + amount, Theme.SmallSize), Icon(coin, AmountIconSize, "Coin"));
    }
}
