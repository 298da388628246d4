/*
 * Run hands each way of spoiling a disk to Once, which mounts a fresh tmpfs, plays the game with
 * its data there and spoils the disk midway. The verdict rests on the process still running, the
 * save file reading as sound and the printed text naming the failed save. Once returns null for a
 * pass or a sentence for a failure, and Run returns how many failed.
 */
namespace Duskhold.Bench.Soak;

/// <summary>
/// The real game saving onto a small disk of its own that fills up, and onto one made read-only while it plays: play
/// goes on, the failure is reported, and the old save stays whole.
/// </summary>
public static class FullDisk
{
    private const string DiskSize = "size=2m";
    /// <summary>
    /// Half of this passes before the disk is spoilt and all of it after: 2 s, then 4 s.
    /// </summary>
    private const int PlayMilliseconds = 4000;

    public static int Run(string executable)
    {
        Console.WriteLine("a full disk and a read-only disk");
        if (!CanMount())
        {
            Console.WriteLine("  skipped: a small disk of its own can be mounted only by root");
            return 0;
        }

        var failed = 0;
        foreach (var (name, spoil) in new (string, Action<string>)[] { ("full", Fill), ("read-only", MakeReadOnly) })
        {
            var failure = Once(executable, spoil);
            Console.WriteLine(failure is null ? $"  the {name} disk: passed" : $"  the {name} disk failed: {failure}");
            failed += failure is null ? 0 : 1;
        }

        return failed;
    }

    private static string? Once(string executable, Action<string> spoil)
    {
        var disk = Directory.CreateTempSubdirectory("duskhold-disk-").FullName;
        RealGame.Run("mount", "-t", "tmpfs", "-o", DiskSize, "tmpfs", disk);
        if (!IsMounted(disk))
            return "a small disk could not be mounted";

        try
        {
            RealGame.Store(disk, BigBase.Make(80, 10, cycle: 3).With("AcauntName", "Disk").Stored);
            using var game = RealGame.Start(executable, disk);
            if (!game.Continue())
                return "the window never came";

            Thread.Sleep(PlayMilliseconds / 2);
            var before = File.ReadAllBytes(game.FilePath);
            spoil(disk);
            Thread.Sleep(PlayMilliseconds);
            if (game.HasExited)
                return "the game ended when its saves failed";

            // The save is read while the disk is still mounted, because a tmpfs loses its contents
            // once unmounted.
            var (_, printed) = game.Stop();
            var (_, health) = PreferenceFormat.Read(File.ReadAllBytes(game.FilePath));
            if (health != FileHealth.Sound)
                return $"the old save was left {health}";
            if (!printed.Contains("could not be saved", StringComparison.Ordinal))
                return $"the failure was not reported (it printed \"{printed.Trim()}\")";
            return before.Length == 0 ? "there was no save before the disk was spoilt" : null;
        }
        finally
        {
            // The game is disposed before this runs. The lazy unmount detaches the disk even if a
            // file on it is still open, and must precede the delete, which cannot remove a mount
            // point in use.
            RealGame.Run("umount", "-l", disk);
            Directory.Delete(disk, recursive: true);
        }
    }

    private static bool CanMount() => Environment.UserName == "root" && File.Exists("/proc/mounts");

    /// <summary>
    /// The spaces match the whole path, so a folder whose name merely begins alike does not count.
    /// </summary>
    private static bool IsMounted(string folder) =>
        File.ReadAllText("/proc/mounts").Contains($" {folder} ", StringComparison.Ordinal);

    private static void Fill(string disk)
    {
        try
        {
            using var filler = File.Create(Path.Combine(disk, "filler"));
            var block = new byte[64 * 1024];
            // Only a failing write ends the loop, after at most 32 blocks of 64 KB on 2 MB; the
            // filler stays and keeps the space taken.
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full, as it was meant to be.
        }
    }

    private static void MakeReadOnly(string disk) => RealGame.Run("mount", "-o", "remount,ro", disk);
}
