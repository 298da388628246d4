using Duskhold.Gameplay.Defence;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Rig;

// The player's night: the guide's first day, nightfall and its pop-up, holding out, and the pop-ups of the next day.
public sealed partial class Game
{
    /// <summary>The middle of the gold square where the guide asks for the first tower, in front of the home.</summary>
    public static readonly Vector3 GuidedTowerMiddle = new(52.5f, 0, 55.5f);

    /// <summary>Long enough for the night to load and its pop-up to come.</summary>
    private const float NightfallSeconds = 20;

    /// <summary>Longer than any night of the table, with the time its leftovers take to go.</summary>
    private const float LongestNightSeconds = 10 * 60;

    /// <summary>The living monsters, in spawn order; none by day.</summary>
    public static List<RK_EnemyAI> Monsters => RK_Ai_Controller.W is { } spawner ? spawner.On_Ai_Objects : [];

    /// <summary>
    /// Follows the guide through the first day, as a new player does: talks to it, buys and places the tower, drags the
    /// wall out, lays the two mines and hears it out.
    /// </summary>
    public void FollowTheGuide()
    {
        Until(() => ui_tutorial_helper.tutorial_active, what: "the guide");
        TalkToTheGuideUntil(step: 10);
        Buy("Crossbow Tower");
        DragSelectedTo(GuidedTowerMiddle);
        Apply();
        Frames(2);
        TalkToTheGuideUntil(step: 13);
        Buy("Wood wall");
        LayTheGuidedWall();
        Apply();
        AwaitTheBottomBar();
        for (var mine = 0; mine < 2; mine++)
        {
            Buy("Mine");
            Apply();
            AwaitTheBottomBar();
        }

        Click("Continue");
        Until(() => !ui_tutorial_helper.tutorial_active, what: "the guide to step aside");
    }

    /// <summary>Drags the wall out from its +x handle a few cells to the right, where the guide points.</summary>
    private void LayTheGuidedWall()
    {
        const int Cells = 9;
        var wall = Selected!;
        var add = Builder.Scroller!.T_Right!.Object.GetInChildren<CursorButton>()!.Transform.Position;
        Press(add);
        MoveTo(wall.Transform.Position with { Y = 0 } + new Vector3(Cells, 0, 1), frames: 6);
        Frames(30);
        Release();
        Frames(2);
    }

    /// <summary>Presses the booster's button in the booster bar; the very first press opens its help page, closed again.</summary>
    public void UseBooster(Buster_Tuyp booster)
    {
        Until(() => IsShown("Booster bar") && !IsShown("Booster pause"), withinSeconds: 3, what: "the booster bar");
        Click(BoosterButton(booster));
        Seconds(PanelSeconds);
        if (!IsShown("Help"))
            return;

        Click("Help/Back");
        Until(() => !IsShown("Help"), what: "the help book to close");
        Click(BoosterButton(booster));
    }

    /// <summary>Buys the booster in the store's boosters tab, by its shown name, and closes the store.</summary>
    public void BuyBooster(string name)
    {
        OpenStore("Boosters");
        Until(() => TextsOf("Boosters page/Entry/Name").Contains(name), withinSeconds: 1, what: $"the store to offer {name}");
        Seconds(PanelSeconds);
        Click("Entry", name, "Buy");
        Frames(2);
        Click("Close store");
        AwaitTheBottomBar();
    }

    private static Widget BoosterButton(Buster_Tuyp booster) =>
        TUI.GamePlay.UIBusters.busterButtons is { } buttons && buttons.Find(button => button.Boster == booster) is { } found
            ? found.Object.GetAllInChildren<Widget>().Find(static widget => widget.Name == "Booster")!
            : throw new InvalidOperationException($"The booster bar has no button for {booster}.");

    /// <summary>The world point lies on the screen, clear of the bars at its edges.</summary>
    public bool InView(Vector3 point)
    {
        const float BarPixels = 120;
        var screen = ScreenPointOf(point);
        return screen.X > BarPixels && screen.X < Screen.Width - BarPixels && screen.Y > BarPixels && screen.Y < Screen.Height - BarPixels;
    }

    /// <summary>Presses the night button and waits for the night's monsters to be announced.</summary>
    public void StartTheNight()
    {
        Click("Start the night");
        AwaitNightfall();
    }

    /// <summary>Waits, without a touch, for the night and the pop-up that announces its monsters.</summary>
    public void AwaitNightfall(float withinSeconds = NightfallSeconds)
    {
        Until(() => TController.OnDay == DayTuyp.Night && !TController.isLoding, withinSeconds, "the night");
        Until(() => IsShown("Night start"), what: "the night's monsters to be announced");
    }

    /// <summary>Closes the night's pop-up, and waits until the night is won or the home has fallen.</summary>
    public void HoldTheNight()
    {
        Click("To arms");
        Until(() => IsShown("Night won") || TController.GameOver, LongestNightSeconds, "the end of the night");
    }

    /// <summary>Goes on from the won night to the next day and waits for its bars.</summary>
    public void GoOnToTheDay()
    {
        Click("Onwards");
        Until(() => TController.OnDay == DayTuyp.Day && !TController.isLoding, LongestNightSeconds, "the next day");
        AwaitPlay();
    }

    /// <summary>The pop-ups of the morning as they come, each closed by its button, until none comes for a while.</summary>
    public List<string> TakeTheMorningPopUps()
    {
        var seen = new List<string>();
        while (NextPopUp() is { } popUp)
        {
            DismissTheInterruptions();
            seen.Add(popUp);
            Click(popUp + "/" + MorningButtons[popUp]);
            Until(() => !IsShown(popUp), what: $"\"{popUp}\" to close");
        }

        return seen;
    }

    private static readonly Dictionary<string, string> MorningButtons = new()
    {
        ["After night"] = "Collect",
        ["New items"] = "Great",
        ["Home upgrade"] = "Later",
    };

    /// <summary>The windows of the meta game that may come over play, and the button that closes each.</summary>
    private static readonly string[] Interruptions = ["Intermission/Resume", "Rate/Not now", "Calendar/Close"];

    /// <summary>Closes the intermission, the rate prompt and the calendar where they stand in the way.</summary>
    public void DismissTheInterruptions()
    {
        foreach (var button in Interruptions.Where(button => IsShown(button.Split('/')[0])))
        {
            Click(button);
            Seconds(PanelSeconds);
        }
    }

    private string? NextPopUp()
    {
        const float QuietSeconds = 1;
        for (var waited = 0f; waited < QuietSeconds; waited += FrameLength)
        {
            if (MorningButtons.Keys.FirstOrDefault(IsShown) is { } shown)
                return shown;
            Frames();
        }

        return null;
    }

    /// <summary>Waits for the bottom bar to come back once the store and the cursor have gone.</summary>
    private void AwaitTheBottomBar() => Until(() => IsShown("Bottom bar/Store"), withinSeconds: 3, what: "the bottom bar");

    /// <summary>Presses the guide's continue button until the tutorial reaches the step.</summary>
    public void TalkToTheGuideUntil(int step)
    {
        while (ui_tutorial_helper.CurrentStep < step)
        {
            Click("Continue");
            Frames(2);
        }
    }
}
