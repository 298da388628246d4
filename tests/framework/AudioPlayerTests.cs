/*
 * Drives the static AudioPlayer on a bare stage: a test shelves sounds, plays them by id, steps
 * frames, then reads the live sources and the log. The sounds, clips and source list come from the
 * static helpers of SoundShelf. A sound has to be shelved before it is played, since an id not
 * found there is only logged. Pool rules, fades and clean-up need frames to pass, so most checks
 * come after a Frames or Seconds call.
 */
using Kestrum;
using Kestrum.Engine;
using static Duskhold.Tests.Framework.SoundShelf;

namespace Duskhold.Tests.Framework;

public class AudioPlayerTests
{
    [Fact]
    public void A_sound_plays_by_id_on_a_persistent_source_named_after_its_clip() => Launch.Bare(static stage =>
    {
        var effects = new MixerGroup("Effects");
        var ping = Sound("Ping", Clip("Ping clip", 0.5f), volume: 0.7f);
        (ping.Audio!.Pitch, ping.Loop, ping.output) = (1.5f, true, effects);
        Shelve(ping);

        AudioPlayer.PlayAudio("Ping");

        var source = Assert.Single(Sources());
        Assert.Equal("AudioHaiden - Ping clip", source.Object.Name);
        Assert.Same(Scenes.Persistent, source.Object.Scene);
        Assert.True(source.IsPlaying);
        Assert.Equal((0.7f, 1.5f, true, effects), (source.Volume, source.Pitch, source.Loop, source.Output));
        Assert.Equal("EngineEngineAudioSettings", Assert.Single(Scenes.FindAll<ItemEngine>()).Object.Name);
    });

    [Fact]
    public void An_unknown_id_is_logged_plays_nothing_and_still_starts_the_frame_step() => Launch.Bare(static stage =>
    {
        Shelve(Sound("Ping", Clip("Ping")));

        // Ids are matched by case, so "ping" misses the shelved "Ping" just as "Pong" does.
        AudioPlayer.PlayAudio("ping");
        AudioPlayer.PlayAudio("Pong");

        Assert.True(stage.Logged("ID => ping not found from Audio boxes "));
        Assert.True(stage.Logged("ID => Pong not found from Audio boxes "));
        Assert.Empty(Sources());
        // A failed play still starts the ItemEngine, and two failed plays share one.
        Assert.Single(Scenes.FindAll<ItemEngine>());
    });

    [Fact]
    public void Finished_sources_of_an_unlimited_sound_are_destroyed_one_a_frame() => Launch.Bare(static stage =>
    {
        Shelve(Sound("Blip", Clip("Blip", 0.1f)));
        AudioPlayer.PlayAudio("Blip");
        AudioPlayer.PlayAudio("Blip");

        List<int> counts = [];
        for (var frame = 0; frame < 12; frame++)
        {
            stage.Frames();
            counts.Add(Sources().Count);
        }

        // The first 0 must directly follow the first 1: counts such as 2, 2, 1, 0 give 2 + 1 = 3.
        // Had both sources gone in one frame, no 1 would be found and IndexOf would give -1.
        Assert.Equal(counts.IndexOf(1) + 1, counts.IndexOf(0));
        Assert.Equal(0, counts[^1]);
    });

    /// <summary>
    /// Three plays meet a pool of two. Dont_Call drops the third, leaving 2 throughout;
    /// Stop_First_AndPlay starts it beside the fading first, so 3 until the fade ends and then 2;
    /// the last row keeps all 3.
    /// </summary>
    [Theory]
    [InlineData("Dont_Call", 2, 2)]
    [InlineData("Stop_First_AndPlay", 3, 2)]
    [InlineData("", 3, 3)]
    public void A_full_pool_follows_its_rule_for_one_more_play(string whenFull, int sourcesAtOnce, int sourcesLater) =>
        Launch.Bare(stage =>
        {
            Shelve(Pooled("Drum", 2, whenFull, Clip("Drum")));

            for (var play = 0; play < 3; play++)
                AudioPlayer.PlayAudio("Drum");
            var first = Sources()[0];
            stage.Frames(10);

            Assert.Equal(sourcesAtOnce, Sources().Count);
            // Compares two truths, so it also fails if the first source fades under a rule that
            // should leave it alone.
            Assert.Equal(whenFull == "Stop_First_AndPlay", first.Volume < 1);
            stage.Seconds(1.5f);
            Assert.Equal(sourcesLater, Sources().Count);
            Assert.All(Sources(), static source => Assert.Equal(1, source.Volume));
        });

    [Fact]
    public void A_finished_pooled_source_is_reused_as_the_newest_under_its_new_clip() => Launch.Bare(static stage =>
    {
        var gong = Pooled("Gong", 2, "Stop_First_AndPlay", Clip("Short", 0.1f));
        Shelve(gong);
        AudioPlayer.PlayAudio("Gong");
        // The shelf holds this same object, so swapping its clip entry changes what the next play
        // uses and gives the pool two sources with different clips.
        gong.Audio = new() { Audio = Clip("Long") };
        AudioPlayer.PlayAudio("Gong");
        var (shortOne, longOne) = (Sources()[0], Sources()[1]);
        // Long enough for the 0.1 second clip to finish while "Long" is still playing, which
        // leaves one free source in the pool.
        stage.Seconds(0.2f);

        gong.Audio = new() { Audio = Clip("Again") };
        AudioPlayer.PlayAudio("Gong");
        // The reused source keeps its place in the source list, so a position there does not tell
        // its age in the pool.
        Assert.Equal(["AudioHaiden - Again", "AudioHaiden - Long"], SourceNames());
        Assert.True(shortOne.IsPlaying);

        // The pool is full again. The source of "Long" is listed second but is now the oldest, so
        // it fades while the reused one stays at full volume.
        AudioPlayer.PlayAudio("Gong");
        stage.Frames(10);
        Assert.True(longOne.Volume < 1, "The oldest source makes room.");
        Assert.Equal(1, shortOne.Volume);
    });

    [Fact]
    public void Only_entries_with_a_clip_are_played_and_a_sound_without_any_is_logged() => Launch.Bare(static stage =>
    {
        var clipless = new SoundProduct_Clip();
        Shelve(
            Group("Mixed", null, clipless, new() { Audio = Clip("Heard") }, clipless),
            Group("Crowd", null, clipless),
            Sound("Solo", null));

        // All six plays must land on the one entry with a clip; picking an empty one even once
        // would leave a source short.
        for (var play = 0; play < 6; play++)
            AudioPlayer.PlayAudio("Mixed");
        AudioPlayer.PlayAudio("Crowd");
        AudioPlayer.PlayAudio("Solo");

        Assert.Equal(Enumerable.Repeat("AudioHaiden - Heard", 6), SourceNames());
        Assert.True(stage.Logged("Crowd's grope AudioClips NotFound"));
        Assert.True(stage.Logged("Solo's AudioClip NotFound"));
    });

    [Fact]
    public void Stopping_all_sounds_ends_the_live_sources_while_a_fading_one_fades_out() => Launch.Bare(static stage =>
    {
        Shelve(Pooled("Horn", 1, "Stop_First_AndPlay", Clip("Horn")), Sound("Wind", Clip("Wind")));
        AudioPlayer.PlayAudio("Horn");
        // With room for one, the second play sends the first source into its fade, so the first
        // source in the list is the fading one.
        AudioPlayer.PlayAudio("Horn");
        AudioPlayer.PlayAudio("Wind");
        var fading = Sources()[0];
        stage.Frames();

        AudioPlayer.StopAllAudio();
        stage.Frames();
        Assert.Equal([fading], Sources());
        var volume = fading.Volume;
        stage.Frames();
        Assert.True(fading.Volume < volume);

        stage.Seconds(1.5f);
        Assert.Empty(Sources());
        // The pool must not count the stopped sources any more, or this play would find it full.
        AudioPlayer.PlayAudio("Horn");
        Assert.Single(Sources());
    });

    [Fact]
    public void The_newest_sources_take_their_volumes_along_the_curve() => Launch.Bare(static stage =>
    {
        var chant = Pooled("Chant", 3, "Dont_Call", Clip("Chant"));
        (chant.Audio!.Volume, chant.Ues_List_Valume, chant.List_Valume_Curve) = (0.8f, true, Curve.Linear((0, 0), (1, 1)));
        Shelve(chant);
        AudioPlayer.PlayAudio("Chant");
        AudioPlayer.PlayAudio("Chant");

        stage.Frames();

        var (older, newer) = (Sources()[0], Sources()[1]);
        // Of the sound's volume 0.8, the newer source gets 0.75 and the older 0.5, so the newer is
        // the louder along the rising curve.
        Assert.Equal(0.6f, newer.Volume, 4);
        Assert.Equal(0.4f, older.Volume, 4);
    });

    [Fact]
    public void Outside_play_the_player_does_nothing() => Launch.Bare(static stage =>
    {
        Shelve(Sound("Ping", Clip("Ping")));
        FrameLoop.IsPlaying = false;

        AudioPlayer.PlayAudio("Ping");
        AudioPlayer.PlayAudio("Pong");
        AudioPlayer.StopAudio("Ping");
        AudioPlayer.StopAllAudio();

        // With the play flag off even the unknown "Pong" leaves no log line, and no ItemEngine is
        // started, unlike the unknown ids during play.
        Assert.Empty(Sources());
        Assert.Empty(Scenes.FindAll<ItemEngine>());
        Assert.Empty(stage.Logged);
    });
}
