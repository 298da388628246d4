using System.Runtime.CompilerServices;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench.Soak;

/// <summary>
/// Plays one seed at random: clicks on whatever is shown, double clicks, drags, a second finger, the wheel, keys,
/// resizes, long frames and restarts, from a first launch or a saved game, checking the invariants after every gesture.
/// At the end it goes back to the menu and into a game again, whose clock must run.
/// </summary>
public static class RandomPlay
{
    private const int FramesPerLaunchAtMost = 20_000;
    private const int SavedBaseObjects = 150;
    private const float RunningClockSeconds = 3;

    /// <summary>
    /// What closes a pop-up of a new phase, the calendar and the rate prompt among them, since each holds the clock; the
    /// guide's tour, which holds it too, a player may skip.
    /// </summary>
    private static readonly string[] PopUpClosers = ["To arms", "Collect", "Great", "Later", "Onwards", "Begin", "Not now", "Close", "Skip the tour"];

    /// <summary>What leads back to the menu from a window, a pop-up or play, in the order a player would try them.</summary>
    private static readonly string[] WayBack =
        ["To the menu", "Pause", "Back", "Close store", "Keep my game", "To arms", "Collect", "Great", "Later", "Onwards", "Resume"];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (960, 540), (1920, 1080), (1024, 768), (2560, 1080), (640, 360)];

    /// <summary>Plays the frames; returns what went wrong, or nothing, and how many frames were played in all.</summary>
    public static (string? Failure, long Played) Play(int seed, int frames)
    {
        var random = new Random(seed);
        var profile = seed % 3 == 0
            ? new Profile { Seed = seed }
            : BigBase.Make(SavedBaseObjects, SavedBaseObjects / 7, cycle: 1 + seed % 30) with { Seed = seed };
        var left = new StrongBox<int>(frames);
        var failure = new StrongBox<string?>();
        var played = new StrongBox<long>();
        try
        {
            while (left.Value > 0 && failure.Value is null)
            {
                var budget = Math.Min(left.Value, random.Next(FramesPerLaunchAtMost / 4, FramesPerLaunchAtMost));
                profile = profile.Launch(game => failure.Value = Launched(game, random, budget, left, played, isLast: left.Value <= budget));
            }
        }
        catch (Exception thrown)
        {
            failure.Value ??= thrown.Message;
        }

        return (failure.Value, played.Value);
    }

    private static string? Launched(Game game, Random random, int budget, StrongBox<int> left, StrongBox<long> played, bool isLast)
    {
        var invariants = new Invariants();
        void Note(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs thrown) =>
            invariants.Thrown ??= $"{thrown.Exception.GetType().Name}: {thrown.Exception.Message}\n{Environment.StackTrace}";
        AppDomain.CurrentDomain.FirstChanceException += Note;
        var first = Time.FrameCount;
        try
        {
            var hands = new RandomHands(game, random);
            while (Time.FrameCount - first < budget)
            {
                hands.Gesture();
                if (invariants.Check() is { } broken)
                    return $"{broken} (after {hands.Last})";
            }

            left.Value -= Time.FrameCount - first;
            return isLast ? BackToTheMenu(game, invariants) : null;
        }
        finally
        {
            played.Value += Time.FrameCount - first;
            AppDomain.CurrentDomain.FirstChanceException -= Note;
        }
    }

    /// <summary>Leaves for the menu from wherever play is, then starts or continues a game, whose clock must run.</summary>
    private static string? BackToTheMenu(Game game, Invariants invariants)
    {
        game.FrameLength = 1 / 60f;
        for (var tries = 0; tries < 40 && !IsAtTheMenu(); tries++)
        {
            if (AccountScreen.Pass(game))
                continue;
            if (Array.ConvertAll(WayBack, ShownWidgets.Named) is var found && Array.Find(found, static widget => widget is not null) is { } button)
                game.Click(button.ScreenRect.Center);
            else
                // Bars hidden while idle come back at a touch, as a player finds out by tapping the meadow.
                game.Click(Screen.Size / 2);
            game.Seconds(0.5f);
        }

        if (!IsAtTheMenu())
        {
            var shown = string.Join(", ", ShownWidgets.Pressable().Select(static widget => widget.Name));
            return $"there is no way back to the menu: {TController.OnDay}, {RK_Comands.Active_Stopers.Count} pausing, shown: {shown}";
        }

        game.Click((ShownWidgets.Named("Continue") ?? ShownWidgets.Named("New game"))!.ScreenRect.Center);
        game.Seconds(0.5f);
        if (ShownWidgets.Named("Start over") is { } startOver)
            game.Click(startOver.ScreenRect.Center);
        for (var waited = 0; waited < 60 * 60 && (TController.isLoding || TController.OnDay == DayTuyp.None); waited++)
            game.Frames();
        game.Seconds(1);
        ClosePopUps(game);
        var clock = TController.clock;
        game.Seconds(RunningClockSeconds);
        return TController.clock == clock
            ? $"the clock stands still at {clock} in the next game ({TController.OnDay}, paused by {RK_Comands.Active_Stopers.Count})"
            : invariants.Check();
    }

    /// <summary>Closes what a new phase or the guide shows on entering a game, as a player would.</summary>
    internal static void ClosePopUps(Game game)
    {
        for (var tries = 0; tries < 10 && Array.Find(PopUpClosers, static name => ShownWidgets.Named(name) is not null) is { } closer; tries++)
        {
            game.Click(ShownWidgets.Named(closer)!.ScreenRect.Center);
            game.Seconds(0.5f);
        }
    }

    private static bool IsAtTheMenu() => ShownWidgets.Named("Continue") is not null || ShownWidgets.Named("New game") is not null;

    internal static (int Width, int Height) SomeSize(Random random) => Sizes[random.Next(Sizes.Length)];
}
