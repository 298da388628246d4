using Duskhold.Gameplay.Game.State;

namespace Duskhold.Bench;

/// <summary>
/// One base played from its first day to its 40th, each phase a few seconds long, and the memory it holds on the 5th
/// day and on the last.
/// </summary>
public static class Growth
{
    public const int FirstDay = 5;
    public const int LastDay = 40;

    private const float PhaseSeconds = 3;
    private const int Monsters = 60;

    public static void Days(int lastDay)
    {
        var session = new Session(new Game(BigBase.Make(cycle: 1)));
        session.ContinueToDay();
        var game = session.Game;
        game.Seconds(PhaseSeconds);
        var (heldFirst, residentFirst) = (0.0, 0.0);
        for (var day = 1; day < lastDay; day++)
        {
            if (day == FirstDay)
                (heldFirst, residentFirst) = Held();

            session.GoToNight();
            for (var frame = 0; frame < PhaseSeconds / game.FrameLength; frame++)
            {
                Session.KeepFightUp(Monsters);
                game.Frames();
            }

            session.GoToDay();
            game.Seconds(PhaseSeconds);
        }

        var (heldLast, residentLast) = Held();
        Report.Tell("growth.days", lastDay - FirstDay);
        Report.Tell("growth.held.first.mb", heldFirst);
        Report.Tell("growth.held.last.mb", heldLast);
        Report.Tell("growth.rss.first.mb", residentFirst);
        Report.Tell("growth.rss.last.mb", residentLast);
        Report.Tell("growth.percent", 100 * (residentLast - residentFirst) / residentFirst);
        Report.Tell("growth.placed", Session.PlacedCount);
        game.CheckLog();
    }

    /// <summary>
    /// The managed heap and the resident memory, in megabytes, after a collection that also hands the heap's free space
    /// back to the system: otherwise what the collector happens to keep in reserve is counted as growth.
    /// </summary>
    private static (double Held, double Resident) Held()
    {
        const double BytesPerMegabyte = 1024 * 1024;
        for (var round = 0; round < 2; round++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        return (GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte, Report.ResidentMegabytes());
    }
}
