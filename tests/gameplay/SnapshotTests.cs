/*
 * Checks how the map is saved, loaded and repaired. A SaveAll keeps four parallel lists (id,
 * position, level, day of building), and TData.SaveMoment writes it as JSON under the current map
 * key and the last day's key. The first tests place objects, save, and read the stored text back
 * through Homestead.StoredMap. The later ones start from a prepared Profile, continue the game and
 * look at what was rebuilt and what was logged. Continuing tries the current map, then the last
 * day's map, then the default with only the home.
 */
using System.Globalization;
using Duskhold.Gameplay.Game.Build;
using Duskhold.Gameplay.Game.State;
using Duskhold.Tests.Gameplay.Interface;

namespace Duskhold.Tests.Gameplay;

public class SnapshotTests
{
    /// <summary>
    /// A usable last day's map. Its home has level 2 while the default map has level 0, so a test
    /// can tell which of the two was loaded.
    /// </summary>
    private const string HomeAndRock =
        """{"Mode":0,"ID":["Home","Rock_0"],"POS":[{"x":53.0,"y":0.0,"z":64.0},{"x":9.0,"y":0.0,"z":9.0}],"LEVL":[2,0],"DayLEVL":[0,0]}""";

    [Fact]
    public void A_snapshot_is_stored_in_its_fixed_form_and_one_without_the_home_becomes_the_default() => Launch.Bare(static _ =>
    {
        // The difficulty is set before the snapshot is made, and shows up as Mode 1 in the text.
        TController.On_Mode_Indexs = 1;
        Assert.Equal(
            """{"Mode":1,"ID":["Home"],"POS":[{"x":53.0,"y":0.0,"z":64.0}],"LEVL":[0],"DayLEVL":[0]}""",
            Json.Write(new SaveAll()));

        // Passing true starts with empty lists. One entry goes into all four, since they are
        // matched by index and a difference in length makes a map unusable.
        var treesOnly = new SaveAll(true);
        treesOnly.ID.Add("Tree_0");
        treesOnly.POS.Add(Vector3.One);
        treesOnly.LEVL.Add(0);
        treesOnly.DayLEVL.Add(0);
        TData.MapScene = treesOnly;

        // The property does not give back the map just assigned: without a home it yields the
        // default one.
        Assert.Equal(["Home"], TData.MapScene.ID);
        Assert.Equal(SaveAll.DefaultHomePosition, TData.MapScene.POS[0]);
    });

    [Fact]
    public void A_map_of_only_the_home_is_saved_so_a_sold_object_stays_gone_and_the_home_keeps_its_level() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        // Only what the story places is to be saved, not the start map the new game rebuilt.
        RK_Object_Controller.W!.ALL_RK_objects.Clear();
        var home = Homestead.Place("Home", new Vector3(53, 0, 64));
        // A level other than the default 0, so the check shows that the home's own level was
        // stored and not that of a default map.
        home.Levle = 3;

        TData.SaveMoment();

        var stored = Homestead.StoredMap();
        Assert.Equal(["Home"], stored.ID);
        Assert.Equal([3], stored.LEVL);
    });

    [Fact]
    public void Every_autosave_stores_what_changed_since_the_last_even_when_the_text_was_replaced_meanwhile() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        RK_Object_Controller.W!.ALL_RK_objects.Clear();
        var home = Homestead.Place("Home", new Vector3(53, 0, 64));
        TData.SaveMoment();
        var first = Preferences.GetString(TData.MapSceneKey);

        TData.SaveMoment();
        // Same compares references, so even an equal text written anew would fail. An autosave
        // with nothing changed must leave the stored string alone.
        Assert.Same(first, Preferences.GetString(TData.MapSceneKey));

        home.Levle = 2;
        TData.SaveMoment();
        Assert.Equal([2], Homestead.StoredMap().LEVL);

        // The last day's text is replaced directly, without TData. The map itself has not changed
        // since the previous save, so a save that only compared maps would skip this key and leave
        // the replaced text in place.
        Kestrum.Data.String(TData.LastDayMapKey, "");
        TData.SaveMoment();
        Assert.Equal([2], Homestead.StoredMap(TData.LastDayMapKey).LEVL);
    });

    [Fact]
    public void A_list_without_the_home_leaves_the_snapshot_alone() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        RK_Object_Controller.W!.ALL_RK_objects.Clear();
        Homestead.Place("Rock_0", new Vector3(9, 0, 9));

        TData.SaveMoment();

        // The list holds a rock but no home, so the save is skipped and the 14 entries of the new
        // game remain.
        Assert.Equal(14, Homestead.StoredMap().ID.Count);
    });

    [Fact]
    public void An_object_held_away_from_its_firm_cell_is_saved_on_it() => Launch.Bare(static stage =>
    {
        Homestead.NewGame(stage);
        // Only what the story places is to be saved, not the start map the new game rebuilt.
        RK_Object_Controller.W!.ALL_RK_objects.Clear();
        Homestead.Place("Home", new Vector3(53, 0, 64));
        var rock = Homestead.Place("Rock_0", new Vector3(9, 0, 9));
        // Position and block both move to the held place, as in a drag that is not finished, while
        // the firm cell stays at 9, 9.
        rock.Transform.Position = new Vector3(60, 0, 66);
        rock.block = Homestead.Cell(rock.Transform.Position);

        TData.SaveMoment();

        // Index 1 is the rock, because the home was placed first and the lists keep that order.
        Assert.Equal(new Vector3(9, 0, 9), Homestead.StoredMap().POS[1]);
    });

    /// <summary>
    /// Pairs a damaged text with a fragment of the expected error. The cases go from unreadable
    /// JSON through missing or uneven lists to values out of range, such as a Mine at z -40 or a
    /// home of tier 7. In all of them the last day's map is sound, so it is the one to be used.
    /// </summary>
    [Theory]
    [InlineData("{\"Mode\":0,\"ID\":[\"Home\"", "it is not readable")]
    [InlineData("""{"Mode":0,"ID":["Rock_0"],"POS":[{"x":1,"y":0,"z":1}],"LEVL":[0],"DayLEVL":[0]}""", "there is no home")]
    [InlineData("""{"Mode":0,"ID":["Home","Rock_0"],"POS":[{"x":1,"y":0,"z":1}],"LEVL":[0],"DayLEVL":[0]}""", "differ in length")]
    [InlineData("""{"Mode":7,"ID":["Home"],"POS":[{"x":1,"y":0,"z":1}],"LEVL":[0],"DayLEVL":[0]}""", "difficulty 7")]
    [InlineData("""{"Mode":0,"POS":[{"x":1,"y":0,"z":1}],"LEVL":[0],"DayLEVL":[0]}""", "a list is missing")]
    [InlineData("""{"Mode":0,"ID":["Home","Mine"],"POS":[{"x":53,"y":0,"z":64},{"x":900,"y":0,"z":-40}],"LEVL":[0,0],"DayLEVL":[0,0]}""", "\"Mine\" stands off the grid")]
    [InlineData("""{"Mode":0,"ID":["Home","Mine"],"POS":[{"x":53,"y":0,"z":64},{"x":5,"y":0,"z":5}],"LEVL":[0,4],"DayLEVL":[0,0]}""", "\"Mine\" has no tier 4")]
    [InlineData("""{"Mode":0,"ID":["Home"],"POS":[{"x":53,"y":0,"z":64}],"LEVL":[-2],"DayLEVL":[0]}""", "\"Home\" has no tier -2")]
    [InlineData("""{"Mode":0,"ID":["Home"],"POS":[{"x":53,"y":0,"z":64}],"LEVL":[7],"DayLEVL":[0]}""", "\"Home\" has no tier 7")]
    public void An_unusable_saved_map_is_logged_and_continue_takes_the_last_days_map(string saved, string problem) =>
        new Profile().With("MapScene", saved).With("LastDayMap", HomeAndRock).With("Last_Scene_Levl", 4).LaunchBare(stage =>
        {
            Homestead.Open(stage);

            TController.ContinumGamePlay();
            // Continuing switches the scene, so the rebuilt objects can be read only after the
            // switch is over.
            Homestead.WaitForSwitch(stage);

            stage.ExpectError(problem);
            Assert.Equal(["Home", "Rock_0"], Homestead.Rebuilt());
            // Level 2 comes from the last day's map; the default home would have level 0.
            Assert.Equal(2, RK_Scene_Controller.W!.Home_Object!.Levle);
        });

    [Fact]
    public void With_neither_map_usable_continue_plays_on_the_default_map() =>
        new Profile().With("MapScene", "[]").With("LastDayMap", "{oops").With("Last_Scene_Levl", 3).LaunchBare(static stage =>
        {
            Homestead.Open(stage);

            TController.ContinumGamePlay();
            Homestead.WaitForSwitch(stage);

            // Both keys must be reported, so a player's lost map can be traced even though the
            // game goes on.
            stage.ExpectError("\"MapScene\" cannot be used");
            stage.ExpectError("\"LastDayMap\" cannot be used");
            // A level counter of 3 continues at night, and the difficulty falls to 0 with the
            // default map.
            Assert.Equal((DayTuyp.Night, 0), (TController.OnDay, TController.On_Mode_Indexs));
            Assert.Equal(["Home"], Homestead.Rebuilt());
        });

    [Fact]
    public void Closing_the_window_by_day_saves_what_stands_and_a_restart_continues_with_it()
    {
        // The launch returns the profile it leaves behind. Nothing inside it calls SaveMoment, so
        // what the second launch finds was stored by closing.
        var closed = Launch.Bare(static stage =>
        {
            Homestead.NewGame(stage);
            // Only what the story places is to be saved, not the start map the new game rebuilt.
            RK_Object_Controller.W!.ALL_RK_objects.Clear();
            Homestead.Place("Home", new Vector3(53, 0, 64));
            Homestead.Place("Rock_2", new Vector3(20, 0, 30));
            TData.Coin0 = 7;
        });

        closed.LaunchBare(static stage =>
        {
            Homestead.Open(stage);
            Assert.True(TData.HaveGame);

            TController.ContinumGamePlay();
            Homestead.WaitForSwitch(stage);

            // The rock is placed by this test alone, so its return shows that the map was saved at
            // closing and not taken from the default.
            Assert.Equal(["Home", "Rock_2"], Homestead.Rebuilt());
            Assert.Equal(7, TData.Coin0);
        });
    }

    /// <summary>
    /// Damaged maps whose entries could not all stand: the home keeps its place, wherever it is listed, and a piece on
    /// its cells or on those of a piece listed before, a second home and an item the game does not know are each
    /// reported and left out. A map whose pieces only touch stands as it was stored, and nothing is said.
    /// </summary>
    [Theory]
    [InlineData("Home 53 64|Crossbow Tower 60 70", "Home 53 64", 1)]
    [InlineData("Crossbow Tower 50 62|Home 53 64", "Home 53 64", 1)]
    [InlineData("Home 53 64|Wood wall 30 30|Home 90 30", "Home 53 64|Wood wall 30 30", 1)]
    [InlineData("Home 53 64|Moon gate 30 30|Wood wall 31 31|Stone wall 33 31", "Home 53 64|Wood wall 31 31", 2)]
    [InlineData("Home 53 64|Crossbow Tower 67 64|Wood wall 53 78", "Home 53 64|Crossbow Tower 67 64|Wood wall 53 78", 0)]
    public void A_saved_map_is_rebuilt_with_what_can_stand_and_what_cannot_is_reported_and_left_out(string saved, string standing, int reported)
    {
        var text = MapText(saved);
        // Both keys hold the same text, so falling back to the last day's map could not hide a
        // damaged entry.
        Playground.WithAccount.With("LastTutorial", 1).With("HaveGame", 1).With("Last_Scene_Levl", 2)
            .With(TData.MapSceneKey, text).With(TData.LastDayMapKey, text).Launch(game =>
            {
                game.ContinueGame();

                var placed = Duskhold.Rig.Game.Placed().Select(static piece => $"{piece.Id_Item} {piece.Transform.Position.X} {piece.Transform.Position.Z}");
                // Follows the list order. In the "Moon gate" case the gate is unknown and takes no
                // cells, so the wood wall at 31, 31 stands; the stone wall two columns further
                // overlaps it and is dropped. That makes two reports.
                Assert.Equal(standing, string.Join('|', placed));
                Assert.Same(Assert.Single(Duskhold.Rig.Game.Placed(SaveAll.HomeId)), RK_Scene_Controller.W!.Home_Object);
                // Only warnings that name the current map's key are counted, as the other key
                // holds the same damage.
                Assert.Equal(reported, game.Logged.Count(static entry => entry.Kind == LogKind.Warning && entry.Message.Contains("under \"MapScene\"", StringComparison.Ordinal)));
                // A repaired map is written back without the dropped entries, so they are not
                // reported again at the next load. An undamaged text stays as it was.
                Assert.Equal(reported == 0 ? text : MapText(standing), Preferences.GetString(TData.MapSceneKey));
            });
    }

    /// <summary>The stored text of a map of tier 0 pieces built on day 0, written as "id x z" entries parted by "|".</summary>
    private static string MapText(string entries)
    {
        // Mode is fixed at 0 so that the text can be compared whole, whatever difficulty is set at
        // the time.
        var map = new SaveAll(true) { Mode = 0 };
        foreach (var entry in entries.Split('|'))
        {
            // Ids may contain spaces, so the cut is searched from the end: the second space from
            // the right parts the id from its coordinates. In "Crossbow Tower 60 70" that is index
            // 14, which leaves "Crossbow Tower" and "60 70".
            var at = entry.LastIndexOf(' ', entry.LastIndexOf(' ') - 1);
            // Anything but two numbers after the id falls back to 0, 0. The invariant culture
            // keeps parsing independent of the machine's language.
            var (x, z) = (entry[(at + 1)..].Split(' ') is [var column, var row] ? (float.Parse(column, CultureInfo.InvariantCulture), float.Parse(row, CultureInfo.InvariantCulture)) : default);
            map.ID.Add(entry[..at]);
            map.POS.Add(new Vector3(x, 0, z));
            map.LEVL.Add(0);
            map.DayLEVL.Add(0);
        }

        return Json.Write(map);
    }
}
