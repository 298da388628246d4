using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Kestrum;

namespace Duskhold.Gameplay.Meta;

// The steps that only talk: show some objects, and at the continue button hide some and go on.
public sealed partial class ui_tutorial_helper
{
    private static readonly Dictionary<int, Talk> Talks = new()
    {
        [0] = new([HappyPose, "tut_text_1"], [HappyPose, "tut_text_1"]),
        [1] = new([PointingPose, "tut_text_2"], [PointingPose, "tut_text_2"]),
        [2] = new(["zombie", "etherman", "tut_text_3", "tut_text_4"], ["zombie", "etherman", "tut_text_3", "tut_text_4"]),
        [3] = new([SadPose, "tut_text_5"], [SadPose, "tut_text_5"]),
        [4] = new([PointingPose, "tut_text_6"], [PointingPose, "tut_text_6"]),
        [5] = new([SecondPointingPose, "tut_text_7", "arrow_level"], ["tut_text_7", "arrow_level"]),
        [6] = new(["tut_text_8", "arrow_timecounter"], [SecondPointingPose, "tut_text_8", "arrow_timecounter"]),
        [7] = new([PointingPose, "tut_text_9", "arrow_coins"], [PointingPose, "tut_text_9", "arrow_coins"]),
        [8] = new([SecondPointingPose, "tut_text_10", "arrow_night_button"], [SecondPointingPose, "tut_text_10", "arrow_night_button"]),
        [9] = new([PointingPose, "tut_text_11", "arrow_shopbutton"], ["tut_text_11", "arrow_shopbutton"]),
        [12] = new([SecondPointingPose, "tut_text_14"], [SecondPointingPose, "tut_text_14"]),
    };

    /// <summary>Where step 1 brings the camera, looking down at the home, and the size it zooms to.</summary>
    private static readonly Vector3 HomeView = new(100, 60, 25);
    private const float HomeViewSize = 22.3f;

    /// <summary>The day's clock, in seconds, when the last step began.</summary>
    private float dayClockAtTheLastStep;

    private void PlayTalk(Talk talk)
    {
        Show(talk.Shown);
        if (CurrentStep == 1)
            (CameraNeedPosition, CameraNeedSize, cameraMoving) = (HomeView, HomeViewSize, true);

        var next = CurrentStep + 1;
        Next(() =>
        {
            Hide(talk.HiddenOnNext);
            PlayStep(next);
        });
    }

    private void PlayGuidedStep(int step)
    {
        switch (step)
        {
            case 10:
                BuyTheTower();
                break;
            case 11:
                PlaceTheTower();
                break;
            case 13:
                BuyTheWall();
                break;
            case 14:
                BuyTheMines();
                break;
            case 15:
                SendToTheNight();
                break;
            case ClosingStep:
                SayTheClosingWord();
                break;
        }
    }

    private void SendToTheNight()
    {
        dayClockAtTheLastStep = TController.clock;
        Show(SecondPointingPose, "tut_text_16", "arrow_night_button");
        Hide("arrow_shopbutton", "arrow_show_current_aviable_building");
        Next(() =>
        {
            Hide(SecondPointingPose, "tut_text_16", "arrow_night_button");
            tutorial_active = false;
            GlobalCommands.SetAvtiveTime(true);
        });
        tutorial_button?.SetActive(false);
        ui_eventer.Clear(ShopOpenedEvent);
        RebuildShop();
    }

    private static void SayTheClosingWord()
    {
        if (Data.Int(LastTutorialKey) != 0)
            return;

        Show(HappyPose, "tut_text_17");
        Data.Int(LastTutorialKey, 1);
        Next(static () =>
        {
            Hide(HappyPose, "tut_text_17");
            HideTheGroup();
            Hide("arrow_show_current_aviable_building");
        });
    }

    /// <summary>
    /// The night button the last step points at answers it as its own continue button does: game time stands while
    /// the tutorial runs, so only that button moves the day's clock.
    /// </summary>
    private void AnswerTheNightButton()
    {
        if (CurrentStep == 15 && TController.clock < dayClockAtTheLastStep)
            ui_eventer.CallEvent(NextEvent);
    }

    /// <summary>What a talking step shows, and what its continue button hides before the next step.</summary>
    private sealed record Talk(string[] Shown, string[] HiddenOnNext);
}
