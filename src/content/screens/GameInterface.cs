using Duskhold.Content.Sounds;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Meta;
using static Duskhold.Content.Screens.Kit;
using PlayScenes = Duskhold.Content.Scenes.PlayScenes;

namespace Duskhold.Content.Screens;

/// <summary>
/// The whole interface of the first scene: every screen, window and pop-up on one canvas, and the view graph
/// "MasterUI" that moves between them. It is kept for the whole run.
/// </summary>
public static class GameInterface
{
    /// <summary>Seconds without a touch before the idle hider, when on, hides the bars.</summary>
    private const float IdleSeconds = 5;

    /// <summary>Builds the interface with its graph and the hub that launches the game.</summary>
    public static SceneObject Build()
    {
        InterfaceResources.Install();
        var hub = new RK_Comands();
        var menu = MenuScreens.Menu(hub);
        var account = MenuScreens.Account(hub);
        var confirm = MenuScreens.ConfirmNewGame(hub);
        var loading = MenuScreens.Loading();
        var play = PlayScreen.Build(hub);
        var popUps = PopUps.All(hub);
        var pause = Windows.Pause(hub);
        var settings = Windows.Settings(hub);
        var gameOver = Windows.GameOver(hub);
        var meta = MetaServices.Build(Part(play, "Free coins"), Part(popUps, "Double"), Part(gameOver, "Replay the day"));
        var store = StoreWindow.Build(hub, meta.Treasure);
        var boosterPause = PlayScreen.BoosterPause();
        var badges = meta.BadgeWall;
        var help = HelpBook.Build();
        var (tutorial, speechOverStore) = TutorialGuide.Build(play, store);

        var graph = new ViewGraph
        {
            Nodes =
            [
                Node("MineMenu", menu).On("NewGame", "ConfirmNewGame").LeadsTo("Settings", "Badges", "Help"),
                Node("CreatAcaunt", account).LeadsTo("MineMenu"),
                Node("ConfirmNewGame", menu, confirm).On(ViewGraph.Back, ViewGraph.Back),
                Node("Settings", settings).On(ViewGraph.Back, ViewGraph.Back),
                Node("Badges", badges).On(ViewGraph.Back, ViewGraph.Back),
                Node("Help", help).On(ViewGraph.Back, ViewGraph.Back),
                Node("Loding", loading),
                Node("GamePlay", play).On("OpenStore", "Store").LeadsTo("Pause", "Pause_Bosster"),
                Node("Pause", play, pause).On("Resume", "GamePlay").LeadsTo("Settings"),
                Node("Store", play, store).On("StoreSellected", "GamePlay"),
                Node("Pause_Bosster", play, boosterPause).On("Pause_Bosster_Done", "GamePlay"),
                Node("GameOver", gameOver),
            ],
            Anywhere = new ViewNode("Anywhere").LeadsTo("Loding", "GamePlay", "MineMenu", "GameOver").On("OpenCreat", "CreatAcaunt"),
        };

        // The guide talks over play but under every pop-up and window, which cover it while they are open; only what it
        // says about the store's entry stands over the store. The meta windows come last, so that the badge card and the
        // intermission draw over everything else.
        var page = Page(TUI.GraphName,
        [
            menu, account, confirm, loading, play, tutorial, popUps, store, speechOverStore, boosterPause,
            pause, settings, help, gameOver, .. meta.Windows, LogConsole.Build(),
        ]);
        page.Add(graph);
        page.Add(hub);
        page.Add(new Launcher { Hub = hub });
        // Play's sounds go first, so that the windows know of a morning in the frame it comes.
        var playSounds = page.Add(new PlaySounds { Loading = loading });
        page.Add(Sounds(playSounds, popUps, store, pause, settings, help, gameOver, confirm, meta));
        page.Add(IdleHider(play, [store, boosterPause, pause, settings, help, gameOver, .. meta.Windows,
            .. popUps.Transform.Children.Select(static popUp => popUp.Object), Part(play, "Selection"), Part(tutorial, "Skip the tour")]));
        meta.StartServices().Grouped(RK_Linc.LincTypeList.DontDestoys);
        return page.Grouped(RK_Linc.LincTypeList.DontDestoys);
    }

    /// <summary>
    /// Hides the play screen's bars after a while without a touch, once the player turns it on in the settings; any
    /// window, pop-up, placement or tutorial on screen keeps them.
    /// </summary>
    private static UIAutoHider IdleHider(SceneObject play, List<SceneObject> keepers) => new()
    {
        GameplayUI = play.Require<View>(),
        waitTime = IdleSeconds,
        day_scene_name = PlayScenes.Day,
        night_scene_name = PlayScenes.Night,
        otherViews = keepers,
    };

    /// <summary>
    /// The windows' sounds, the biggest news first: the home fallen, the night won, the night falling, new things in the
    /// store and a badge; then every window that opens plainly. The reward's window comes with the morning, whose own
    /// sound has just told it; the calendar, which may come with it too, is heard after that sound.
    /// </summary>
    private static WindowSounds Sounds(PlaySounds play, SceneObject popUps, SceneObject store, SceneObject pause, SceneObject settings,
        SceneObject help, SceneObject gameOver, SceneObject confirm, MetaServices.Screens meta)
    {
        var sounds = new WindowSounds { Play = play }
            .Add(gameOver, SoundIds.Lose)
            .Add(Part(popUps, "Night won"), SoundIds.Win)
            .Add(Part(popUps, "Night start"), SoundIds.NightStart)
            .Add(Part(popUps, "New items"), SoundIds.NewItems)
            .Add(meta.BadgeCard, SoundIds.Badge)
            .Add(Part(popUps, "After night"), opening: null)
            .Add(Part(popUps, "Home upgrade"))
            .Add(store).Add(pause).Add(settings).Add(help).Add(confirm);
        sounds.Add(meta.Calendar, withTheMorning: true);
        foreach (var window in meta.Windows.Where(window => window != meta.BadgeCard && window != meta.Calendar))
            sounds.Add(window);
        return sounds;
    }

    /// <summary>The part of a screen with that name, for a service that runs it.</summary>
    private static SceneObject Part(SceneObject screen, string name) =>
        FindPart(screen.Transform, name) ?? throw new InvalidOperationException($"{screen.Name} has no {name}.");

    private static SceneObject? FindPart(Transform part, string name)
    {
        if (part.Object.Name == name)
            return part.Object;

        foreach (var child in part.Children)
        {
            if (FindPart(child, name) is { } found)
                return found;
        }

        return null;
    }

    private static ViewNode Node(string name, params SceneObject[] views) =>
        new(name, [.. views.Select(static view => view.Require<View>())]);

    /// <summary>Runs the launch routine when the interface starts.</summary>
    private sealed class Launcher : Component
    {
        public required RK_Comands Hub { get; init; }

        protected override void OnStart() => Hub._Start();
    }
}
