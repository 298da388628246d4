using Duskhold.Content.Models;
using Duskhold.Desktop.Drawing.Gpu;
using Duskhold.Desktop.Windowing;
using Duskhold.Gameplay.Game.Interface;
using Duskhold.Gameplay.Game.State;
using Silk.NET.OpenGL;
using static Duskhold.Desktop.Drawing.Gpu.Device;

namespace Duskhold.Bench;

/// <summary>Whole drawn frames in a real window at 1280 by 720, against the yardstick drawn in the same window.</summary>
public static class Windowed
{
    /// <summary>Half the view's height, in cells, at which the whole meadow is in view.</summary>
    private const float AllInViewSize = 64;

    private const float CameraDistance = 85;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 240;
    private const int Monsters = 200;

    /// <summary>A new game's start map by day, all in view, with the interface.</summary>
    public static void Start()
    {
        using var window = new GameWindow(1280, 720);
        var session = new Session(new Game(new Profile().With("IsHaveAcaunt", 1).With("AcauntName", "Bench")));
        session.Game.Until(() => session.Game.IsShown("New game"), withinSeconds: 5);
        TUI.OnStartNewGame();
        session.Game.Until(static () => TController.OnDay == DayTuyp.Day && Session.IsLoaded, withinSeconds: 60);
        session.DismissPopUps();
        ShowAll(session.Game);
        MeasureYardstick(window, session.Game, "start");
        Report.Tell("start.ms", Measure(window, session.Game, null));
        session.Game.CheckLog();
    }

    /// <summary>The big base at night with 200 monsters, all in view: the whole frame, its draw calls and the memory.</summary>
    public static void Night()
    {
        using var window = new GameWindow(1280, 720);
        var session = new Session(new Game(BigBase.Make()));
        session.ContinueToDay();
        session.GoToNight();
        ShowAll(session.Game);
        MeasureYardstick(window, session.Game, "night");
        Report.Tell("night.drawn.ms", Measure(window, session.Game, null, static () => Session.KeepFightUp(Monsters)));
        Report.Tell("night.drawcalls", CountDrawCalls(window, session.Game));
        Report.Tell("night.drawn.monsters", Session.MonsterCount);
        Report.Tell("night.view", Camera.Main!.OrthographicSize);
        Report.Tell("peak.mb", Report.PeakMegabytes());
        session.Game.CheckLog();
    }

    private static void MeasureYardstick(GameWindow window, Game game, string name)
    {
        using var yardstick = new Yardstick(Meadow.Size);
        Report.Tell($"{name}.yardstick.ms", Measure(window, game, () => yardstick.Draw(Camera.Main!)));
    }

    /// <summary>The median of whole frames: play, drawing, presenting and waiting for the drawing to be done.</summary>
    private static double Measure(GameWindow window, Game game, Action? ownDrawing, Action? between = null)
    {
        var times = new Samples();
        game.Draw = ownDrawing is null ? window.DrawFrame : null;
        for (var i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            between?.Invoke();
            var spent = Samples.Time(() =>
            {
                game.Frames();
                ownDrawing?.Invoke();
                window.Present();
                Device.Gl.Finish();
            });
            if (i >= WarmUpFrames)
                times.Add(spent);
        }

        game.Draw = null;
        return times.Median;
    }

    /// <summary>Our own draw calls in one frame; the interface's painter makes its own, which are not counted.</summary>
    private static double CountDrawCalls(GameWindow window, Game game)
    {
        game.Draw = window.DrawFrame;
        var before = Device.DrawCalls;
        game.Frames();
        window.Present();
        game.Draw = null;
        return Device.DrawCalls - before;
    }

    private static void ShowAll(Game game)
    {
        var camera = Camera.Main!;
        var middle = new Vector3(Meadow.Size / 2f, 0, Meadow.Size / 2f);
        camera.OrthographicSize = AllInViewSize;
        camera.Transform.Position = middle - camera.Transform.Forward * CameraDistance;
        game.Frames();
    }
}
