using Duskhold.Gameplay.Game.State;

namespace Duskhold.Rig;

// The player's way in: the account, the menu and its windows, and the way back to the menu.
public sealed partial class Game
{
    /// <summary>Types the name on the account screen, steps to the face and begins.</summary>
    public void CreateAccount(string name, int faceSteps = 0)
    {
        Click("Account/Name");
        Type(name);
        for (var step = 0; step < faceSteps; step++)
            Click("Next avatar");
        Click("Begin");
        Until(() => IsShown("Main menu"), what: "the main menu");
    }

    /// <summary>
    /// Starts a new game from the menu, replacing a saved one if asked, and waits for the first day's bars. A first game
    /// begins with the guide's tour, which the player skips unless told to take it.
    /// </summary>
    public void StartNewGame(bool takeTheTour = false)
    {
        Click("New game");
        if (IsShown("Confirm new game"))
            Click("Start over");
        AwaitPlay();
        if (!takeTheTour && IsShown("Skip the tour"))
            Click("Skip the tour");
    }

    /// <summary>A new player's way to the first day: an account named Mira, then a new game without the tour.</summary>
    public void StartFirstDay()
    {
        CreateAccount("Mira");
        StartNewGame();
    }

    /// <summary>Continues the saved game from the menu and waits for its bars.</summary>
    public void ContinueGame()
    {
        Until(() => IsShown("Main menu"), what: "the main menu");
        Click("Continue");
        AwaitPlay();
    }

    /// <summary>Opens the settings from the pause window, or from the menu when there is no play.</summary>
    public void OpenSettings()
    {
        if (IsShown("Play"))
        {
            Click("Pause");
            Click("Pause/Settings");
        }
        else
        {
            Click("Menu buttons/Settings");
        }

        Until(() => IsShown("Settings/Back"), what: "the settings");
    }

    /// <summary>Presses a slider's track at the share of its width, 0 at the left end, 1 at the right.</summary>
    public void SetSlider(string name, float share)
    {
        var track = Find(name).ScreenRect;
        var knob = Find(name + "/Knob").ScreenRect;
        var usable = track.Width - knob.Width;
        Click(new Vector2(track.X + (knob.Width / 2) + (usable * share), track.Center.Y));
    }

    /// <summary>
    /// Waits for the play screen with the top bar in place, then for the loading view to finish fading, as it holds
    /// the game still and takes the pointer until it has.
    /// </summary>
    private void AwaitPlay()
    {
        Until(() => IsShown("Top bar") && !IsShown("Loading") && TController.OnDay != DayTuyp.None, what: "the day's bars");
        Until(() => !Find("Loading").Object.ActiveInHierarchy, withinSeconds: 1, what: "the loading view to fade");
    }
}
