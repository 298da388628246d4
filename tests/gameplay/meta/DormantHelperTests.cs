/*
 * Checks a group of small helpers that share no state with one another: a leaderboard, brace and
 * emoji text conversion, stored maps, the cheat field and a line crossing. The text and geometry
 * cases are plain calls, while the others run inside a bare launch.
 */
using Duskhold.Gameplay.Meta;

namespace Duskhold.Tests.Gameplay.Meta;

public class DormantHelperTests
{
    [Fact]
    public void A_leaderboard_keeps_the_ten_highest_in_order_earlier_first_among_equals() => Launch.Bare(static _ =>
    {
        var board = new Leaderboard();
        // Twelve levels for ten places, so 1 and 0 drop out. The repeated 9 and 7 show that the
        // player added earlier stays ahead.
        int[] levels = [3, 9, 1, 9, 4, 7, 2, 8, 5, 6, 0, 7];
        foreach (var (index, level) in levels.Index())
            board.NewHigh(new OnePlayer { id = $"p{index}", Level = level });
        Assert.Equal(["p1", "p3", "p7", "p5", "p11", "p9", "p8", "p4", "p0", "p6"], board.AllPlayers.Select(static player => player.id));
    });

    /// <summary>
    /// An opening brace becomes `##pp0n` and a closing one `##zz0n`, so the same n must be given to
    /// restore the text.
    /// </summary>
    [Theory]
    [InlineData("{x:{}}", 3, "##pp03x:##pp03##zz03##zz03")]
    [InlineData("plain", 1, "plain")]
    public void Braces_are_escaped_and_restored(string text, int n, string escaped)
    {
        Assert.Equal(escaped, jsonstringfixer.toFixed(text, n));
        Assert.Equal(text, jsonstringfixer.toOrginal(escaped, n));
    }

    [Fact]
    public void Emoji_codes_become_their_characters() =>
        Assert.Equal("\U0001F9DF and \u2620 and \U0001F629", emojiFixer.toEmoji(":emoji01: and :emoji10: and :emoji17:"));

    [Fact]
    public void A_stored_map_reads_back_and_a_deleted_item_stays_gone() => Launch.Bare(static _ =>
    {
        zuMap.forceLoadMap("empty").SaveMap();
        Assert.Empty(zuMap.forceLoadMap("empty").savedItems);

        var map = zuMap.loadMap("yard");
        var a = map.addNewItem("Mine", new Vector2Int(3, 4), 1);
        var b = map.addNewItem("Wood wall", new Vector2Int(5, 6), 2);
        map.SaveMap();
        // Nothing is saved after this, so the reread below proves that deleting stores the map by
        // itself.
        map.deleteItem(a.id);
        var read = zuMap.forceLoadMap("yard");
        Assert.Equal([(b.id, "Wood wall", 2, new Vector2Int(5, 6))], read.savedItems.Select(static item => (item.id, item.itemType, item.itemLevel, item.cordinates)));
        // A forced load replaces the instance held in `loadedMaps`, and later ordinary loads
        // return that one.
        Assert.Same(read, zuMap.loadMap("yard"));
        Assert.Equal(32, zuMap.generateID().Length);

        var home = zuMap.shablon("fresh", 2).getItemByCordinate(new Vector2Int(53, 64));
        Assert.Equal("Home", home?.itemType);
        // The template is only built and handed back, not registered as a loaded map.
        Assert.False(zuMap.loadedMaps.ContainsKey("fresh"));
    });

    [Theory]
    [InlineData("", "", false)]
    [InlineData("lanternkey42", "lanternkey42", true)]
    [InlineData("lanternkey42", "lanternkey41", false)]
    public void Cheat_mode_opens_only_for_a_set_code_typed_exactly(string code, string typed, bool opens) =>
        new Profile().WithSetting(MetaSettings.CheatCode, code).LaunchBare(stage =>
        {
            var field = new TextField();
            var cheat = new cheat2 { inp = field };
            new SceneObject("Cheat").With(new Widget(), field, cheat);
            field.Value = typed;
            cheat.act2();
            Assert.Equal(opens ? 1 : 0, Preferences.GetInt(cheat2.CheatModeKey));
            // The entered code must not leak into the log. The length check is there because
            // `Contains` finds a zero-length text in any message.
            Assert.DoesNotContain(stage.Logged, entry => code.Length > 0 && entry.Message.Contains(code, StringComparison.Ordinal));
        });

    /// <summary>
    /// The diagonals of a 10 by 10 square meet at (5, 5). Parallel lines have no crossing, which is
    /// reported as (-5000, -5000).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 0, 10, 10, 0, 5, 5)]
    [InlineData(0, 0, 1, 0, 0, 1, 1, 1, -5000, -5000)]
    public void Two_lines_cross_where_both_pass(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), zuFocuser.giveC(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy)));
}
