/*
 * Checks how preferences reach the disk and come back, through a main file, a .bak copy and a
 * .damaged copy. xUnit makes a new instance for each test case, so each works in a temporary
 * folder of its own, which Dispose deletes. A test opens PreferenceFile inside Launch.Bare, goes
 * through the static Preferences, and then looks at the files themselves. The using closes the
 * file before the folder is deleted or opened by a second launch.
 */
namespace Duskhold.Tests.Platform;

public sealed class PreferenceFileTests : IDisposable
{
    private const string Backup = """{"ints":{"coins":7,"old":1},"floats":{},"strings":{}}""";

    private readonly string folder = Directory.CreateTempSubdirectory("duskhold").FullName;

    private string Main => Path.Combine(folder, PreferenceFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_the_last_good_file_is_kept()
    {
        Launch.Bare(_ =>
        {
            using var file = PreferenceFile.Open(folder)!;
            Preferences.SetInt("coins", 1);
            file.Tick(1);
            // The file may appear only after Tick has returned. Without this wait the next values
            // could overtake the first save, and no file with 1 in it would be left to become the
            // backup.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Main), TimeSpan.FromMinutes(1)));
            // No Tick or Flush follows in this test, so closing the file has to save these three
            // values.
            Preferences.SetInt("coins", 2);
            Preferences.SetFloat("volume", 0.25f);
            Preferences.SetString("name", "Ёж \"the\"\nhedgehog");
        });

        Launch.Bare(_ =>
        {
            using var file = PreferenceFile.Open(folder)!;
            Assert.Equal((2, 0.25f), (Preferences.GetInt("coins"), Preferences.GetFloat("volume")));
            Assert.Equal("Ёж \"the\"\nhedgehog", Preferences.GetString("name"));
        });
        Assert.Equal(1, PreferenceFormat.Read(File.ReadAllBytes(Main + ".bak")).Values.Ints["coins"]);
    }

    /// <summary>
    /// The number tells where coins must come from: 7 is the backup's, 9 the damaged file's. A text
    /// cut off after coins gives way to the backup, while a complete one with a wrong type in "old"
    /// keeps its 9 and takes only "old" from the backup.
    /// </summary>
    [Theory]
    [InlineData("", 7)]
    [InlineData("\0\0\0\0", 7)]
    [InlineData("[1, 2]", 7)]
    [InlineData("{}", 7)]
    [InlineData("""{"ints":{"coins":9,"le""", 7)]
    [InlineData("""{"ints":{"coins":9,"old":"one"},"floats":{},"strings":{}}""", 9)]
    public void A_damaged_file_is_set_aside_and_never_becomes_the_backup(string damaged, int coins)
    {
        File.WriteAllText(Main, damaged);
        File.WriteAllText(Main + ".bak", Backup);

        Launch.Bare(stage =>
        {
            using var file = PreferenceFile.Open(folder)!;
            Assert.Equal((coins, 1), (Preferences.GetInt("coins"), Preferences.GetInt("old")));
            Assert.Contains(stage.Logged, static entry => entry.Message.Contains("is damaged"));
        });

        // Read after the using has closed the file, so the save that made the main file sound
        // again must not have moved the damaged text into .bak.
        Assert.Equal((damaged, Backup), (File.ReadAllText(Main + ".damaged"), File.ReadAllText(Main + ".bak")));
        Assert.Equal(FileHealth.Sound, PreferenceFormat.Read(File.ReadAllBytes(Main)).Health);
    }

    [Fact]
    public void Without_a_backup_every_whole_value_is_rescued() => Launch.Bare(_ =>
    {
        // Only "b" and the cut-off "g" are lost. The "d" under the misspelt group name still
        // counts as a float, and the "f" inside the string "e" must not be taken for a value of
        // its own.
        File.WriteAllText(Main, """{"ints":{"a":1,"b":#,"c":3},"flo#ts":{"d":2},"strings":{"e":"{\"f\":5}","g":"cu""");

        using var file = PreferenceFile.Open(folder)!;

        var values = Preferences.Snapshot();
        Assert.Equal(["a", "c"], values.Ints.Keys);
        Assert.Equal(2, Assert.Single(values.Floats).Value);
        Assert.Equal("""{"f":5}""", Assert.Single(values.Strings).Value);
    });

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_whole_and_is_tried_again() => Launch.Bare(stage =>
    {
        File.WriteAllText(Main, Backup);
        // A folder standing where the temporary file should go makes the write fail while the main
        // file is still untouched.
        var obstacle = Directory.CreateDirectory(Main + ".tmp");
        using var file = PreferenceFile.Open(folder)!;
        Preferences.SetInt("coins", 8);

        Assert.False(file.Flush());
        Assert.Contains(stage.Logged, static entry => entry.Message.Contains("could not be saved"));
        Assert.Equal(Backup, File.ReadAllText(Main));

        obstacle.Delete();
        Assert.True(file.Flush());
        Assert.Equal(8, PreferenceFormat.Read(File.ReadAllBytes(Main)).Values.Ints["coins"]);
    });

    [Fact]
    public void A_shorter_save_after_a_long_one_leaves_nothing_of_it_behind() => Launch.Bare(_ =>
    {
        using var file = PreferenceFile.Open(folder)!;
        Preferences.SetString("map", new string('#', 100_000));
        Assert.True(file.Flush());
        Preferences.SetString("map", "small");
        Assert.True(file.Flush());

        var (values, health) = PreferenceFormat.Read(File.ReadAllBytes(Main));
        Assert.Equal((FileHealth.Sound, "small"), (health, values.Strings["map"]));
    });

    [Fact]
    public void A_second_copy_is_turned_away() => Launch.Bare(_ =>
    {
        using var first = PreferenceFile.Open(folder)!;
        Assert.Null(PreferenceFile.Open(folder));
    });
}
