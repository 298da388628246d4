/*
 * Plays the big base into its night and prints the 25 slowest of 1,200 frames, each with the
 * collections and spawning around it.
 */
using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench;

internal static class Probe
{
    public static void Switch()
    {
        var session = new Session(new Game(BigBase.Make()));
        session.ContinueToDay();
        session.GoToNight();
        var game = session.Game;
        for (var i = 0; i < 300; i++) { Session.KeepFightUp(200); game.Frames(); }
        var times = new List<(double, int, int, int)>();
        for (var i = 0; i < 1200; i++)
        {
            var pre = Session.MonsterCount;
            Session.KeepFightUp(200);
            var spawned = Session.MonsterCount - pre;
            var placedBefore = Session.PlacedCount;
            var g0 = GC.CollectionCount(0);
            var before = Session.MonsterCount;
            var t = Samples.Time(() => game.Frames());
            // The last item packs two counts: monsters spawned just before the frame, times 1,000,
            // plus the drop in PlacedCount during it. Three spawned and two pieces fewer gives
            // 3002.
            times.Add((t, i, GC.CollectionCount(0) - g0, spawned * 1000 + placedBefore - Session.PlacedCount));
        }
        foreach (var x in times.OrderByDescending(x => x.Item1).Take(25))
            Console.WriteLine($"{x.Item1:0.00} ms frame {x.Item2} gc {x.Item3} spawned {x.Item4}");
    }
}
