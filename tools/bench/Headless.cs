using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench;

/// <summary>Frames played without drawing, by the rig's manual clock, as the game's own code spends them.</summary>
public static class Headless
{
    private const int WarmUpFrames = 300;
    private const int DragFrames = 1200;
    private const int IdleDayFrames = 600;

    /// <summary>Grid cells a dragged wall sweeps over, back and forth.</summary>
    private const float DragSweepCells = 24;
    private const int SweepFrames = 120;

    /// <summary>A whole night of cycle 40 at 60 frames a second, big base and 200 monsters, and what it allocates.</summary>
    public static void Night(string name, int objects, int towers, int monsters, int frames)
    {
        var session = Open(BigBase.Make(objects, towers));
        session.ContinueToDay();
        session.GoToNight();
        for (var i = 0; i < WarmUpFrames; i++)
            Frame(session, monsters);

        var times = new Samples();
        long allocated = 0;
        var fullCollections = GC.CollectionCount(2);
        for (var i = 0; i < frames; i++)
        {
            Session.KeepFightUp(monsters);
            var before = GC.GetAllocatedBytesForCurrentThread();
            times.Add(Samples.Time(() => session.Game.Frames()));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Report.Tell($"{name}.placed", Session.PlacedCount);
        Report.Tell($"{name}.monsters", Session.MonsterCount);
        Report.Tell($"{name}.median", times.Median);
        Report.Tell($"{name}.p99", times.Percentile(99));
        Report.Tell($"{name}.bytes", (double)allocated / frames);
        Report.Tell($"{name}.full", GC.CollectionCount(2) - fullCollections);
        session.Game.CheckLog();
    }

    /// <summary>The big base by day: frames at rest, then with a bought wall held and dragged over the base.</summary>
    public static void Day()
    {
        var session = Open(BigBase.Make());
        session.ContinueToDay();
        var game = session.Game;
        game.Frames(WarmUpFrames);

        var idle = new Samples();
        long allocated = 0;
        for (var i = 0; i < IdleDayFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            idle.Add(Samples.Time(() => game.Frames()));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Report.Tell("day.median", idle.Median);
        Report.Tell("day.bytes", (double)allocated / IdleDayFrames);
        Report.Tell("drag.median", Drag(game).Median);
        Report.Tell("drag.selected", RK_Object_Controller.W is { _isSomething_Sellected: true } ? 1 : 0);
    }

    /// <summary>Buys a wall and drags it to and fro over the base's middle, timing each frame of the drag.</summary>
    private static Samples Drag(Game game)
    {
        var builder = RK_Object_Controller.W!;
        builder._Creat_Object("Wood wall");
        game.Frames(3);
        var wall = builder.old_BuyObject!;
        var start = wall.Transform.Position + new Vector3(1.5f, 0, 1.5f);
        game.Press(start);
        game.Frames(2);

        var times = new Samples();
        for (var i = 0; i < DragFrames; i++)
        {
            var phase = MathF.Sin(2 * MathF.PI * i / SweepFrames);
            InputQueue.Move(game.ScreenPointOf(start + new Vector3(phase * DragSweepCells, 0, phase * DragSweepCells / 2)));
            times.Add(Samples.Time(() => game.Frames()));
        }

        game.Release();
        return times;
    }

    private static Session Open(Profile profile) => new(new Game(profile));

    private static void Frame(Session session, int monsters)
    {
        Session.KeepFightUp(monsters);
        session.Game.Frames();
    }
}
