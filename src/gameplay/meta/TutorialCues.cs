using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

/// <summary>
/// Tells the tutorial what happens in play: "tutorial_start" when the first day of a game stands while the tutorial
/// was never finished or skipped, the closing word on the day after a won night once the morning's pop-ups are done,
/// "tutorial shop opened" when the store opens, "tutorial apply button" when a purchase is applied, and the end of the
/// tutorial when play is left for the menu.
/// </summary>
public sealed class TutorialCues : Component
{
    public ui_tutorial_helper? Tutorial;

    /// <summary>The stored level of the phase that stood last, none while a switch runs or in the menu.</summary>
    private int? standing;

    /// <summary>The stored level of the first night, from which a replay returns to the first day.</summary>
    private const int RetriedNight = 1;

    private int? lastStood;

    /// <summary>A night was won and the closing word waits for the morning's pop-ups and windows to be done.</summary>
    private bool closingWordDue;
    private bool storeWasOpen;
    private RK_Objects? beingBought;

    protected override void OnFrame()
    {
        if (Tutorial is null)
            return;

        NoteThePhase();
        SayTheClosingWordWhenClear();
        NoteTheStore();
        NoteThePurchase();
    }

    private void NoteThePhase()
    {
        var now = PhaseStanding();
        if (now == standing)
            return;

        standing = now;
        closingWordDue = false;
        if (now is not { } level)
        {
            if (TController.OnDay == DayTuyp.None)
                LeftForTheMenu();
            return;
        }

        var previous = lastStood;
        lastStood = level;
        if (TController.OnDay != DayTuyp.Day)
            return;

        // A replay after the first night was lost comes back to the first day; it is no new game.
        if (level == 0 && previous != RetriedNight && Data.Int(ui_tutorial_helper.LastTutorialKey) == 0)
            ui_eventer.CallEvent(ui_tutorial_helper.StartEvent);
        else if (previous == level - 1 && !ui_tutorial_helper.tutorial_active)
            closingWordDue = true;
    }

    // The morning's reward and news come first, each read whole; the guide speaks once nothing is left to cover him.
    private void SayTheClosingWordWhenClear()
    {
        if (!closingWordDue || !MorningIsClear())
            return;

        closingWordDue = false;
        Tutorial!.PlayStep(ui_tutorial_helper.ClosingStep);
    }

    /// <summary>No pop-up of play is waiting or on screen, and no window holds the game.</summary>
    private static bool MorningIsClear() =>
        TUI.UIEvents.Evevents_ToShow.IsEnpty() && !TUI.UIEvents.IsAnyShown && RK_Comands.Active_Stopers.IsEnpty();

    private void LeftForTheMenu()
    {
        lastStood = null;
        if (ui_tutorial_helper.tutorial_active)
            Tutorial!.EndTutorial();
    }

    /// <summary>The level of the day or night that stands loaded; none while loading or in the menu.</summary>
    private static int? PhaseStanding() =>
        TController.OnDay != DayTuyp.None && !TController.isLoding && RK_Scene_Controller.W is { } map && map.IsEndLoded()
            ? TData.Levl
            : null;

    private void NoteTheStore()
    {
        if (TUIStore.IsOpen && !storeWasOpen && ui_tutorial_helper.tutorial_active)
            ui_eventer.CallEvent(ui_tutorial_helper.ShopOpenedEvent);
        storeWasOpen = TUIStore.IsOpen;
    }

    // A purchase is applied when it ends with its piece still standing; a cancelled one takes its piece away.
    private void NoteThePurchase()
    {
        var buying = RK_Object_Controller.W is { _isBuying: true } builder ? builder.OnSellectObject : null;
        if (buying is null && beingBought is { Done: false } && beingBought.Exists() && ui_tutorial_helper.tutorial_active)
            ui_eventer.CallEvent(ui_tutorial_helper.ApplyEvent);
        beingBought = buying;
    }
}
