/*
 * Compares what Data answers with what Preferences holds. Data keeps a cache in front of the
 * stored values, and each accessor reads when given a key alone and writes when given a value too.
 * Stored values are planted through a Profile before launch or through Preferences directly, which
 * shows when the cache and the store part ways.
 */
using Kestrum;

namespace Duskhold.Tests.Framework;

public class DataTests
{
    public enum Phase
    {
        /// <summary>
        /// The zero member, and so what a missing or unknown stored name reads as.
        /// </summary>
        Day,
        Night,
    }

    [Fact]
    public void Keys_never_written_read_as_the_defaults_and_store_nothing() => Launch.Bare(static _ =>
    {
        Assert.Equal((0, 0f, false, ""), (Data.Int("Levl"), Data.Float("Volume"), Data.Bool("HaveGame"), Data.String("Name")));
        // This is a write, but 0 equals what the missing key already reads as, so nothing is
        // stored.
        Assert.Equal(0, Data.Int("Coins", 0));

        Assert.False(Preferences.Has("Levl") || Preferences.Has("Coins"));
    });

    [Fact]
    public void Only_a_changed_value_is_written_through() => Launch.Bare(static _ =>
    {
        var start = Preferences.Revision;
        Data.Int("Coins", 5);
        Data.Int("Coins", 5);
        Data.String("Name", "Ada");
        Data.String("Name", "Ada");
        // Four writes with two real changes raise the revision by 2.
        Assert.Equal(start + 2, Preferences.Revision);
        Assert.Equal((5, "Ada"), (Preferences.GetInt("Coins"), Preferences.GetString("Name")));
    });

    [Fact]
    public void Flags_are_stored_as_one_and_zero_and_anything_else_reads_as_false() =>
        new Profile().With("Odd", 2).LaunchBare(static _ =>
        {
            Assert.False(Data.Bool("Odd"));
            Assert.True(Data.Bool("Sound", true));
            Assert.Equal(1, Preferences.GetInt("Sound"));
        });

    [Fact]
    public void After_its_first_use_the_cache_is_the_truth_for_each_accessor() =>
        new Profile().With("Shared", 1).LaunchBare(static _ =>
        {
            Assert.Equal((1, true), (Data.Int("Shared"), Data.Bool("Shared")));

            Preferences.SetInt("Shared", 7);
            Data.Int("Shared", 0);
            // Int and Bool cache the same key apart. Neither sees the 7 written past them, and
            // writing 0 through Int leaves Bool at the true it first read.
            Assert.Equal((0, true), (Data.Int("Shared"), Data.Bool("Shared")));
        });

    [Fact]
    public void An_enumeration_is_stored_by_name_and_a_stranger_reads_as_zero_in_silence() =>
        new Profile().With(typeof(Phase).FullName + "Broken", "Dusk").LaunchBare(static stage =>
        {
            var storedKey = typeof(Phase).FullName + "Now";
            // Unlike a missing number, a missing enumeration is written on reading: "Day" appears
            // under the type's full name followed by the id.
            Assert.Equal(Phase.Day, Data.Enum<Phase>("Now"));
            Assert.Equal("Day", Preferences.GetString(storedKey));

            Assert.Equal(Phase.Night, Data.Enum("Now", Phase.Night));
            Assert.Equal("Night", Preferences.GetString(storedKey));

            Assert.Equal(Phase.Day, Data.Enum<Phase>("Broken"));
            Assert.Empty(stage.Logged);
        });

    [Fact]
    public void A_record_is_stored_as_json_and_read_back_as_a_new_record() => Launch.Bare(static _ =>
    {
        var storedKey = typeof(Snapshot).FullName + "Map";
        Assert.Null(Data.Element<Snapshot>("Map"));
        // Reading a missing record gives null yet still leaves an entry under its key.
        Assert.True(Preferences.Has(storedKey));

        var given = new Snapshot { Day = 3, Name = "Hill" };
        var stored = Data.Element("Map", given);

        Assert.NotSame(given, stored);
        Assert.Equal((3, "Hill"), (stored!.Day, stored.Name));
        Assert.Equal("{\"Day\":3,\"Name\":\"Hill\"}", Preferences.GetString(storedKey));
        Assert.Equal(3, Data.Element<Snapshot>("Map")!.Day);
    });

    [Fact]
    public void An_unreadable_record_is_logged_and_reads_as_the_default() =>
        new Profile().With(typeof(Snapshot).FullName + "Map", "{not json").LaunchBare(static stage =>
        {
            Assert.Null(Data.Element<Snapshot>("Map"));
            var line = Assert.Single(stage.Logged);
            // A broken record is reported as information and not as an error.
            Assert.Equal(LogKind.Info, line.Kind);
        });

    public sealed class Snapshot
    {
        /// <summary>
        /// The stored text is compared exactly, so renaming or reordering these fields changes the
        /// expected JSON.
        /// </summary>
        public int Day;
        public string Name = "";
    }
}
