using Duskhold.Gameplay.Game.State;

namespace Duskhold.Gameplay.Meta;

// Each frame: the calendar offers itself when play by day begins, answers its keys and snaps the strip to a cell.
public sealed partial class zuDailyRewardSys
{
    protected override void OnFrame()
    {
        if (waitTimeToFixPos > 0)
            waitTimeToFixPos -= Time.Delta;

        OfferWhenPlayBegins();
        if (Input.KeyPressed(Key.E))
            ShowDailyReward();
        if (Input.KeyPressed(Key.Q))
            mainObject?.SetActive(false);
        if (mainObject is { ActiveInHierarchy: true } && waitTimeToFixPos < 0 && !Input.PointerHeld)
            SnapToNearestCell();
    }

    // A new game empties the purse, so the calendar is offered once a day phase has begun, when the clock first runs
    // outside the tutorial.
    private void OfferWhenPlayBegins()
    {
        var isDay = TController.OnDay == DayTuyp.Day && !TController.isLoding;
        isOfferDue = isDay && (isOfferDue || !wasDay);
        wasDay = isDay;
        if (!isOfferDue || !TController.clockisPlaing || ui_tutorial_helper.tutorial_active)
            return;

        isOfferDue = false;
        ShowDailyReward();
    }

    private void SnapToNearestCell()
    {
        if (sc is null || xposes.Count < 2 || xposes[^1] == xposes[0])
            return;

        var (nearest, best) = (0f, FarAway);
        for (var cell = 0; cell < xposes.Count; cell++)
        {
            var distance = MathF.Abs(Fraction(cell) - sc.Value);
            if (distance < best)
                (nearest, best) = (Fraction(cell), distance);
        }

        sc.Value += (nearest - sc.Value) * Math.Clamp(Time.Delta * fixPosSpeed, 0, 1);
    }
}
