/*
 * Photographs the tutorial, the help book and the log console, one story per public method, each
 * saving its pictures through the studio it is given. The tutorial steps, the help book and the
 * console go through Open, which sets a bare stage and builds the content and interface on it, so
 * windows can be driven directly. The tower spot and the first morning launch the whole game
 * instead, because they depend on play having really happened. Either way a stage must exist
 * before the first shot.
 */
using Duskhold.Content;
using Duskhold.Content.Screens;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Duskhold.Gameplay.Meta;

namespace Duskhold.Gallery.Stories;

/// <summary>The tutorial's guide at every step, the help book's three groups and the developer's log console.</summary>
public static class Guide
{
    public static void TutorialSteps(Studio studio)
    {
        var stage = Open(studio);
        var tutorial = Platform.Objects.Scenes.Find<ui_tutorial_helper>(includeInactive: true)!;
        ui_eventer.CallEvent(ui_tutorial_helper.StartEvent);
        // The closing step is included, so the loop runs ClosingStep + 1 times from 0.
        for (var step = 0; step <= ui_tutorial_helper.ClosingStep; step++)
        {
            // The stored last step is put back to 0 just before the closing step plays, as the
            // steps before it run in the same session.
            if (step == ui_tutorial_helper.ClosingStep)
                Kestrum.Data.Int(ui_tutorial_helper.LastTutorialKey, 0);
            // Steps 10 and 13 are photographed with the store open at its defenses, so it has to
            // open before PlayStep.
            if (step is 10 or 13)
                TUIStore.OpenAvto(TUIStore.CotegoryTyps.Defenses);
            if (step == 13)
                ui_helper.Give("TutorialWall")!.SetActive(true);
            tutorial.PlayStep(step);
            stage.Seconds(0.5f);
            studio.Shot($"tutorial-step-{step:00}");
            // Closing the store and hiding the whole group clears what this step showed; otherwise
            // it would linger in the next step's picture.
            TUIStore.Close();
            foreach (var member in ui_helper.GiveGroup(ui_tutorial_helper.GroupName))
                member?.SetActive(false);
        }
    }

    /// <summary>The tour's tower bought and waiting to be dragged onto its marked spot beside the home.</summary>
    public static void TowerSpot(Studio studio)
    {
        var game = studio.Launch(new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Mira"));
        game.StartNewGame(takeTheTour: true);
        game.TalkToTheGuideUntil(step: 10);
        game.Buy("Crossbow Tower");
        game.Seconds(1);
        studio.Shot("tutorial-tower-spot");
    }

    /// <summary>The morning after the tour's night: the reward, then the store's news, then the guide's closing word.</summary>
    public static void FirstMorning(Studio studio)
    {
        var game = studio.Launch(new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Mira"));
        game.StartNewGame(takeTheTour: true);

        // Out of the tour as leaving it for the menu does, unfinished, so that its closing word still comes.
        Platform.Objects.Scenes.Find<ui_tutorial_helper>()!.EndTutorial();
        game.StartTheNight();
        game.Seconds(1);
        studio.Shot("first-night-start");
        game.Click("To arms");
        // Ends the night at once instead of fighting it; the wait below lasts until it is day and
        // loading is over.
        TController.ChangeMetod();
        game.Until(static () => TController.OnDay == DayTuyp.Day && !TController.isLoding, withinSeconds: 10);
        // The order matters: the reward must be collected before the news is awaited. The title
        // serves as wait condition, click path and file name, so "New items" gives
        // first-morning-new-items.
        foreach (var (popUp, button) in new[] { ("After night", "Collect"), ("New items", "Great") })
        {
            game.Until(() => game.IsShown(popUp), withinSeconds: 3);
            game.Seconds(0.5f);
            studio.Shot($"first-morning-{popUp.Replace(' ', '-').ToLowerInvariant()}");
            game.Click($"{popUp}/{button}");
        }

        game.Until(() => game.IsShown("tut_text_17"), withinSeconds: 3);
        game.Seconds(0.5f);
        studio.Shot("first-morning-closing-word");
    }

    public static void HelpBookGroups(Studio studio)
    {
        var stage = Open(studio);
        tutorialWindow.W!.Object.Require<View>().Show();
        foreach (var group in new[] { "Buildings", "Monsters", "Boosters" })
        {
            tutorialWindow.W!.OpenGroup(group);
            stage.Seconds(0.5f);
            studio.Shot($"help-{group.ToLowerInvariant()}");
        }

        // File names are given by hand since they need not match the entry: "Caanon Tower" is
        // saved as help-rocket-tower. The window is still open from the groups above.
        foreach (var (entry, shot) in new[] { ("Caanon Tower", "help-rocket-tower"), ("Mine", "help-mine"), ("Boomcap", "help-boomcap") })
        {
            tutorialWindow.W!.OpenOne(entry);
            stage.Seconds(0.5f);
            studio.Shot(shot);
        }
    }

    public static void LogConsoleOpen(Studio studio)
    {
        var stage = Open(studio);
        var console = Platform.Objects.Scenes.Find<ZUMS_LogSystem>(includeInactive: true)!;
        console.EnableLogger();
        console.NewLog("Log:\nThe day's map was rebuilt: 14 objects.");
        // The button is switched on by hand so that the click below can open the console.
        console.logShowerButton!.SetActive(true);
        stage.Click("Log button");
        stage.Seconds(0.5f);
        studio.Shot("log-console");
    }

    private static Stage Open(Studio studio)
    {
        var stage = studio.Set();
        Preferences.SetInt("IsHaveAcaunt", 1);
        Preferences.SetString("AcauntName", "Mira");
        GameContent.Install();
        GameInterface.Build();
        stage.Seconds(1);
        (TData.Coin0, TData.Coin1) = (50, 50);
        TController.OnDay = DayTuyp.Day;
        TController.clock = 95;
        // Runs after the coins, day and clock are set, so the interface is refreshed with these
        // fixed values before a story takes its first shot.
        TUI.AfterLodingTUI();
        stage.Seconds(0.5f);
        return stage;
    }
}
