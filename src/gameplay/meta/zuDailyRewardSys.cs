using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// The daily calendar: 30 day cells, of which each consecutive day of a run opens one more. Each open cell is claimed
/// once, by its own button or by claiming all. A gap of more than a day starts a new run, and so does the day after the
/// last cell.
/// </summary>
public sealed partial class zuDailyRewardSys : Component
{
    public const string FirstDayKey = "firstSavedDay";
    public const string LastDayKey = "lastSavedDay";
    public const int CellCount = 30;

    private const int ClaimButtonChild = 1;
    private const int ClaimedMarkChild = 2;

    /// <summary>Where the search for the nearest cell starts, in x units: farther than any cell.</summary>
    private const float FarAway = 10000;

    /// <summary>The claim action of each cell, made once, so that showing again replaces rather than adds listeners.</summary>
    private Action[]? claims;

    /// <summary>A day phase was under way last frame.</summary>
    private bool wasDay;

    /// <summary>This day phase has yet to offer the calendar.</summary>
    private bool isOfferDue;

    /// <summary>The calendar window.</summary>
    public SceneObject? mainObject;

    /// <summary>Holds the day cells in day order; child 1 of a cell is its claim button, child 2 its claimed mark.</summary>
    public Transform? parentOfItems;

    /// <summary>The cell strip's horizontal scrollbar.</summary>
    public Scrollbar? sc;

    /// <summary>How fast the strip snaps to the nearest cell, in strip fractions a second per unit of distance.</summary>
    public float fixPosSpeed = 4;

    /// <summary>Claims every open cell.</summary>
    public Button? ClaimAllButton;

    /// <summary>The local x of every cell, filled when the calendar shows.</summary>
    public List<float> xposes = [];

    /// <summary>Seconds before snapping begins.</summary>
    public float waitTimeToFixPos = 1;

    /// <summary>What each day's cell pays when claimed, by cell; a missing entry pays nothing.</summary>
    public List<Action> CellRewards = [];

    /// <summary>The stored claim flag of a cell: 1 once claimed.</summary>
    public static string ClaimKey(int cell) => "Day_" + cell + "_reward";

    public static bool IsClaimed(int cell) => Data.Int(ClaimKey(cell)) == 1;

    /// <summary>Decides whether the calendar has something to offer today and, if so, shows it.</summary>
    public void ShowDailyReward()
    {
        var today = Host.LocalNow.DayOfYear;
        var last = Data.Int(LastDayKey);
        var first = FirstDay(last);
        var open = today - first;
        if (last == today)
        {
            if (open < 1 || !AnyUnclaimed(Math.Min(open, CellCount)))
                return;
        }
        else if (last + 1 != today)
        {
            BeginRun(today);
            return;
        }
        else if (open > CellCount)
        {
            // The day after the last cell: a new run that already offers its first cell.
            BeginRun(today - 1);
            open = 1;
        }

        Show(today, open);
    }

    /// <summary>Opens the first <paramref name="n"/> cells and closes the rest.</summary>
    public void SetupUI(int n)
    {
        claims ??= [.. Enumerable.Range(0, CellCount).Select(cell => (Action)(() => Claim(cell)))];
        for (var i = 0; i < CellCount && i < CellTotal; i++)
        {
            var (button, mark) = PartsOf(i);
            var isOpen = i < n;
            var isClaimed = isOpen && IsClaimed(i);
            button.Object.SetActive(isOpen && !isClaimed);
            mark.SetActive(isClaimed);
            ClaimAllButton?.Clicked.Remove(claims[i]);
            button.Clicked.Remove(claims[i]);
            if (isOpen && !isClaimed)
            {
                button.Clicked.Add(claims[i]);
                ClaimAllButton?.Clicked.Add(claims[i]);
            }
        }
    }

    /// <summary>Scrolls the strip to the cell.</summary>
    public void StartAt(int k)
    {
        if (sc is not null && xposes.Count > 0 && k >= 0 && k < xposes.Count)
            sc.Value = Fraction(k);
    }

    private int CellTotal => parentOfItems?.ChildCount ?? 0;

    /// <summary>
    /// The stored first day of the run. A run never begins after its last showing, nor more days before it than it has
    /// cells; a first day outside that (a damaged file, or a first day lost beside a last one) is reported, and the run
    /// is taken to have begun on its last day, so that it opens no day early and no day late.
    /// </summary>
    private static int FirstDay(int last)
    {
        var first = Data.Int(FirstDayKey);
        return first <= last && first >= last - CellCount ? first : StoredRanges.Replace(FirstDayKey, first, last);
    }

    private static void BeginRun(int firstDay)
    {
        Data.Int(FirstDayKey, firstDay);
        Data.Int(LastDayKey, Host.LocalNow.DayOfYear);
        for (var cell = 0; cell < CellCount; cell++)
            Data.Int(ClaimKey(cell), 0);
    }

    private static bool AnyUnclaimed(int open)
    {
        for (var cell = 0; cell < open; cell++)
        {
            if (!IsClaimed(cell))
                return true;
        }

        return false;
    }

    private void Show(int today, int open)
    {
        Data.Int(LastDayKey, today);
        xposes.Clear();
        for (var i = 0; i < CellTotal; i++)
            xposes.Add(LocalX(parentOfItems!.Child(i)));

        SetupUI(open);
        mainObject?.SetActive(true);
        StartAt(open - 1);
        waitTimeToFixPos = 1;
    }

    private void Claim(int cell)
    {
        if (IsClaimed(cell))
            return;

        var (button, mark) = PartsOf(cell);
        button.Object.SetActive(false);
        mark.SetActive(true);
        Data.Int(ClaimKey(cell), 1);
        if (cell < CellRewards.Count)
            CellRewards[cell]();
    }

    private (Button Button, SceneObject Mark) PartsOf(int cell)
    {
        var item = parentOfItems!.Child(cell);
        return (item.Child(ClaimButtonChild).Object.Require<Button>(), item.Child(ClaimedMarkChild).Object);
    }

    private static float LocalX(Transform cell) =>
        cell.Object.Get<Widget>() is { } widget ? widget.LocalPosition.X : cell.LocalPosition.X;

    private float Fraction(int cell) => (xposes[cell] - xposes[0]) / (xposes[^1] - xposes[0]);
}
